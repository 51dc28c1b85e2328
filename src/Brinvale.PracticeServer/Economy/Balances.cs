namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void AltinVeElmasimiziGuncelleSQL(Player player)
    {
        var held = store.Read<Holdings>(player.oyuncununid);
        player.AltinVeElmasimiziGuncelleVeriSonucu(
            held[Good.Gold],
            held[Good.Diamond],
            held[Good.Experience],
            held[Good.ElitePoints]);
    }

    /// <summary>Shows the ship its elite points after a payment, and lets its elite level's bonuses follow.</summary>
    private void ElitePointsChanged(Player player)
    {
        LoadElitePoints(player);
        Refit(player);
    }

    [Joins(nameof(LoadShip))]
    private void LoadElitePoints(Player player) =>
        player.oyuncuelitpuan = Balance(player.oyuncununid, Good.ElitePoints);
}
