namespace Brinvale.Game;

public sealed partial class GameManager
{
    public FleetBankPage FleetBank => field ??= new FleetBankPage(this);

    public TextField klanDostIDInputField => FleetBank.klanDostIDInputField;

    public TextField klanDostunaParaGonderInputField => FleetBank.klanDostunaParaGonderInputField;

    public TextField klanDostunaAltinGonderEpostaInputField => FleetBank.klanDostunaAltinGonderEpostaInputField;

    public IReadOnlyList<Label> klanSeyirDefteriText => FleetBank.klanSeyirDefteriText;

    /// <summary>Pays the gold that the field holds into the bank, if it is a whole number above 0.</summary>
    public void KlanKasayaParaYatir(TextField field)
    {
        if (Deposit(field) is { } amount)
        {
            Me?.KlanKasayaParaYatirSql(amount);
        }
    }

    /// <summary>Pays the diamonds that the field holds into the bank, if it is a whole number above 0.</summary>
    public void KlanKasayaElmasYatir(TextField field)
    {
        if (Deposit(field) is { } amount)
        {
            Me?.KlanKasayaElmasYatirSql(amount);
        }
    }

    /// <summary>
    /// Sends the gold gift that the fields describe, if the player is in a fleet and both numbers are above 0; the
    /// typed mail address goes with it and is not kept.
    /// </summary>
    public void KlanDostunaParaGonder()
    {
        var receiver = NumberTexts.ReadTyped(klanDostIDInputField.Text);
        var amount = NumberTexts.ReadTyped(klanDostunaParaGonderInputField.Text);
        if (receiver is > 0 && amount is > 0 && Me is { oyuncununklanid: > 0 } me)
        {
            me.KlanDostunaParaGonderSql(receiver.Value, amount.Value, klanDostunaAltinGonderEpostaInputField.Text);
            klanDostunaAltinGonderEpostaInputField.Text = "";
        }
    }

    /// <summary>Asks for the ledger.</summary>
    public void KlanDefterGoster() => Me?.KlanDefterGosterSql();

    /// <summary>Chooses the fleet's emblem by its id.</summary>
    public void KlanResimGuncelle(int id) => Me?.KlanResimGuncelleSql(id);

    /// <summary>Writes the ledger afresh: the lines that the reply holds, and the rest empty.</summary>
    public void KlanDefterGosterMenuDuzenle(
        string[] kinds,
        string[] amounts,
        string[] actors,
        string[] receivers,
        string[] times)
    {
        int[] lengths = [kinds.Length, amounts.Length, actors.Length, receivers.Length, times.Length];
        if (lengths.Distinct().Count() > 1 || kinds.Length > FleetBankPage.LedgerLines)
        {
            Log.Warning($"The ledger reply holds {string.Join(", ", lengths)} entries, not one count up to 20.");
        }

        var count = Math.Min(lengths.Min(), FleetBankPage.LedgerLines);
        foreach (var (line, label) in klanSeyirDefteriText.Index())
        {
            label.Text = line < count
                ? LedgerText.Of(kinds[line], amounts[line], actors[line], receivers[line], times[line])
                : Phrase.Empty;
            label.Visible = !label.Text.IsEmpty;
        }

        FleetBank.EmptyLedger.Visible = klanSeyirDefteriText.All(label => !label.Visible);
    }

    /// <summary>The amount to pay in; the field is emptied once read, so that a second click pays nothing.</summary>
    private static int? Deposit(TextField field)
    {
        if (NumberTexts.ReadTyped(field.Text) is not (> 0 and var amount))
        {
            return null;
        }

        field.Text = "";
        return amount;
    }

    [Joins(nameof(FillFleet), FleetPage.Bank)]
    private void AddBankPage(TabbedWindow fleet) => fleet.AddPage(Slot.FleetBank, FleetBank, KlanDefterGoster);

    /// <summary>The emblem is the leader's and the co-leaders' to choose.</summary>
    [Joins(nameof(ShowRankControls))]
    private void ShowBankControls(int rank) => FleetBank.Emblems.Visible = FleetRanks.Leads(rank);

    /// <summary>Shows the bank and the chosen emblem, and the ledger again if the page is in view.</summary>
    [Joins(nameof(FleetShown))]
    private void ShowBank(FleetReport report)
    {
        var page = FleetBank;
        page.BankGold.Text = GelenSayiyiNoktaliYapDondur(report.Gold);
        page.BankDiamonds.Text = GelenSayiyiNoktaliYapDondur(report.Diamonds);
        foreach (var (id, button) in page.EmblemButtons.Index())
        {
            button.Background = id == report.Emblem ? Skins.Glow : Skins.Well;
        }

        if (page.IsShown)
        {
            KlanDefterGoster();
        }
    }
}
