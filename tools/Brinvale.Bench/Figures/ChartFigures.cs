namespace Brinvale.Bench;

public static class ChartFigures
{
    private const int WarmUpFrames = 240;
    private const int Frames = 300;

    /// <summary>Sailing with the rulers on, and with a neighbour and a destination on the minimap.</summary>
    [Measures("chart.alloc_bytes_per_frame")]
    public static double[] Sailing()
    {
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        anne.Hub.SetOption(PreferenceKey.Rulers, 1);
        sea.AddShip("MaryRead", SeaChart.Find(1)!, anne.Position + new Vector3(20, 0, 0));
        LookAcrossTheMap(window, anne);
        anne.SailToCell("01", "AB");
        var (serverScene, scene) = (sea.Server.Scene, anne.Scene);
        var bytes = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            serverScene.Step(TestSea.StepSeconds);
            return Measure.Bytes(() => DrawFrame(window, scene));
        });
        return [bytes.ToList().Skip(WarmUpFrames).Average()];
    }

    /// <summary>The frame in which the world map first opens, and so paints all its charts.</summary>
    [Measures("chart.world_map_open_ms")]
    public static double[] WorldMap()
    {
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        DrawFrame(window, anne.Scene);
        return [Measure.Milliseconds(Open)];

        void Open()
        {
            anne.Hub.WorldMap.Open();
            DrawFrame(window, anne.Scene);
        }
    }

    /// <summary>A glyph is painted when it is first seen, which is no part of a steady frame.</summary>
    private static void LookAcrossTheMap(OffscreenWindow window, TestClient client)
    {
        var chart = client.Hub.Minimap.miniMapHarita.ScreenBounds;
        for (var share = 0.01f; share < 1; share += 0.04f)
        {
            client.Click(chart.Position + chart.Size * share);
            DrawFrame(window, client.Scene);
        }

        client.Hub.FollowOwnShip();
    }

    private static void DrawFrame(OffscreenWindow window, Scene scene)
    {
        scene.Step(TestSea.StepSeconds);
        window.Draw(scene);
    }
}
