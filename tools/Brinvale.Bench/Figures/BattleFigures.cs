namespace Brinvale.Bench;

public static class BattleFigures
{
    private const int Ships = 200;
    private const int WarmUpFrames = 300;
    private const int Frames = 600;

    /// <summary>The squadron of the scale figure's smaller battle, and so of each of the larger one's.</summary>
    private const int Squadron = 100;

    /// <summary>The scale figure's two battles take turns, this many steps at a time.</summary>
    private const int FramesPerTurn = 100;

    /// <summary>A client's steps without drawing: the 99th percentile, and the mean bytes.</summary>
    [Measures("battle.step_ms_p99", "battle.alloc_bytes_per_frame")]
    public static double[] Steps()
    {
        using var battle = new Battle(Ships, squadron: Ships);
        battle.Steps(WarmUpFrames);
        var steps = battle.Steps(Frames);
        return [steps.Select(step => step.Time).Percentile(0.99), steps.Average(step => step.Bytes)];
    }

    /// <summary>
    /// Four squadrons of ships over one map, against one squadron. A ship fires at the nearest ship of its own
    /// squadron, which is as far off as in the smaller battle, so that its volleys, and all that they show, grow in
    /// proportion like its balls. A foe half as far off is hit sooner, and every ball that lands early is fired again:
    /// that would measure a denser battle rather than a larger one. The two battles warm up and then take turns, so
    /// that neither meets colder code or a busier machine than the other.
    /// </summary>
    [Measures("battle.scale_400_over_100")]
    public static double[] Scale()
    {
        using var small = new Battle(Squadron, Squadron);
        using var large = new Battle(4 * Squadron, Squadron);
        small.Steps(WarmUpFrames);
        large.Steps(WarmUpFrames);
        var (smallTimes, largeTimes) = (new List<double>(), new List<double>());
        for (var turn = 0; turn < Frames / FramesPerTurn; turn++)
        {
            smallTimes.AddRange(small.Steps(FramesPerTurn).Select(step => step.Time));
            largeTimes.AddRange(large.Steps(FramesPerTurn).Select(step => step.Time));
        }

        return [largeTimes.Average() / smallTimes.Average()];
    }

    /// <summary>Each frame is drawn a second time unchanged, which is the cost of drawing alone.</summary>
    [Measures("battle.frame_over_draw")]
    public static double[] FrameOverDraw()
    {
        using var window = new OffscreenWindow();
        using var battle = new Battle(Ships, squadron: Ships);
        var ratios = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            battle.StepServer();
            var frame = Measure.Milliseconds(battle.StepClient) + Measure.Milliseconds(Draw);
            return frame / Measure.Milliseconds(Draw);
        });
        return [ratios.ToList()[WarmUpFrames..].Percentile(0.5)];

        void Draw() => window.Draw(battle.Client);
    }

    /// <summary>
    /// Ships that wander over one map and fire at their nearest neighbours in their squadron, watched by one client.
    /// </summary>
    private sealed class Battle : IDisposable
    {
        private const float BallsPerShip = 2.5f;
        private const int VolleysPerStep = 12;

        private readonly TestSea sea = new();
        private readonly List<SaldiranNPC> fleet;
        private readonly int squadrons;
        private int volleys;

        /// <param name="squadron">How many ships fight one another. Ship i is in squadron i modulo their count.</param>
        public Battle(int ships, int squadron)
        {
            Client = sea.Join("AnneBonny").Scene;
            var hub = sea.Server.Scene.Service<GameManager>();
            fleet = [.. Enumerable.Range(0, ships).Select(i => hub.SaldiranNPCGemiUret($"Raider {i}", map: 1)!)];
            squadrons = ships / squadron;
            sea.Run(0.5);
            if (Client.All<NpcShip>().ToList().Count != ships)
            {
                throw new InvalidOperationException($"The client does not see all {ships} ships.");
            }
        }

        public Scene Client { get; }

        public void Dispose() => sea.Dispose();

        public void StepClient() => Client.Step(TestSea.StepSeconds);

        /// <summary>Steps the server and then the client, and measures the client's steps.</summary>
        public List<(long Bytes, double Time)> Steps(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            StepServer();
            var milliseconds = 0.0;
            Action step = StepClient;
            return (Measure.Bytes(() => milliseconds = Measure.Milliseconds(step)), milliseconds);
        })];

        public void StepServer()
        {
            var missing = (int)(fleet.Count * BallsPerShip) - Client.All<FlyingBall>().ToList().Count;
            for (var i = 0; i < Math.Min(missing, VolleysPerStep * fleet.Count / Ships); i++)
            {
                var shooter = volleys++ % fleet.Count;
                var ship = fleet[shooter].Object;
                var foe = fleet.Where((_, other) => other != shooter && other % squadrons == shooter % squadrons)
                    .MinBy(other => Vector3.DistanceSquared(other.Object.Position, ship.Position))!;
                ship.Require<SaldiranNPC>().RpcGulleYarat(foe.Object, damage: 100, shield: false);
            }

            sea.Server.Scene.Step(TestSea.StepSeconds);
        }
    }
}
