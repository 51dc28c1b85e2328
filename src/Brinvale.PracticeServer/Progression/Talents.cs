using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>A player's talent levels, by talent id, and the points bought of each kind.</summary>
public sealed record TalentLevels : AccountRecord
{
    public ImmutableList<int> Levels { get; init; } = [];

    public int CrystalPoints { get; init; }

    public int DiamondPoints { get; init; }

    public int Of(int id) => Levels.ElementAtOrDefault(id);

    /// <summary>Each level took one point.</summary>
    public int Spent() => Levels.Sum();

    public int Free() => Talents.FreePoints(CrystalPoints, DiamondPoints, Spent());

    public int[] Tree(TalentTree tree) =>
        [.. Enumerable.Range(0, Talents.PerTree).Select(position => Of(Talents.Id(tree, position)))];

    public TalentLevels Raised(int id) => this with
    {
        Levels = [.. Enumerable.Range(0, Talents.Count).Select(talent => Of(talent) + (talent == id ? 1 : 0))],
    };
}

public sealed partial class GameServer
{
    public void YetenekMenuGosterSQL(Player player)
    {
        var talents = store.Read<TalentLevels>(player.oyuncununid);
        player.YetenekMenuGosterSQLVeriDonus(
            talents.Tree(TalentTree.Attack),
            talents.Tree(TalentTree.Defence),
            talents.Tree(TalentTree.Economy),
            talents.Spent(),
            talents.CrystalPoints,
            int.CreateSaturating(Balance(player.oyuncununid, Good.Crystal)),
            talents.DiamondPoints);
    }

    /// <summary>Sells one point of the kind that the buy id names, while that kind is below its limit.</summary>
    public void YetenekPuaniSatinAlSQL(Player player, int gelenid)
    {
        var id = player.oyuncununid;
        var talents = store.Read<TalentLevels>(id);
        var bought = gelenid switch
        {
            Talents.CrystalPoint => talents.CrystalPoints,
            Talents.DiamondPoint => talents.DiamondPoints,
            _ => Talents.MostPoints,
        };
        if (bought >= Talents.MostPoints || !TryTake(id, Talents.PointPrices[gelenid]))
        {
            player.YetenekPuaniSatinAlSQLVeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        store.Write(id, gelenid == Talents.CrystalPoint
            ? talents with { CrystalPoints = bought + 1 }
            : talents with { DiamondPoints = bought + 1 });
        player.YetenekPuaniSatinAlSQLVeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>
    /// Raises a talent a level if it is below the top, everything that it needs is at the top, and a point is free.
    /// The reply says nothing of the outcome: the refresh that the client asks for next shows it.
    /// </summary>
    public void YetenekGelistirSQL(Player player, int gelenid)
    {
        var talents = store.Read<TalentLevels>(player.oyuncununid);
        if (Talents.IsTalent(gelenid) && talents.Free() > 0 && CanRaise(talents, gelenid))
        {
            store.Write(player.oyuncununid, talents.Raised(gelenid));
            Refit(player);
        }

        player.YetenekGelistirSQLVeriDonus();
    }

    public void YetenekleriGuncelleSQL(Player player) =>
        player.YetenekGuncelleSQLVeriDonus(player.saldiriYetenekTopYeri);

    private static bool CanRaise(TalentLevels talents, int id)
    {
        var (tree, position) = Talents.Place(id);
        return Talents.CanRaise(tree, talents.Tree(tree), position);
    }
}
