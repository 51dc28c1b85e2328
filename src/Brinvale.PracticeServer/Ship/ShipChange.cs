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
        RefitKeepingFull(player);
        if (ShipyardData.IndexIn(ShipCatalogue.Elite, gemiId) is not null)
        {
            player.GemiDegistirDonus(Balance(id, Good.ElitePoints));
        }
        else
        {
            player.GemiDegistirDonusElitsiz();
        }
    }

    /// <summary>A ship at full health stays at full health, even if it can now take more.</summary>
    private void RefitKeepingFull(Player player)
    {
        var wasFull = player.Can >= player.MaksCan;
        Refit(player);
        player.Can = wasFull ? player.MaksCan : player.Can;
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
