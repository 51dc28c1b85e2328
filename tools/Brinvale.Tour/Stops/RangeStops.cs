/*
 * Shows two aids drawn round the own ship, the cannon range rings and the compass dots. Both
 * scenes join AnneBonny in open water, place other ships at fixed offsets and then use a hotbar
 * item through the client's hub. The compass scene also sends the server's answer by hand.
 */
namespace Brinvale.Tour;

public static class RangeStops
{
    /// <summary>The reach of the cannons, with either book, round the own ship beside another.</summary>
    [Stop("range-rings")]
    public static TestClient Rings(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.JoinBeside(anne, "MaryRead", up: 6, right: 17);
        // The hotbar method is given the Good's number plus one, here and for the compass below.
        anne.Hub.HotbarsaBasilincaOlacakOlanID((int)Good.AttackArea + 1);
        sea.Run(1);
        return anne;
    }

    /// <summary>A compass's dots: the own fleet's and an ally's ships, others, and an admiral.</summary>
    [Stop("compass")]
    public static TestClient Compass(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var home = anne.Position;
        var map = SeaChart.Find(anne.Me.harita)!;
        sea.Change(anne, ship => (ship.oyuncununklanid, ship.klantagi) = (7, "SEA"));
        // Fleet 8 is the ally, which matches the second ship below; the own fleet is 7 and fleet 9
        // is in neither group.
        anne.Hub.dostKlanIdler = [8];
        (int Fleet, string Tag, Vector3 Offset)[] ships =
        [
            (7, "SEA", new(8, 0, 16)), (8, "ALY", new(-10, 0, 20)), (9, "FOE", new(-6, 0, -18)),
            (0, "", new(60, 0, -90)), (7, "SEA", new(-120, 0, 40)), (9, "FOE", new(150, 0, 130)),
            (0, "", new(-170, 0, -160)),
        ];
        foreach (var (index, (fleet, tag, offset)) in ships.Index())
        {
            // Names run from Captain1 to Captain7, and the ship types step by five: 4, 9, 14 and
            // so on up to 34.
            var ship = sea.AddShip($"Captain{index + 1}", map, home + offset);
            (ship.hangiGemi, ship.oyuncununklanid, ship.klantagi) = ((byte)(4 + 5 * index), fleet, tag);
        }

        sea.Run(1);
        anne.Hub.HotbarsaBasilincaOlacakOlanID((int)Good.Compass + 1);
        sea.Run(0.5);
        // The compass is used first and this answer follows, with two empty lists and one position
        // for the admiral, who has no ship in the scene.
        sea.OnServer(anne).PusulaKullanSunucuVeriDonus([], [], [home + new Vector3(140, 0, -150)]);
        sea.Run(0.5);
        return anne;
    }
}
