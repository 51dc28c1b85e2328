using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>A bid that holds its bidder's money until it is beaten or wins.</summary>
public sealed record AuctionBid(int PlayerId, long Amount);

/// <summary>An auction's round, kept under the auction's id: its opening, its highest bids, the last winners.</summary>
public sealed record AuctionRound : StoredRecord
{
    public int Round { get; init; }

    /// <summary>When the round opened; none while the auction is closed.</summary>
    public DateTimeOffset? OpenedAt { get; init; }

    /// <summary>The highest bid of each offer that has one, by offer less 1.</summary>
    public ImmutableDictionary<int, AuctionBid> Bids { get; init; } = [];

    /// <summary>The player who won each offer when the last round closed, by offer less 1; 0 for none.</summary>
    public ImmutableArray<int> LastWinners { get; init; } = [];
}

// A round runs for its minutes on the wall clock and then closes: each offer's highest bidder gets the offer, every
// client hears who won, and the next round opens. A bid holds the bidder's money at once, must reach the lowest first
// bid or beat the highest by the step, and hands the money of the bid that it beats straight back. The event tender
// runs only while an event does, and closes when it ends.
public sealed partial class GameServer
{
    private const int TenderId = 0;
    private const int EventTenderId = 1;
    private const double AuctionTickSeconds = 1;

    private static readonly AuctionRules Auctions = AuctionRules.Loaded;

    /// <summary>The boosts that a ship's last refit applied, so that the ship is refitted once they run out.</summary>
    private readonly HashSet<(int PlayerId, TimedGood Boost)> appliedBoosts = [];

    public void IhaleMenuYenileSQL(Player player)
    {
        var (highest, last, minutes) = Panel(TenderId, Auctions.Tender, isHeld: true);
        player.IhaleMenuYenileSQLVeriDonus(highest, last, minutes, Auctions.TenderLayout);
    }

    public void IhaleEsyaTeklifVerSQL(Player player, int teklif, int hangiUrun)
    {
        Bid(player, TenderId, Auctions.Tender, isHeld: true, teklif, hangiUrun);
        player.IhaleEsyaTeklifVerSQLVeriDonus();
    }

    public void EtkinlikIhaleMenuYenileSQL(Player player)
    {
        var (highest, last, minutes) = Panel(EventTenderId, Auctions.EventTender, IsEventRunning);
        player.EtkinlikIhaleMenuYenileSQLVeriDonus(highest, last, minutes);
    }

    public void EtkinlikIhaleEsyaTeklifVerSQL(Player player, long teklif, int hangiUrun)
    {
        Bid(player, EventTenderId, Auctions.EventTender, IsEventRunning, teklif, hangiUrun);
        player.EtkinlikIhaleEsyaTeklifVerSQLVeriDonus();
    }

    /// <summary>The names of the highest bidders and last winners, and the minutes since the round opened.</summary>
    private (string[] Highest, string[] Last, int Minutes) Panel(int auction, Tender rules, bool isHeld)
    {
        var round = store.Read<AuctionRound>(auction);
        var offers = Enumerable.Range(0, rules.Offers.Length).ToList();
        return (
            [.. offers.Select(offer => round.Bids.TryGetValue(offer, out var bid) ? NameOf(bid.PlayerId) : "")],
            [.. offers.Select(offer => NameOf(round.LastWinners.ElementAtOrDefault(offer)))],
            isHeld && round.OpenedAt is { } opened ? MinutesSince(opened, rules) : GameManager.AuctionIsClosed);
    }

    /// <summary>
    /// The minutes that the window counts down from 120, so that it shows the whole minutes left of a round of any
    /// length, and never 0 while the round is open.
    /// </summary>
    private int MinutesSince(DateTimeOffset opened, Tender rules)
    {
        var left = opened.AddMinutes(rules.Minutes) - Now;
        var minutesLeft = (int)Math.Clamp(Math.Ceiling(left.TotalMinutes), 1, GameManager.AuctionMinutes);
        return GameManager.AuctionMinutes - minutesLeft;
    }

    /// <summary>
    /// Holds a bid, or refuses it: a round that is closed or whose time is up says so; a bid on no offer, below the
    /// lowest that the offer takes, for ships that the bidder all owns, or that he cannot pay has no text of its own
    /// to say why, and fails.
    /// </summary>
    private void Bid(Player player, int auction, Tender rules, bool isHeld, long amount, int offer)
    {
        var id = player.oyuncununid;
        var round = store.Read<AuctionRound>(auction);
        var index = offer - 1;
        var highest = round.Bids.GetValueOrDefault(index);
        var lowest = highest is null ? rules.MinimumBid : Math.Max(rules.MinimumBid, highest.Amount + rules.Step);
        var held = highest?.PlayerId == id ? highest.Amount : 0;
        var refusal = !isHeld || !IsOpen(round, rules) ? Slot.AuctionClosed
            : index < 0 || index >= rules.Offers.Length || amount < lowest || OwnsAllShipsOf(id, rules.Offers[index])
                ? Slot.TransactionFailed
            : (Slot?)null;
        if (refusal is { } why)
        {
            player.SeyirDefterineOlayYazdirRPC(why.Number, 0);
            return;
        }

        if (!TrySeize(id, new Amount(rules.Currency, amount - held)))
        {
            player.SeyirDefterineOlayYazdirRPC(Slot.TransactionFailed.Number, 0);
            return;
        }

        if (highest is not null && highest.PlayerId != id)
        {
            Refund(highest.PlayerId, rules, highest.Amount);
        }

        store.Write(auction, round with { Bids = round.Bids.SetItem(index, new AuctionBid(id, amount)) });
    }

    /// <summary>Whether a round takes bids: it has opened and its time is not up, closed by the loop or not.</summary>
    private bool IsOpen(AuctionRound round, Tender rules) =>
        round.OpenedAt is { } opened && Now < opened.AddMinutes(rules.Minutes);

    /// <summary>Hands a held bid back, and shows a bidder at sea his balances and the line if there is one.</summary>
    private void Refund(int playerId, Tender rules, long amount, Slot? line = null)
    {
        GrantUnearned(playerId, new Amount(rules.Currency, amount));
        if (FindPlayer(playerId) is not { } bidder)
        {
            return;
        }

        AltinVeElmasimiziGuncelleSQL(bidder);
        if (line is { } told)
        {
            bidder.SeyirDefterineOlayYazdirRPC(told.Number, 0);
        }
    }

    private bool OwnsAllShipsOf(int playerId, AuctionPrize prize) =>
        prize.Ships.Length > 0 && prize.Ships.All(ship => Owns(playerId, ship));

    [Joins(nameof(StartFeatures))]
    private void StartAuctions()
    {
        StartRoutine(IhaleYenile());
        StartRoutine(EtkinlikIhaleDongusu());
    }

    /// <summary>The tender's loop: it closes a round whose time is up and opens the next.</summary>
    private IEnumerator<Wait> IhaleYenile()
    {
        while (true)
        {
            var round = RunRound(TenderId, Auctions.Tender, isHeld: true, Hub.sonrakiIhaleAcikMi);
            Hub.ihaleID = round.Round;
            Hub.ihaleAcikMi = round.OpenedAt is not null;
            Hub.ihaleSayac = round.OpenedAt is { } opened ? (int)(Now - opened).TotalMinutes : 0;
            RefitForEndedBoosts();
            yield return Wait.Seconds(AuctionTickSeconds);
        }
    }

    /// <summary>The event tender's loop, which also closes its round when the event ends.</summary>
    private IEnumerator<Wait> EtkinlikIhaleDongusu()
    {
        while (true)
        {
            var round = RunRound(EventTenderId, Auctions.EventTender, IsEventRunning, Hub.etkinlikSonrakiIhaleAcikMi);
            Hub.etkinlikIhaleID = round.Round;
            Hub.etkinlikIhaleAcikMi = round.OpenedAt is not null;
            Hub.etkinlikIhaleSayac = round.OpenedAt is { } opened ? (int)(Now - opened).TotalMinutes : 0;
            yield return Wait.Seconds(AuctionTickSeconds);
        }
    }

    /// <summary>Closes the round if its time is up or the auction is no longer held, and opens one if it may.</summary>
    private AuctionRound RunRound(int auction, Tender rules, bool isHeld, bool opensNext)
    {
        var round = store.Read<AuctionRound>(auction);
        if (round.OpenedAt is not null && (!isHeld || !IsOpen(round, rules)))
        {
            round = Close(auction, rules, round);
        }

        if (round.OpenedAt is null && isHeld && opensNext)
        {
            round = round with { Round = round.Round + 1, OpenedAt = Now, Bids = [] };
            store.Write(auction, round);
        }

        return round;
    }

    /// <summary>
    /// Pays each offer to its highest bidder, keeps the winners as the last and tells every client. A bid that cannot
    /// be paid, for an offer that the auction no longer holds or for ships that its bidder has come to own all of
    /// since he bid, wins nothing and is handed back with "Transaction failed!!!", as no text says either reason.
    /// </summary>
    private AuctionRound Close(int auction, Tender rules, AuctionRound round)
    {
        var winners = new int[rules.Offers.Length];
        foreach (var (offer, bid) in round.Bids)
        {
            if (offer < 0 || offer >= rules.Offers.Length || OwnsAllShipsOf(bid.PlayerId, rules.Offers[offer]))
            {
                Refund(bid.PlayerId, rules, bid.Amount, Slot.TransactionFailed);
            }
            else
            {
                winners[offer] = bid.PlayerId;
                Spent(bid.PlayerId, rules.Currency, bid.Amount);
                PayPrize(bid.PlayerId, rules.Offers[offer]);
                Count(bid.PlayerId, Deed.AuctionsWon);
            }
        }

        var closed = round with { OpenedAt = null, Bids = [], LastWinners = [.. winners] };
        store.Write(auction, closed);
        if (auction == TenderId)
        {
            Hub.TenderBittiBildirimi(winners);
        }
        else
        {
            Hub.EtkinlikTenderBittiBildirimi(winners);
        }

        return closed;
    }

    private void PayPrize(int playerId, AuctionPrize prize)
    {
        GrantUnearned(playerId, prize.Goods);
        if (prize.Ships.FirstOrDefault(ship => !Owns(playerId, ship)) is var ship and not 0)
        {
            GiveShip(playerId, ship);
        }

        if (prize.Timed is { } timed)
        {
            Extend(playerId, timed, TimeSpan.FromDays(prize.Days));
            if (FindPlayer(playerId) is { } afloat)
            {
                Refit(afloat);
            }
        }
    }

    [Joins(nameof(AddShipBonuses))]
    private void AddTimedBoosts(Player player, ShipBonuses bonuses)
    {
        var id = player.oyuncununid;
        if (Runs(id, TimedGood.CriticalChanceBoost))
        {
            bonuses.CriticalChance += BoostGain.CriticalChance;
            appliedBoosts.Add((id, TimedGood.CriticalChanceBoost));
        }

        if (Runs(id, TimedGood.RocketDamageBoost))
        {
            bonuses.RocketDamage += BoostGain.RocketDamage;
            appliedBoosts.Add((id, TimedGood.RocketDamageBoost));
        }
    }

    /// <summary>A boost that has run out leaves the ship at its next refit, which comes at once.</summary>
    private void RefitForEndedBoosts()
    {
        var ended = appliedBoosts.Where(applied => !Runs(applied.PlayerId, applied.Boost)).ToList();
        foreach (var applied in ended)
        {
            appliedBoosts.Remove(applied);
        }

        foreach (var playerId in ended.Select(applied => applied.PlayerId).Distinct())
        {
            if (FindPlayer(playerId) is { } afloat)
            {
                Refit(afloat);
            }
        }
    }
}
