namespace Brinvale.Tour;

public static class SeaStops
{
    private static readonly (string Name, int Type, float Up, float Right)[] Company =
    [
        ("MaryRead", 9, 14, -22), ("JackRackham", 23, -16, 26), ("GraceOMalley", 40, 18, 20),
    ];

    [Stop("sea-1")]
    public static TestClient First(TestSea sea) => Sailing(sea, 1);

    [Stop("sea-10")]
    public static TestClient Tenth(TestSea sea) => Sailing(sea, 10, (PreferenceKey.BlueSea, 0), (PreferenceKey.SeaQuality, 2));

    [Stop("sea-14-snow")]
    public static TestClient Snow(TestSea sea)
    {
        var anne = Sailing(sea, 14, (PreferenceKey.BlueSea, 0), (PreferenceKey.SeaQuality, 0));
        anne.Hub.DogalOlayOlustur(Weather.Snow);
        sea.Run(3);
        return anne;
    }

    [Stop("sea-21")]
    public static TestClient Raid(TestSea sea) => Sailing(sea, 21);

    [Stop("bonus-room")]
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
        Array.ForEach(options, option => anne.Hub.SetOption(option.Key, option.Value));
        sea.Move(anne, number);
        var map = SeaChart.Find(number)!;
        foreach (var (name, type, up, right) in Company)
        {
            var ship = sea.AddShip(name, map, map.Start + new Vector3(up, 0, -right));
            ship.hangiGemi = (byte)type;
            sea.Server.sunucugemigezdir(ship, ship.Object.Position + new Vector3(right, 0, up));
        }

        sea.Run(0.3);
        anne.Click(anne.Position + new Vector3(6, 0, -34));
        sea.Run(1.6);
        return anne;
    }
}
