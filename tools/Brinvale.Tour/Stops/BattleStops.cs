/*
 * Stages two scenes on a test sea by joining clients, placing ships and sending the clicks and key
 * presses a player would, then returns the client whose view is wanted. The lengths passed to
 * sea.Run decide which instant of the action that view holds.
 */
namespace Brinvale.Tour;

public static class BattleStops
{
    /// <summary>A volley and a rocket in the air, while another player's volley lands on the own ship.</summary>
    [Stop("battle")]
    public static TestClient Battle(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 3, SeaChart.Find(3)!.Start - Vector3.UnitX * 12);
        var mary = sea.JoinBeside(anne, "MaryRead", up: 2, right: -18);
        sea.Give(anne, Good.Rocket, 1);
        sea.Run(3);
        sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Trader", map), right: -34);
        sea.SpawnBeside(anne, (hub, map) => hub.KemikNPCGemiUret("Bones", map), right: 38);
        mary.Click(mary.Ship("AnneBonny")!);
        mary.Press(Key.Q);
        sea.Run(0.7);
        anne.Click(sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Foe", map, kind: 1), right: 12));
        anne.Click(Slot.Rocket, within: anne.Hub.Attack);
        anne.Press(Key.Q);
        // Mary fired 0.7 seconds before Anne, so stopping here finds her volley about 1.25 seconds
        // old and Anne's 0.55.
        sea.Run(0.55);
        return anne;
    }

    [Stop("code-prompt")]
    public static TestClient CodePrompt(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.Me.NpcBatirmaSayisiDegerAta(150);
        return anne;
    }
}
