namespace Brinvale.Bench;

public static class BattleFigures
{
    private const int Ships = 200;
    private const int WarmUpFrames = 300;
    private const int Frames = 600;

    /// <summary>A client's steps without drawing: the 99th percentile, and the mean bytes.</summary>
    [Measures("battle.step_ms_p99", "battle.alloc_bytes_per_frame")]
    public static double[] Steps()
    {
        var steps = StepsWith(Ships);
        return [steps.Select(step => step.Time).Percentile(0.99), steps.Average(step => step.Bytes)];
    }

    [Measures("battle.scale_400_over_100")]
    public static double[] Scale() =>
        [StepsWith(400).Average(step => step.Time) / StepsWith(100).Average(step => step.Time)];

    /// <summary>Each frame is drawn a second time unchanged, which is the cost of drawing alone.</summary>
    [Measures("battle.frame_over_draw")]
    public static double[] FrameOverDraw()
    {
        using var window = new OffscreenWindow();
        using var battle = new Battle(Ships);
        var ratios = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            battle.StepServer();
            var frame = Measure.Milliseconds(battle.StepClient) + Measure.Milliseconds(Draw);
            return frame / Measure.Milliseconds(Draw);
        });
        return [ratios.ToList()[WarmUpFrames..].Percentile(0.5)];

        void Draw() => window.Draw(battle.Client);
    }

    private static List<(long Bytes, double Time)> StepsWith(int ships)
    {
        using var battle = new Battle(ships);
        return Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            battle.StepServer();
            var milliseconds = 0.0;
            Action step = battle.StepClient;
            return (Measure.Bytes(() => milliseconds = Measure.Milliseconds(step)), milliseconds);
        }).ToList()[WarmUpFrames..];
    }

    /// <summary>Ships that wander over one map and fire at their nearest neighbours, watched by one client.</summary>
    private sealed class Battle : IDisposable
    {
        private const float BallsPerShip = 2.5f;
        private const int VolleysPerStep = 12;

        private readonly TestSea sea = new();
        private readonly List<SaldiranNPC> fleet;
        private int volleys;

        public Battle(int ships)
        {
            Client = sea.Join("AnneBonny").Scene;
            var hub = sea.Server.Scene.Service<GameManager>();
            fleet = [.. Enumerable.Range(0, ships).Select(i => hub.SaldiranNPCGemiUret($"Raider {i}", map: 1)!)];
            sea.Run(0.5);
            if (Client.All<NpcShip>().ToList().Count != ships)
            {
                throw new InvalidOperationException($"The client does not see all {ships} ships.");
            }
        }

        public Scene Client { get; }

        public void Dispose() => sea.Dispose();

        public void StepClient() => Client.Step(TestSea.StepSeconds);

        public void StepServer()
        {
            var missing = (int)(fleet.Count * BallsPerShip) - Client.All<FlyingBall>().ToList().Count;
            for (var i = 0; i < Math.Min(missing, VolleysPerStep * fleet.Count / Ships); i++)
            {
                var ship = fleet[volleys++ % fleet.Count].Object;
                var foe = fleet.Where(other => other.Object != ship)
                    .MinBy(other => Vector3.DistanceSquared(other.Object.Position, ship.Position))!;
                ship.Require<SaldiranNPC>().RpcGulleYarat(foe.Object, damage: 100, shield: false);
            }

            sea.Server.Scene.Step(TestSea.StepSeconds);
        }
    }
}
