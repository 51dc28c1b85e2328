namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const int LongestFleetName = 20;

    public void KlanAraSql(Player player, int aranacakklanid)
    {
        if (aranacakklanid > 0 && store.Find<StoredFleet>(aranacakklanid) is { } fleet)
        {
            player.Klanarasonuc(fleet.Name, LeaderOf(aranacakklanid), aranacakklanid, 1);
        }
        else
        {
            player.Klanarasonuc("", "", aranacakklanid, 0);
        }
    }

    public void KlanBasvurSql(Player player, int gelenklanid)
    {
        var id = player.oyuncununid;
        var fleet = gelenklanid > 0 ? store.Find<StoredFleet>(gelenklanid) : null;
        if (fleet is null)
        {
            player.KlanBasvurDonenVerisonucu(Slot.FleetNotFound.Number, "");
        }
        else if (OwnFleet(id) is not null || IsAdministratorsFleet(gelenklanid))
        {
            player.KlanBasvurDonenVerisonucu(Slot.TransactionFailed.Number, "");
        }
        else if (MinutesWaited(id) is { } waited)
        {
            player.KlanBasvurDonenVerisonucu(Slot.WaitingTimeLabel.Number, waited.Digits);
        }
        else if (fleet.Applicants.Contains(id))
        {
            player.KlanBasvurDonenVerisonucu(Slot.RequestAlreadySent.Number, "");
        }
        else
        {
            store.Write(gelenklanid, fleet with { Applicants = fleet.Applicants.Add(id) });
            player.KlanBasvurDonenVerisonucu(Slot.RequestSent.Number, "");
        }
    }

    public void KlanOlusturSql(Player player, string klanad, string klantag)
    {
        var id = player.oyuncununid;
        var (name, tag) = (klanad.Trim(), klantag.Trim());
        if (OwnFleet(id) is not null)
        {
            // Nothing to say: the fleet window that follows shows the fleet that the player is in.
            player.Klankurmadenemesisonucu(FleetWait.Minutes, false);
        }
        else if (MinutesWaited(id) is { } waited)
        {
            player.Klankurmadenemesisonucu(ShownAsMinutes(waited), false);
        }
        else if (!IsFleetName(name) || !tag.All(char.IsLetterOrDigit) || name.Length > LongestFleetName
                 || !FleetFounding.IsWellFormed(name, tag))
        {
            player.KlanBildirimGeriDonus(Slot.FleetNameOrTagTooShort.Number);
        }
        else if (store.All<StoredFleet>().Any(fleet => IsSameName(fleet.Record.Tag, tag)) || IsReservedTag(tag))
        {
            player.Klankurmadenemesisonucu(Slot.FleetTagTaken.Number, false);
        }
        else if (store.All<StoredFleet>().Any(fleet => IsSameName(fleet.Record.Name, name))
                 || IsSameName(name, AdministratorsFleet.Name))
        {
            player.Klankurmadenemesisonucu(Slot.FleetNameTaken.Number, false);
        }
        else if (!TryPay(id, FleetFounding.Price, 1))
        {
            player.Klankurmadenemesisonucu(Slot.NotEnoughDiamondsForFleet.Number, false);
        }
        else
        {
            var fleetId = store.NextId<StoredFleet>();
            store.Write(fleetId, new StoredFleet { Name = name, Tag = tag });
            SetFleet(id, fleetId, FleetRanks.Leader);
            player.Klankurmadenemesisonucu(Slot.FleetCreated.Number, true);

            // The founding's answer does not ask for the balances, so the price paid is shown from here.
            AltinVeElmasimiziGuncelleSQL(player);
        }
    }

    /// <summary>Letters, digits and single blanks between them; nothing that could pass for markup.</summary>
    private static bool IsFleetName(string name) =>
        name.All(character => char.IsLetterOrDigit(character) || character == ' ') && !name.Contains("  ");

    /// <summary>
    /// The minutes of a wait as the founding's answer carries them. That answer also names outcomes by their text
    /// slots, so a count that would read as one of them is given as a minute or two less.
    /// </summary>
    private static int ShownAsMinutes(int waited)
    {
        int[] outcomes =
        [
            Slot.NotEnoughDiamondsForFleet.Number, Slot.FleetTagTaken.Number, Slot.FleetNameTaken.Number,
            Slot.FleetCreated.Number,
        ];
        while (outcomes.Contains(waited))
        {
            waited--;
        }

        return waited;
    }

    /// <summary>How long ago a player left a fleet, while that is less than the wait.</summary>
    private int? MinutesWaited(int playerId) =>
        store.Read<FleetMembership>(playerId).LeftAt is { } left && (Now - left).TotalMinutes is var minutes
        && minutes < FleetWait.Minutes
            ? Math.Max(0, (int)minutes)
            : null;

    private string LeaderOf(int fleetId) =>
        MembersOf(fleetId)
            .Where(member => member.Membership.Rank == FleetRanks.Leader)
            .Select(member => NameOf(member.Id))
            .FirstOrDefault("");
}
