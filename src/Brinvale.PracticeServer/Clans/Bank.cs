using System.Globalization;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>The elite level from which a player may give gold to a friend.</summary>
    private const int GiftingEliteLevel = 20;

    public void KlanKasayaParaYatirSql(Player player, int para) => Deposit(player, new Amount(Good.Gold, para));

    public void KlanKasayaElmasYatirSql(Player player, int elmas) => Deposit(player, new Amount(Good.Diamond, elmas));

    /// <summary>
    /// Any member gives of his own gold to a player of his fleet or of an allied one, once he has reached the elite
    /// level that this asks and has typed his account's mail address, which is compared and then forgotten.
    /// </summary>
    public void KlanDostunaParaGonderSql(Player player, int kimegidecekid, int para, string gelenEposta)
    {
        var (giver, receiver) = (player.oyuncununid, kimegidecekid);
        var own = OwnFleet(giver);
        var refusal = own is null || para <= 0 ? Slot.TransactionFailed
            : Levels.Elite(Balance(giver, Good.ElitePoints)) < GiftingEliteLevel ? Slot.EliteLevelTooLowToSendGold
            : !IsOwnAddress(giver, gelenEposta) ? Slot.InvalidEmail
            : receiver == giver || !AreFriendly(own.Value.Id, OwnFleet(receiver)?.Id ?? 0) ? Slot.WrongInformation
            : !TrySeize(giver, new Amount(Good.Gold, para)) ? Slot.TransactionFailed
            : (Slot?)null;
        if (refusal is { } reason)
        {
            player.KlanBildirimGeriDonus(reason.Number);
            return;
        }

        GrantUnearned(receiver, new Amount(Good.Gold, para));
        WriteToLedger(own!.Value.Id, LedgerKind.GoldGiven, para, NameOf(giver), NameOf(receiver));
        if (FindPlayer(receiver) is { NetObject.Owner: not null } afloat)
        {
            AltinVeElmasimiziGuncelleSQL(afloat);
        }

        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    public void KlanDefterGosterSql(Player player)
    {
        if (OwnFleet(player.oyuncununid) is not var (fleetId, _, _))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var lines = store.Read<FleetLedger>(fleetId).Entries;
        player.KlanDefterGosterDonenVeriSonucu(
            [.. lines.Select(line => ((int)line.Kind).Digits)],
            [.. lines.Select(line => line.Amount.Digits)],
            [.. lines.Select(line => line.Actor)],
            [.. lines.Select(line => line.Receiver)],
            [.. lines.Select(line => LedgerTime(line.At))]);
    }

    /// <summary>A ledger line's time in UTC, as the ledger's heading says, its date and time on one line.</summary>
    private static string LedgerTime(DateTimeOffset at) =>
        at.UtcDateTime.ToString("yyyy-MM-dd\u00A0HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The leader and the co-leaders choose the emblem, one of those that the game has.</summary>
    public void KlanResimGuncelleSql(Player player, int gelenResimID)
    {
        if (OwnFleet(player.oyuncununid) is not var (fleetId, _, rank) || !FleetRanks.Leads(rank)
            || gelenResimID < 0 || gelenResimID >= GameManager.filoResimleri.Count)
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        store.Update<StoredFleet>(fleetId, fleet => fleet with { Emblem = gelenResimID });
        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>
    /// Any member pays from what he holds into the bank; both sides move in this one command. Like a gift, it moves
    /// money to other hands instead of using it up, so that neither counts as spending: the season's spending missions
    /// and medal would otherwise be won by passing gold round.
    /// </summary>
    private void Deposit(Player player, Amount amount)
    {
        var id = player.oyuncununid;
        if (OwnFleet(id) is not var (fleetId, _, _) || amount.Count <= 0 || !TrySeize(id, amount))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        PayIntoBank(fleetId, amount, NameOf(id));
        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>Adds gold or diamonds to the fleet's bank, and writes whose they are in its ledger.</summary>
    private void PayIntoBank(int fleetId, Amount amount, string payer)
    {
        var isGold = amount.Good == Good.Gold;
        store.Update<StoredFleet>(fleetId, fleet => isGold
            ? fleet with { Gold = fleet.Gold + amount.Count }
            : fleet with { Diamonds = fleet.Diamonds + amount.Count });
        WriteToLedger(
            fleetId, isGold ? LedgerKind.GoldDeposited : LedgerKind.DiamondsDeposited, amount.Count, payer);
    }

    /// <summary>Whether the address is the account's own, in any letter case and with blanks round it.</summary>
    private bool IsOwnAddress(int playerId, string typed) =>
        store.Find<Account>(playerId) is { Email: var email } && IsSameName(email, typed.Trim());

    [Joins(nameof(LoadShip))]
    private void SetFleetBonus(Player player)
    {
        if (OwnFleet(player.oyuncununid) is var (_, fleet, _))
        {
            // The fleet level, which the kill points set, names this bonus in the fleet window; the bands agree.
            player.KlanLeveliniHesapla(fleet.Kills);
        }
        else
        {
            (player.KlanUyeSayisi, player.KlanTecrubeBonus, player.KlanAltinBonus) = (0, 0, 0);
        }
    }

    /// <summary>
    /// A member earns the fleet's share more of the experience and gold that a sinking pays, and the islands' share,
    /// as the fleet window's bonus texts promise; the shares follow the fleet that he is in now. It runs after the
    /// kill point is counted, so that the kill that takes the fleet to a new level pays at that level.
    /// </summary>
    [Joins(nameof(NpcSunk), 1)]
    private void PayFleetBonus(Player winner, INpcBounty npc)
    {
        SetFleetBonus(winner);
        var islands = IslandShare(winner.oyuncununklanid);
        (Good Good, float Share)[] shares =
        [
            (Good.Experience, winner.KlanTecrubeBonus + islands),
            (Good.Gold, winner.KlanAltinBonus + islands),
        ];
        foreach (var (good, share) in shares)
        {
            var paid = npc.Reward.Where(amount => amount.Good == good).Sum(amount => amount.Count);
            var extra = (long)Math.Round(paid * (double)share);
            if (extra > 0)
            {
                Grant(winner.oyuncununid, new Amount(good, extra));
            }
        }
    }

    /// <summary>
    /// The islands' bonus adds to the damage done to the computer's ships and creatures too, but not to fleet towers,
    /// as the bonus texts say.
    /// </summary>
    [Joins(nameof(AddShipBonuses))]
    private void AddIslandBonus(Player player, ShipBonuses bonuses) =>
        bonuses.NpcShipDamageShare += IslandShare(player.oyuncununklanid);

    [Joins(nameof(IslandOwnersChanged))]
    private void RefitForIslands()
    {
        foreach (var player in Players.Where(player => player.oyuncununklanid > 0).ToList())
        {
            Refit(player);
        }
    }

    /// <summary>What holding islands adds: a twentieth for one, a tenth for two or more.</summary>
    private float IslandShare(int fleetId) => IslandsOf(fleetId).Count() switch
    {
        0 => 0,
        1 => 0.05f,
        _ => 0.10f,
    };
}
