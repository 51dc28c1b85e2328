using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>What a player has bought in the premium market that stands for good.</summary>
public sealed record PremiumPurchases : AccountRecord
{
    /// <summary>The medals, as a product of primes; 1 is none.</summary>
    public int Medals { get; init; } = 1;

    /// <summary>When each row that has a limit was last bought.</summary>
    public ImmutableDictionary<int, DateTimeOffset> Bought { get; init; } = [];
}

public sealed partial class GameServer
{
    private const int Ship17Row = 21;
    private const int StarterPackageRow = 0;
    private const int VornPassRow = 23;
    private const int SeasonWarChestRow = 24;
    private const int StarterPackage2Row = 26;
    private const int HoursInDay = 24;

    private static readonly IReadOnlyList<MarketOffer> PremiumOffers = GameManager.PremiumOffers;

    /// <summary>The rows whose flag in the market's reply is 1 once they are bought, in the flags' order.</summary>
    private static readonly int?[] PremiumFlagRows =
        [StarterPackageRow, null, Ship17Row, VornPassRow, SeasonWarChestRow, null, StarterPackage2Row];

    public void VornMarketAcSQL(Player player)
    {
        var id = player.oyuncununid;
        var flags = PremiumFlagRows.Select(row => row is { } bought && IsPremiumRowSoldOut(id, bought));
        player.VornMarketAcVeriSonucu(
            int.CreateSaturating(Balance(id, Good.VornCoin)),
            VipTimeLeft(id),
            [.. flags.Select(isSoldOut => isSoldOut ? 1 : 0)]);
    }

    public void OzelMarkettenUrunAlSQL(Player player, int row)
    {
        var id = player.oyuncununid;
        if (row < 0 || row >= PremiumOffers.Count)
        {
            player.VornMarketBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var offer = PremiumOffers[row];
        if (offer.ToFleet.Length > 0 && OwnFleet(id) is null)
        {
            player.VornMarketBildirimGeriDonus(Slot.ItemNeedsFleet.Number);
            return;
        }

        if (IsPremiumRowSoldOut(id, row) || !TryPay(id, offer.Price, 1))
        {
            player.VornMarketBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        Deliver(player, offer);
        if (offer.Limit != PurchaseLimit.None)
        {
            store.Update<PremiumPurchases>(id, bought => bought with { Bought = bought.Bought.SetItem(row, Now) });
        }

        player.OzelMarkettenUrunAlDonenVeri(row);
        player.VornMarketBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>Puts the medals and the crystal blessing that the player has bought onto the ship.</summary>
    public void PremiumBonuslariniVer(Player player)
    {
        var id = player.oyuncununid;
        player.oyuncununmadalyasi = store.Read<PremiumPurchases>(id).Medals;
        player.kristalnimeti = Runs(id, TimedGood.CrystalBlessing);
    }

    /// <summary>Whether a player may not buy a row of a market again, given when it was last bought.</summary>
    private bool IsSoldOut(int playerId, MarketOffer offer, DateTimeOffset? lastBought) => offer switch
    {
        { Medal: { } prime } => store.Read<PremiumPurchases>(playerId).Medals % prime == 0,
        { Ship: { } ship } => Owns(playerId, ship),
        { Limit: PurchaseLimit.Once } => lastBought is not null,
        { Limit: PurchaseLimit.Monthly } => lastBought is { } last && (last.Year, last.Month) == (Now.Year, Now.Month),
        _ => false,
    };

    private bool IsPremiumRowSoldOut(int playerId, int row) => IsSoldOut(
        playerId,
        PremiumOffers[row],
        store.Read<PremiumPurchases>(playerId).Bought.TryGetValue(row, out var when) ? when : null);

    private void Deliver(Player player, MarketOffer offer)
    {
        var id = player.oyuncununid;
        GrantUnearned(id, offer.Goods);
        foreach (var amount in offer.ToFleet)
        {
            PayIntoBank(OwnFleet(id)!.Value.Id, amount, NameOf(id));
        }

        foreach (var pieces in offer.Equipment)
        {
            Stow(id, pieces.Id, pieces.Count);
        }

        if (offer.Timed is { } timed)
        {
            Extend(id, timed, TimeSpan.FromDays(offer.Days));
        }

        if (offer.Medal is { } prime)
        {
            store.Update<PremiumPurchases>(id, bought => bought with { Medals = bought.Medals * prime });
        }

        if (offer.Ship is { } ship)
        {
            GiveShip(id, ship);
            TakeSpecialBonuses(player);
        }

        if (offer.Timed == TimedGood.CrystalBlessing)
        {
            EndCrystalBlessingInTime(player);
        }

        PremiumBonuslariniVer(player);

        // As in the shipyard, a ship at full health stays so: the special ship's bonuses would otherwise leave it
        // short of its new health, and a ship is changed only at full health.
        LoadElitePoints(player);
        RefitKeepingFull(player);
    }

    /// <summary>Takes the blessing's look off the ship when its time runs out.</summary>
    [Joins(nameof(LoadShip))]
    private void EndCrystalBlessingInTime(Player player)
    {
        var id = player.oyuncununid;
        if (Runs(id, TimedGood.CrystalBlessing))
        {
            var left = RunsUntil(id, TimedGood.CrystalBlessing) - Now;
            player.After(left.TotalSeconds, () => player.kristalnimeti = Runs(id, TimedGood.CrystalBlessing));
        }
    }

    /// <summary>The VIP time that is left in days and hours, or nothing without VIP.</summary>
    private string VipTimeLeft(int playerId)
    {
        if (!Runs(playerId, TimedGood.Vip))
        {
            return "";
        }

        var left = RunsUntil(playerId, TimedGood.Vip) - Now;
        var english = TextTable.Slots[0].Value;
        var (days, hours) = ((int)left.TotalDays, left.Hours % HoursInDay);
        return $"{days} {english[Slot.Day.Number]} {hours} {english[Slot.Hour.Number]}";
    }
}
