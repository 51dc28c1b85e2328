/*
 * Shows which season rows are sold out and sells one row at a time. A purchase takes the payment,
 * delivers the goods and any ship, and then records the time in SeasonPurchases.
 * IsSeasonRowSoldOut reads that record back, for the market's flags as well as for the next
 * purchase.
 */
using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The rows of the season market that a player has bought.</summary>
public sealed record SeasonPurchases : AccountRecord
{
    /// <summary>When each row was last bought.</summary>
    public ImmutableDictionary<int, DateTimeOffset> Bought { get; init; } = [];
}

public sealed partial class GameServer
{
    /// <summary>Enough for one of the bundles, so that a new captain sees what the market is.</summary>
    private const int StartingBronze = 2_000;

    private static readonly IReadOnlyList<MarketOffer> SeasonOffers = GameManager.SeasonOffers;

    public void SezonMarketAcSQL(Player player)
    {
        var id = player.oyuncununid;
        player.SezonMarketAcVeriSonucu(
            int.CreateSaturating(Balance(id, Good.Bronze)),
            [.. Enumerable.Range(0, GameManager.SeasonFlags).Select(row => IsSeasonRowSoldOut(id, row) ? 1 : 0)]);
    }

    public void SezonMarkettenUrunAlSQL(Player player, int row)
    {
        var id = player.oyuncununid;
        // The range check comes first because the sold-out check indexes SeasonOffers, and the
        // payment last so that a refused row costs nothing.
        if (row < 0 || row >= SeasonOffers.Count || IsSeasonRowSoldOut(id, row)
            || !TryPay(id, SeasonOffers[row].Price, 1))
        {
            player.SezonMarketBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var offer = SeasonOffers[row];
        GrantUnearned(id, offer.Goods);
        if (offer.Ship is { } ship)
        {
            GiveShip(id, ship);
        }

        store.Update<SeasonPurchases>(id, bought => bought with { Bought = bought.Bought.SetItem(row, Now) });
        player.SezonMarkettenUrunAlDonenVeri(row);
        player.SezonMarketBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>
    /// IsSoldOut compares calendar months, not elapsed days: a monthly offer without medal or ship,
    /// bought on 31 January, is open again on 1 February.
    /// </summary>
    private bool IsSeasonRowSoldOut(int playerId, int row) => IsSoldOut(
        playerId,
        SeasonOffers[row],
        store.Read<SeasonPurchases>(playerId).Bought.TryGetValue(row, out var when) ? when : null);

    [Joins(nameof(AccountCreated))]
    private void GrantStartingBronze(int playerId) => GrantUnearned(playerId, new Amount(Good.Bronze, StartingBronze));
}
