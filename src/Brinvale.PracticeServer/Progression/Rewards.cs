namespace Brinvale.PracticeServer;

/// <summary>How many rows of each rewards page a player has claimed, which is in order from the first.</summary>
public sealed record ClaimedGifts : AccountRecord
{
    public int Level { get; init; }

    public int Elite { get; init; }

    public int War { get; init; }
}

public sealed partial class GameServer
{
    public void LevelOdulMenuGetirSQL(Player player) =>
        player.LevelOdulMenuGetirGeriDonus(store.Read<ClaimedGifts>(player.oyuncununid).Level);

    public void ElitPuanOdulMenuGetirSQL(Player player) =>
        player.ElitPuanOdulMenuGetirGeriDonus(store.Read<ClaimedGifts>(player.oyuncununid).Elite);

    public void SavasPuanOdulMenuGetirSQL(Player player)
    {
        var id = player.oyuncununid;
        player.SavasPuanOdulMenuGetirGeriDonus(
            store.Read<ClaimedGifts>(id).War,
            int.CreateSaturating(Balance(id, Good.BattlePoints)));
    }

    /// <summary>Pays the elite points of a level row, and answers with them.</summary>
    public void OyuncuyaLevelAtlamaOduluVer(Player player, int row)
    {
        var id = player.oyuncununid;
        var claimed = store.Read<ClaimedGifts>(id).Level;
        if (!IsNextGift(row, claimed, GiftRows.LevelRows)
            || Balance(id, Good.Experience) < GiftRows.LevelGoal(row))
        {
            player.LevelAtlaOdulGeriDonus(0);
            return;
        }

        var reward = GiftRows.LevelReward(row);
        Grant(id, reward);
        store.Update<ClaimedGifts>(id, gifts => gifts with { Level = row + 1 });
        player.LevelAtlaOdulGeriDonus(int.CreateSaturating(reward.Count));
    }

    /// <summary>Pays the hell cannonballs of an elite row, and answers with the rows now claimed.</summary>
    public void OyuncuyaElitPuanAtlamaOduluVerSQL(Player player, int row)
    {
        var id = player.oyuncununid;
        var claimed = store.Read<ClaimedGifts>(id).Elite;
        if (!IsNextGift(row, claimed, GiftRows.EliteRows)
            || Balance(id, Good.ElitePoints) < GiftRows.EliteGoal(row))
        {
            player.ElitPuanAtlaOdulGeriDonus(0);
            return;
        }

        Grant(id, GiftRows.EliteReward);
        store.Update<ClaimedGifts>(id, gifts => gifts with { Elite = row + 1 });
        player.ElitPuanAtlaOdulGeriDonus(row + 1);
    }

    /// <summary>
    /// Pays a war row, and answers with the row, from which the client works out the line. The first row, which is
    /// row 0, therefore pays without a line.
    /// </summary>
    public void OyuncuyaSavasPuaniLevelAtlamaOduluVer(Player player, int row)
    {
        var id = player.oyuncununid;
        var claimed = store.Read<ClaimedGifts>(id).War;
        if (!IsNextGift(row, claimed, GiftRows.WarRows) || Balance(id, Good.BattlePoints) < GiftRows.WarGoal(row))
        {
            player.SavalPuaniLevelAtlaOdulGeriDonus(0);
            return;
        }

        Grant(id, GiftRows.WarReward(row + 1));
        store.Update<ClaimedGifts>(id, gifts => gifts with { War = row + 1 });
        player.SavalPuaniLevelAtlaOdulGeriDonus(row);
    }

    /// <summary>Only the first row that is not yet claimed can be.</summary>
    private static bool IsNextGift(int row, int claimed, int rows) => row == claimed && row < rows;
}
