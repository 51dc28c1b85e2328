/*
 * Shows the sea of several maps with ships under way, together with the touch layout, a gate and
 * the teleport window. The sea scenes and the touch layout differ only in the map number and
 * options that they pass to Sailing, and Snow adds its weather afterwards. Sailing places the
 * Company and AnneBonny by offsets from the map's start point, which OffStart turns into world
 * positions. Gate and Teleport join their captain themselves.
 */
namespace Brinvale.Tour;

public static class SeaStops
{
    /// <summary>Their courses are from the start point, to the right and up the screen.</summary>
    private static readonly (string Name, int Type, Vector2 From, Vector2 To)[] Company =
    [
        ("MaryRead", 9, new(-26, 14), new(-26, -40)),
        ("JackRackham", 23, new(62, -26), new(0, -8)),
        ("GraceOMalley", 40, new(-14, -32), new(40, -18)),
    ];

    [Stop("sea-1")]
    public static TestClient First(TestSea sea) => Sailing(sea, 1);

    [Stop("sea-10")]
    public static TestClient Tenth(TestSea sea) =>
        Sailing(sea, 10, (PreferenceKey.BlueSea, 0), (PreferenceKey.SeaQuality, 2));

    [Stop("sea-14-snow")]
    public static TestClient Snow(TestSea sea)
    {
        var anne = Sailing(sea, 14, (PreferenceKey.BlueSea, 0), (PreferenceKey.SeaQuality, 0));
        // The snow is started on this client's hub alone, and the sea runs on so that it can build
        // up.
        anne.Hub.DogalOlayOlustur(Weather.Snow);
        sea.Run(1.2);
        return anne;
    }

    [Stop("sea-21")]
    public static TestClient Raid(TestSea sea) => Sailing(sea, 21, (PreferenceKey.BlueSea, 0));

    /// <summary>The sea and weather of a bonus room, without its ships.</summary>
    [Stop("sea-bonus-room")]
    public static TestClient BonusRoom(TestSea sea) => Sailing(sea, 107);

    [Stop("touch-layout")]
    public static TestClient Touch(TestSea sea) =>
        Sailing(sea, 6, (PreferenceKey.Joystick, 1), (PreferenceKey.Rulers, 1), (PreferenceKey.ShowFrameRate, 1));

    [Stop("gate")]
    public static TestClient Gate(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 1, SeaChart.Find(1)!.Gates[0].Position);
        sea.Run(2);
        // The ship has been put on the first gate and given two seconds there before the key is
        // pressed.
        anne.Press(Key.Space);
        return anne;
    }

    [Stop("teleport")]
    public static TestClient Teleport(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.TeleportToSafeMap);
        return anne;
    }

    /// <summary>A player and three others under way.</summary>
    private static TestClient Sailing(TestSea sea, int number, params (string Key, int Value)[] options)
    {
        var anne = sea.Join("AnneBonny");
        // The options are set before the move, so the map is entered with them in force.
        Array.ForEach(options, option => anne.Hub.SetOption(option.Key, option.Value));
        sea.Move(anne, number);
        var map = SeaChart.Find(number)!;
        foreach (var (name, type, from, to) in Company)
        {
            var ship = sea.AddShip(name, map, OffStart(map, from));
            // The type is set before the server sends the ship on its course.
            ship.hangiGemi = (byte)type;
            sea.Server.sunucugemigezdir(ship, OffStart(map, to));
        }

        sea.Run(0.3);
        // Anne sails by a click on the water, 32 to the right of the start and 6 below it, while
        // the others already move.
        anne.Click(OffStart(map, new Vector2(32, -6)));
        sea.Run(1.6);
        return anne;
    }

    /// <summary>
    /// Right on the screen is negative Z and up is positive X. The offset (32, -6) therefore
    /// becomes the start point plus (-6, 0, -32).
    /// </summary>
    private static Vector3 OffStart(SeaMap map, Vector2 offset) => map.Start + new Vector3(offset.Y, 0, -offset.X);
}
