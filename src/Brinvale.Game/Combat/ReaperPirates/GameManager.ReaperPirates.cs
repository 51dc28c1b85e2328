namespace Brinvale.Game;

public sealed partial class GameManager
{
    private static readonly Slot[] ReaperStatistics =
        [Slot.ReaperPiratesOnShipLabel, Slot.ShipsPlunderedLabel, Slot.GoldPlunderedLabel];

    private const int ReaperQuestion = 4;

    public ReaperPiratesWindow ReaperPirates => field ??= OpenReaperPirates();

    /// <summary>The question before buying reaper pirates.</summary>
    public PurchaseDialog ReaperPurchase =>
        field ??= Windows.Add(new PurchaseDialog(Slot.ReaperPirate, Icon.ReaperPirates));

    /// <summary>
    /// The window's labels: the three statistics, the price of one, and, as element 4, the purchase question.
    /// </summary>
    public IReadOnlyList<Label> yagmaciKorsanTextler =>
        [.. ReaperPirates.Texts.Take(ReaperQuestion), ReaperPurchase.Question];

    /// <summary>How many reaper pirates to buy.</summary>
    public Dropdown yagmaciKorsanDropdown => ReaperPirates.Amounts;

    /// <summary>The reaper pirates that the question named, 0 before any.</summary>
    public int alinacakYagmaciKorsanMiktar { get; private set; }

    /// <summary>Asks for the reaper pirates on the ship and what they have plundered.</summary>
    public void YagmaciKorsanGoster() => Me?.YagmaciKorsanGosterSQL();

    /// <summary>Shows the reaper pirates on the ship, the ships and the gold plundered.</summary>
    public void YagmaciKorsanMenuDuzenle(string[] gelenVeri)
    {
        foreach (var (index, (label, slot)) in yagmaciKorsanTextler.Zip(ReaperStatistics).Index())
        {
            // A short list empties the figures that it does not give.
            label.Text = index < gelenVeri.Length
                ? Phrase.Of($"{slot} {GelenSayiyiNoktaliYapDondur(gelenVeri[index])}")
                : Phrase.Empty;
        }
    }

    /// <summary>Asks whether to buy as many reaper pirates as the dropdown says.</summary>
    public void YagmaciKorsanSatinAlmaMenusuGoster()
    {
        alinacakYagmaciKorsanMiktar = ReaperPirateData.Purchase(yagmaciKorsanDropdown.Value);
        var amount = alinacakYagmaciKorsanMiktar.Grouped;
        yagmaciKorsanTextler[ReaperQuestion].Text =
            Phrase.Of($"{Slot.ConfirmBuy} <color=yellow><b>{Slot.ReaperPirate} {amount}</b></color>");
        YagmaciKorsanGoster();
        ReaperPurchase.Ask(YagmaciKorsanSatinAl);
    }

    /// <summary>Buys as many reaper pirates as the question named.</summary>
    public void YagmaciKorsanSatinAl() => Me?.YagmaciKorsanSatinAlSQL(alinacakYagmaciKorsanMiktar);

    private ReaperPiratesWindow OpenReaperPirates()
    {
        var window = Windows.Add(new ReaperPiratesWindow(YagmaciKorsanSatinAlmaMenusuGoster));
        window.Opened += YagmaciKorsanGoster;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 90)]
    private void OfferReaperPirates(MainMenuWindow menu) =>
        menu.AddEntry(Icon.ReaperPirates, Slot.ReaperPirate, ReaperPirates.Open);
}
