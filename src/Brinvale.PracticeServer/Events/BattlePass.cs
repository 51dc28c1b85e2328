using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>How many of the battle pass's free and pass rewards a player has claimed, and in which season.</summary>
public sealed record BattlePassClaims : AccountRecord
{
    public int Season { get; init; }

    public int Free { get; init; }

    public int Pass { get; init; }
}

public sealed partial class GameServer
{
    private static readonly IReadOnlyList<BattlePassLevel> BattlePassLevels = BattlePassLevel.All;

    public void BattlePassProgressGosterSQL(Player player)
    {
        var id = player.oyuncununid;
        var claims = BattlePassClaimsOf(id);
        player.BattlePassProgressGosterDonenVeriSonucu(
            SeasonCountOf(id, Deed.BattlePassPoints),
            claims.Free,
            claims.Pass,
            SeasonEnd.ToString(SeasonEndFormat, CultureInfo.InvariantCulture));
    }

    public void BattlePassProgressOdulAlSQL(Player player, int odulid) =>
        ClaimBattlePass(player, odulid, isPass: false);

    public void BattlePassProgressPassOdulAlSQL(Player player, int odulid) =>
        ClaimBattlePass(player, odulid, isPass: true);

    public void BattlePassSiralamaGetirSql(Player player)
    {
        var reply = FirstHundred(
            player,
            ranksFleets: false,
            RankedPlayers(id => SeasonCountOf(id, Deed.BattlePassPoints)));
        player.BattlePassSiralamanadonenveriTargetRpc(
            reply.Names,
            reply.Scores,
            reply.OwnRank,
            reply.NeighbourNames,
            reply.NeighbourScores,
            reply.Pictures,
            reply.Ids);
    }

    /// <summary>Adds battle-pass points to the player's season.</summary>
    public void BattlePassPuaniEkle(Player player, int points) =>
        Count(player.oyuncununid, Deed.BattlePassPoints, points);

    /// <summary>Whether the player has bought the Vorn Pass of this season in the premium market.</summary>
    public bool HoldsVornPass(int playerId) => IsPremiumRowSoldOut(playerId, VornPassRow);

    /// <summary>
    /// Ends the battle pass's season for claims made in one that is over: the new season starts again from level 1.
    /// The points need no ending, since they are a count of the season.
    /// </summary>
    private BattlePassClaims BattlePassSezonuBitir(BattlePassClaims claims) =>
        claims.Season == CurrentSeason ? claims : new BattlePassClaims { Season = CurrentSeason };

    private BattlePassClaims BattlePassClaimsOf(int playerId) =>
        BattlePassSezonuBitir(store.Read<BattlePassClaims>(playerId));

    /// <summary>
    /// Pays the next reward of its kind if the level is the next one to claim, the season's points have reached it
    /// and, for a pass reward, the player holds the Vorn Pass; a refusal says why, and shows the panel as it stands.
    /// </summary>
    private void ClaimBattlePass(Player player, int level, bool isPass)
    {
        var id = player.oyuncununid;
        var claims = BattlePassClaimsOf(id);
        var refusal = level switch
        {
            < 0 or >= BattlePassLevel.Count => Slot.TransactionFailed,
            _ when level != (isPass ? claims.Pass : claims.Free) => Slot.TransactionFailed,
            _ when SeasonCountOf(id, Deed.BattlePassPoints) < BattlePassLevels[level].Threshold => Slot.LevelTooLow,
            _ when isPass && !HoldsVornPass(id) => Slot.VornPassHint,
            _ => (Slot?)null,
        };
        if (refusal is { } reason)
        {
            player.MenuSatinAlmaBildirimVeriDonus(reason.Number);
            BattlePassProgressGosterSQL(player);
            return;
        }

        store.Write(id, isPass ? claims with { Pass = level + 1 } : claims with { Free = level + 1 });
        Grant(id, isPass ? BattlePassLevels[level].Pass : BattlePassLevels[level].Free);
        player.BattlePassProgressOdulAlDonenVeriSonucu();
    }

    /// <summary>Damage to other players' ships counts toward the battle pass, as its goal says.</summary>
    [Joins(nameof(PlayerShotLanded))]
    private void CountBattlePassDamage(Player attacker, Player victim, int damage) =>
        BattlePassPuaniEkle(attacker, damage);

    /// <summary>
    /// So does the health taken from fleet towers that the attacker may attack: not those of the attacker's own fleet
    /// or its allies.
    /// </summary>
    [Joins(nameof(FleetTowerShotLanded))]
    private void CountBattlePassTowerDamage(Player attacker, FiloKuleSaldiri tower, int damage) =>
        BattlePassPuaniEkle(attacker, damage);
}
