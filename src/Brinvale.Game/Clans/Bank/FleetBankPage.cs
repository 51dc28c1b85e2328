/*
 * Lays out the fleet's bank in two columns and leaves the work to the GameManager passed in. The
 * constructor makes the ledger labels and the buttons, then Side and Ledger arrange them. A click
 * calls the hub, which reads the fields and sends a command through the player. Replies and fleet
 * reports come back through the hub, which writes the balances, the ledger lines, the marked
 * emblem and the picker's visibility into this page's properties.
 */
namespace Brinvale.Game;

/// <summary>The fleet's bank: its balances, deposits, the gift to a friend, the ledger and the emblem.</summary>
public sealed class FleetBankPage : Row
{
    /// <summary>
    /// Both the number of labels made and the cap on entries shown: a longer reply is cut to its
    /// first 20, and with 3 entries the labels 3 to 19 are emptied and hidden.
    /// </summary>
    public const int LedgerLines = 20;

    private const int EmblemColumns = 6;
    private const float EmblemSize = 44;
    private const float SideWidth = 400;
    private const float IdWidth = 140;

    /// <summary>
    /// Must not read hub.FleetBank: the hub stores the page only once this constructor has
    /// returned, so that read would start building another.
    /// </summary>
    public FleetBankPage(GameManager hub)
    {
        klanSeyirDefteriText = [.. Enumerable.Range(0, LedgerLines).Select(_ => new Body { MaxLines = 2 })];
        // An emblem's position in filoResimleri is its id, which a click sends and ShowBank
        // compares with the report, so reordering that list changes what an id means.
        EmblemButtons =
        [
            .. GameManager.filoResimleri.Select((emblem, id) =>
                new IconButton(emblem, Caption.FleetEmblem, () => hub.KlanResimGuncelle(id), EmblemSize)),
        ];
        Emblems = new Card(
            new Heading(Caption.FleetEmblem),
            new Grid(EmblemColumns, EmblemButtons) { ColumnGap = Space.Small, RowGap = Space.Small })
        {
            // Stays hidden until ShowBankControls is given a rank that leads the fleet.
            Visible = false,
        };
        // Passes the field and not its number, because the hub parses it at the click and empties
        // it only if it held a whole number above 0.
        GoldDepositButton = new GoldButton(Slot.Donate, () => hub.KlanKasayaParaYatir(GoldDeposit));
        DiamondDepositButton = new GoldButton(Slot.Donate, () => hub.KlanKasayaElmasYatir(DiamondDeposit));
        GiftButton = new GoldButton(Slot.Donate, hub.KlanDostunaParaGonder);
        Gap = Space.Large;
        // Comes last, since Side and Ledger read the buttons, labels and card assigned above,
        // which are null until then.
        Replace(Side(hub), Ledger());
    }

    /// <summary>The gold in the bank.</summary>
    public Label BankGold { get; } = BalanceBar.Amount();

    /// <summary>The diamonds in the bank.</summary>
    public Label BankDiamonds { get; } = BalanceBar.Amount();

    public QuantityField GoldDeposit { get; } = new();

    public QuantityField DiamondDeposit { get; } = new();

    public Button GoldDepositButton { get; }

    public Button DiamondDepositButton { get; }

    /// <summary>The receiver's player id.</summary>
    public TextField klanDostIDInputField { get; } = new(Slot.PlayerId) { MaxLength = 10, Width = IdWidth };

    /// <summary>The gold that the gift is of.</summary>
    public QuantityField klanDostunaParaGonderInputField { get; } = new();

    /// <summary>The giver's own mail address, typed again to confirm the gift.</summary>
    public TextField klanDostunaAltinGonderEpostaInputField { get; } = new(Slot.Email) { MaxLength = 254, Grow = 1 };

    public Button GiftButton { get; }

    /// <summary>The ledger's lines, the newest first.</summary>
    public IReadOnlyList<Label> klanSeyirDefteriText { get; }

    /// <summary>Shown when the ledger holds no line.</summary>
    public Label EmptyLedger { get; } = new Hint(Caption.LedgerIsEmpty);

    /// <summary>The emblem picker, for the leader and the co-leaders.</summary>
    public Card Emblems { get; }

    /// <summary>One for each emblem, by its id.</summary>
    public IReadOnlyList<IconButton> EmblemButtons { get; }

    private Column Side(GameManager hub)
    {
        var bank = new BalanceBar(BalanceBar.Chip(Good.Gold, BankGold), BalanceBar.Chip(Good.Diamond, BankDiamonds))
        {
            Anchor = Anchor.Left,
        };
        var purse = hub.Purse();
        purse.Anchor = Anchor.Left;
        return new Column(
            new Card(
                new Heading(Slot.FleetBank),
                bank,
                new Hint(Caption.YourPurse),
                purse),
            Deposit(Slot.DonateGold, GoldDeposit, GoldDepositButton),
            Deposit(Slot.DonateDiamond, DiamondDeposit, DiamondDepositButton),
            new Card(
                new Heading(Slot.SendGoldToFriend),
                new Row(
                    new Column(new Hint(Slot.PlayerId), klanDostIDInputField) { Gap = Space.Tiny },
                    new Column(new Hint(Slot.Amount), klanDostunaParaGonderInputField) { Gap = Space.Tiny })
                {
                    Gap = Space.Small,
                },
                new Hint(Slot.EmailNeededToDonate) { MaxLines = 2 },
                new Row(klanDostunaAltinGonderEpostaInputField, GiftButton) { Gap = Space.Small }))
        {
            Width = SideWidth,
            Gap = Space.Small,
        };
    }

    private static Card Deposit(Phrase caption, QuantityField amount, Button donate) => new(
        new Heading(caption),
        new Row(amount, new Spacer(), donate) { Gap = Space.Small });

    private Column Ledger()
    {
        // The hint shares the column with the labels: after each reply the hub shows it if all
        // twenty are hidden, and hides it otherwise.
        var lines = new Column([EmptyLedger, .. klanSeyirDefteriText]) { Gap = Space.Tiny };
        return new Column(
            new Card(new Heading(Caption.FleetLedger), new Scroller(lines) { Grow = 1 }) { Grow = 1 },
            Emblems)
        {
            Gap = Space.Small,
            Grow = 1,
        };
    }
}
