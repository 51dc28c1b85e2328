namespace Brinvale.Tour;

public static class FleetBankStops
{
    private static readonly string[] Crew = ["AnneBonny", "MaryRead", "JackRackham", "CharlesVane", "NedLow"];

    /// <summary>A well-kept bank with a full ledger, as its leader sees it, a gift typed in.</summary>
    [Stop("fleet-bank")]
    public static TestClient Bank(TestSea sea)
    {
        var anne = Founded(sea, ledgerLines: FleetLedger.Lines);
        OpenBank(sea, anne);
        var page = anne.Hub.FleetBank;
        anne.Fill(page.GoldDeposit, "25000");
        anne.Fill(page.klanDostIDInputField, sea.OpenAccount("MaryRead").Digits);
        anne.Fill(page.klanDostunaParaGonderInputField, "150000");
        anne.Fill(page.klanDostunaAltinGonderEpostaInputField, "annebonny@example.org");
        return anne;
    }

    /// <summary>A gift that went through: the notice says so, and the ledger's first line is the gift.</summary>
    [Stop("fleet-bank-gift")]
    public static TestClient Gift(TestSea sea)
    {
        var anne = Founded(sea, ledgerLines: 6);
        sea.Give(anne, Good.ElitePoints, 700_000_000);
        sea.Give(anne, Good.Gold, 200_000);
        OpenBank(sea, anne);
        SendGift(sea, anne, sea.OpenAccount("MaryRead"), "150000", "annebonny@example.org");
        return anne;
    }

    /// <summary>A member's view: no emblem picker, and a gift refused for a wrong address.</summary>
    [Stop("fleet-bank-member")]
    public static TestClient Member(TestSea sea)
    {
        Founded(sea, ledgerLines: 6);
        var ned = sea.Join("NedLow");
        sea.Give(ned, Good.ElitePoints, 700_000_000);
        OpenBank(sea, ned);
        SendGift(sea, ned, sea.OpenAccount("AnneBonny"), "5000", "ned@elsewhere.org");
        return ned;
    }

    /// <summary>A fleet founded a moment ago, whose ledger holds nothing yet.</summary>
    [Stop("fleet-bank-empty")]
    public static TestClient Empty(TestSea sea)
    {
        var anne = Founded(sea, ledgerLines: 0);
        OpenBank(sea, anne);
        return anne;
    }

    private static void OpenBank(TestSea sea, TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        sea.Run(0.25);
        client.Click(Slot.FleetBank, within: client.Hub.FleetWindow.Pages);
        sea.Run(0.5);
    }

    /// <summary>The Sea Wolves, five strong, with a bank and as many ledger lines as asked; Anne logs in.</summary>
    private static TestClient Founded(TestSea sea, int ledgerLines)
    {
        var store = sea.Server.Store;
        var fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet
        {
            Name = "Sea Wolves",
            Tag = "SWF",
            Gold = ledgerLines > 0 ? 12_750_000 : 0,
            Diamonds = ledgerLines > 0 ? 48_500 : 0,
            Emblem = 3,
            Kills = 1_730,
        });
        foreach (var (name, rank) in Crew.Select((name, place) => (name, Math.Min(place + 1, FleetRanks.Member))))
        {
            store.Write(sea.OpenAccount(name), new FleetMembership { FleetId = fleetId, Rank = rank });
        }

        var at = sea.Now;
        LedgerLine[] kinds =
        [
            new(LedgerKind.GoldDeposited, 250_000, "AnneBonny", "", at),
            new(LedgerKind.GoldGiven, 1_500_000, "MaryRead", "JackRackham", at),
            new(LedgerKind.DiamondsDeposited, 4_800, "CharlesVane", "", at),
            new(LedgerKind.TowerBuilt, 0, "NedLow", "", at),
        ];
        var lines = Enumerable.Range(0, ledgerLines)
            .Select(line => kinds[line % kinds.Length] with { At = at.AddMinutes(-37 * line) });
        store.Write(fleetId, new FleetLedger { Entries = [.. lines] });
        store.Commit();
        return sea.Join("AnneBonny");
    }

    /// <summary>Fills the gift form for a member and sends it, with the address that the sender typed.</summary>
    private static void SendGift(TestSea sea, TestClient sender, int receiver, string amount, string address)
    {
        var page = sender.Hub.FleetBank;
        sender.Fill(page.klanDostIDInputField, receiver.Digits);
        sender.Fill(page.klanDostunaParaGonderInputField, amount);
        sender.Fill(page.klanDostunaAltinGonderEpostaInputField, address);
        sender.Click(page.GiftButton);
        sea.Run(0.5);
    }
}
