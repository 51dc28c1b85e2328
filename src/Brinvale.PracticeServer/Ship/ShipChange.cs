namespace Brinvale.PracticeServer;

// A refused change has no answer: the client checks health and elite points itself, and says nothing either.
public sealed partial class GameServer
{
    public void GemiDegistirControl(Player player, int gemiId)
    {
        var id = player.oyuncununid;
        if (player.Can < player.MaksCan || !MaySail(id, gemiId))
        {
            return;
        }

        player.hangiGemi = (byte)gemiId;
        store.Update<StoredShip>(id, ship => ship with { Type = (byte)gemiId });
        Refit(player);
        player.Can = player.MaksCan;
        if (ShipyardData.IndexIn(ShipCatalogue.Elite, gemiId) is not null)
        {
            player.GemiDegistirDonus(Balance(id, Good.ElitePoints));
        }
        else
        {
            player.GemiDegistirDonusElitsiz();
        }
    }

    /// <summary>Elite ships need the elite points, battle ships the battle points, special ships their owner.</summary>
    private bool MaySail(int playerId, int type)
    {
        if (ShipyardData.IndexIn(ShipCatalogue.Elite, type) is { } elite)
        {
            return Balance(playerId, Good.ElitePoints) >= GameManager.Gemielitpuanlar[elite];
        }

        if (ShipyardData.IndexIn(ShipCatalogue.Battle, type) is { } battle)
        {
            return Balance(playerId, Good.BattlePoints) >= ShipyardData.Ships.BattlePoints[battle];
        }

        return ShipyardData.IndexIn(ShipCatalogue.Special, type) is not null && Owns(playerId, type);
    }
}
