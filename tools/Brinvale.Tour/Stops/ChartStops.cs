/*
 * Shows charts and navigation aids as one player sees them: the world map with a cell clicked, the
 * rulers during a voyage, and the view just after a gate. Preferences are set through the hub
 * before the ship sails or jumps, so the view is already in the wanted form.
 */
namespace Brinvale.Tour;

public static class ChartStops
{
    [Stop("world-map")]
    public static TestClient WorldMap(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.WorldMap);
        anne.Click("5/2", within: anne.Hub.WorldMap);
        sea.Run(0.1);
        return anne;
    }

    [Stop("rulers")]
    public static TestClient Rulers(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.Hub.SetOption(PreferenceKey.Rulers, 1);
        sea.JoinBeside(anne, "MaryRead", up: 22, right: -30);
        sea.JoinBeside(anne, "JackRackham", up: -50, right: 40);
        // The course is set last, and the single second that follows leaves the ship near its
        // start, between the two others.
        anne.SailToCell("30", "AP");
        sea.Run(1);
        return anne;
    }

    /// <summary>The moment after a jump, with the smallest minimap.</summary>
    [Stop("gate-passed")]
    public static TestClient GatePassed(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.Hub.SetOption(PreferenceKey.MinimapSize, 0);
        sea.EnterGate(anne, SeaChart.Find(1)!.Gates[3]);
        anne.Press(Key.V);
        sea.Run(0.5);
        return anne;
    }
}
