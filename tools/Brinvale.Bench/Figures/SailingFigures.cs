/*
 * Times a client's frames, its scene step and its drawing together, while a convoy sails in view
 * and on arrival at map after map. Both figures step the server first and outside the measurement,
 * then run DrawFrame on the same client. Sailing gives figures only if the whole convoy is still
 * on screen at the end.
 */
namespace Brinvale.Bench;

public static class SailingFigures
{
    private const int Ships = 30;
    private const int ShipsInRow = 6;
    private const int WarmUpFrames = 300;
    private const int Frames = 600;

    /// <summary>Thirty ships of different types under way in one view: the median frame, and the mean bytes.</summary>
    [Measures("sailing.frame_ms", "sailing.alloc_bytes_per_frame")]
    public static double[] Sailing()
    {
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        LaunchConvoy(sea, anne);
        var (serverScene, scene) = (sea.Server.Scene, anne.Scene);
        var frames = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            serverScene.Step(TestSea.StepSeconds);
            var milliseconds = 0.0;
            Action draw = () => DrawFrame(window, scene);
            // The tuple is filled from left to right: Measure.Bytes runs the frame and sets
            // milliseconds, which Time then reads. The draw delegate is made beforehand, so its
            // allocation is not counted.
            return (Bytes: Measure.Bytes(() => milliseconds = Measure.Milliseconds(draw)), Time: milliseconds);
        }).ToList()[WarmUpFrames..];

        var screen = new Rect(default, scene.ScreenSize);
        // Counts the player's own ship with the 29 launched; without a camera none counts, and the
        // figure throws.
        var inView = scene.All<Player>().ToList()
            .Count(ship => scene.Camera?.WorldToScreen(ship.Object.Position) is { } pixel && screen.Contains(pixel));
        return inView == Ships
            ? [frames.Select(frame => frame.Time).Percentile(0.5), frames.Average(frame => frame.Bytes)]
            : throw new InvalidOperationException($"Only {inView} of the {Ships} ships stayed in view.");
    }

    /// <summary>The longest frame on first arriving at a map: the median and the worst of the maps.</summary>
    [Measures("map.change_ms", "map.worst_change_ms")]
    public static double[] MapChange()
    {
        const int framesWatched = 40;
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var (serverScene, scene) = (sea.Server.Scene, anne.Scene);
        // The starting map's first frames are drawn here and their time dropped, so that they
        // don't weigh on the first change.
        LongestFrame();
        // Runs from map 2 to LastTile. ToList makes each jump happen once, though the results are
        // read twice below.
        var changes = Enumerable.Range(2, SeaChart.LastTile - 1).Select(number =>
        {
            var (map, ship) = (SeaChart.Find(number)!, sea.OnServer(anne));
            sea.Server.Jump(ship, map, map.Start);
            return LongestFrame();
        }).ToList();
        return [changes.Percentile(0.5), changes.Max()];

        // The jump is made on the server and reaches the client in the steps that follow, so the
        // longest of 40 frames is taken rather than the first.
        double LongestFrame() => Enumerable.Range(0, framesWatched).Max(_ =>
        {
            serverScene.Step(TestSea.StepSeconds);
            return Measure.Milliseconds(() => DrawFrame(window, scene));
        });
    }

    /// <summary>Slow enough to stay together in view, islands or not.</summary>
    private static void LaunchConvoy(TestSea sea, TestClient anne)
    {
        const float speed = 3;
        var (map, start, voyage) = (SeaChart.Find(1)!, anne.Position, new Vector3(0, 0, 70));
        // Starts at 1 because the player's own ship, which stays at start, is the thirtieth.
        for (var i = 1; i < Ships; i++)
        {
            var (row, column) = Math.DivRem(i, ShipsInRow);
            // Ship 7 is in row 1, column 1, and so starts 1 along X and -21 along Z from the
            // player.
            var ship = sea.AddShip($"Sailor{i}", map, start + new Vector3(12 - row * 11, 0, column * 14 - 35));
            (ship.hangiGemi, ship.hiz, ship.agent.Speed) = ((byte)i, speed, speed);
            // Each ship is sent the same way from its own place at the same speed, which keeps the
            // grid's shape.
            sea.Server.sunucugemigezdir(ship, ship.Object.Position + voyage);
        }

        var own = sea.OnServer(anne);
        // The speed is set on the server's copy of the ship, while the order to sail is given
        // through the client's.
        own.hiz = own.agent.Speed = speed;
        anne.Me.SailTo(start + voyage);
    }

    private static void DrawFrame(OffscreenWindow window, Scene scene)
    {
        scene.Step(TestSea.StepSeconds);
        window.Draw(scene);
    }
}
