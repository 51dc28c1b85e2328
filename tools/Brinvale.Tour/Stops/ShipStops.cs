/*
 * Stages ships for the tour: a grid of portraits, a spread of name plates, a selected target, and
 * ships going down. Most stops put a player in open water, change ships directly or through the
 * sea's helpers, then run the sea so the client catches up with those changes. The length of that
 * last run picks the moment shown, so changing it changes the picture.
 */
namespace Brinvale.Tour;

public static class ShipStops
{
    [Stop("ships")]
    public static TestClient AllModels(TestSea sea)
    {
        var client = sea.Launch();
        var portraits = ShipCatalogue.All.Select(ship => new Glyph(ship.Look.Portrait, 80));
        client.Hub.Ui.Root.Replace(new Plate(new Grid(15, portraits) { RowGap = 16 }) { Margin = Space.Medium });
        return client;
    }

    /// <summary>Every state that changes how a ship or its plate looks.</summary>
    [Stop("name-plates")]
    public static TestClient States(TestSea sea)
    {
        // Each entry is applied to one ship, in order, and the index also decides that ship's
        // place and model.
        Action<Player>[] states =
        [
            ship => (ship.rutbe, ship.savasrutbe, ship.oyuncununmadalyasi) = ("3", "41", PrimeSet.All),
            ship => (ship.oyuncununklanid, ship.klantagi, ship.oyuncuGemiDokunulmaz) = (9, "FOE", true),
            ship => (ship.oyuncununklanid, ship.klantagi, ship.gemiOzelBirSeyYapti) = (7, "SEA", 2),
            ship => (ship.kristalnimeti, ship.oyuncununmadalyasi) = (true, 30),
            ship => (ship.hiztasiaktif, ship.gemibotkullaniyor, ship.Can) = (true, true, 450),
            ship => ship.Can = 200,
        ];
        var anne = sea.JoinInOpenWater("AnneBonny");
        // Clan 7 is shared with the third state's ship, while the second state's ship carries clan
        // 9, so the plates show both a clanmate and a member of another clan.
        var own = sea.OnServer(anne);
        (own.oyuncununklanid, own.klantagi) = (7, "SEA");
        foreach (var (index, state) in states.Index())
        {
            // Integer division pairs the ships into rows: indexes 0 and 1 stand 28 ahead on z, 2
            // and 3 at 2, 4 and 5 at -24, with even ones at x 13 and odd ones at -19.
            var place = own.Object.Position + new Vector3(index % 2 == 0 ? 13 : -19, 0, (1 - index / 2) * 26 + 2);
            var ship = sea.AddShip($"Captain{index + 1}", SeaChart.Find(1)!, place);
            // Gives models 5, 11, 17, 23, 29 and 35, so no two plates hang over the same one.
            ship.hangiGemi = (byte)(5 + 6 * index);
            state(ship);
        }

        sea.Run(1.5);
        return anne;
    }

    [Stop("target")]
    public static TestClient Target(TestSea sea)
    {
        var id = sea.OpenAccount("BartholomewRoberts");
        sea.Server.Grant(id, new(Good.Experience, 165_432_100), new(Good.Gold, 1_234_000_000));
        var bart = sea.JoinInOpenWater("BartholomewRoberts");
        var mary = sea.JoinBeside(bart, "MaryRead");
        sea.Change(bart, ship => (ship.hangiGemi, ship.Can) = (21, 17_250));
        sea.Change(mary, ship => (ship.hangiGemi, ship.oyuncununklanid, ship.klantagi) = (24, 9, "FOE"));
        sea.Damage(mary, 19_000);
        bart.Click(bart.Ship("MaryRead")!);
        sea.Run(2);
        return bart;
    }

    [Stop("ship-sinking")]
    public static TestClient Sinking(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        // The damage is the largest int, so the stop does not depend on how many hit points the
        // ship starts with.
        sea.Damage(sea.JoinBeside(anne, "MaryRead"), int.MaxValue);
        sea.Run(0.35);
        return anne;
    }

    [Stop("death")]
    public static TestClient Death(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Damage(anne, int.MaxValue);
        sea.Run(1.1);
        return anne;
    }

    [Stop("death-touch")]
    public static TestClient DeathInTheTouchLayout(TestSea sea)
    {
        var anne = Death(sea);
        anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        anne.Hub.SetOption(PreferenceKey.Rulers, 1);
        // Continues from the state Death left, 1.1 seconds after the hit, so the picture falls
        // 10.6 seconds after it.
        sea.Run(9.5, step: 0.1);
        return anne;
    }
}
