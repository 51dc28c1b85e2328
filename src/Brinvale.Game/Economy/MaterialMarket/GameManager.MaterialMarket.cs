namespace Brinvale.Game;

public sealed partial class GameManager
{
    public MaterialMarketPage MaterialMarket => field ??= new MaterialMarketPage(this);

    /// <summary>The quantity field of each material.</summary>
    public IReadOnlyList<QuantityField> malzemelerInputField => MaterialMarket.malzemelerInputField;

    /// <summary>The question before a material purchase.</summary>
    public PurchaseDialog malzemeSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.Materials, Icon.Shipyard));

    /// <summary>The outcome of a material or equipment purchase.</summary>
    public ResultNotice marketSatinAlmaBilidirmObje =>
        field ??= Windows.Add(new ResultNotice(Slot.Shipyard, Icon.Shipyard));

    /// <summary>
    /// Asks whether to buy the quantity typed in a material's row. A quantity that is not a whole number above 0 asks
    /// nothing.
    /// </summary>
    public void MalzemeSatinAlmaMenusunuAc(int row)
    {
        if (Material.Find(row) is { } material && malzemelerInputField[row].Quantity is { } quantity)
        {
            var question = Phrase.Of($"{PurchaseDialog.Named(material.Name)}[{quantity.Grouped}]");
            malzemeSatinAlmaObje.Ask(PurchaseDialog.Asking(question), () => MalzemeAl(row, quantity));
        }
    }

    /// <summary>Buys what the question named.</summary>
    public void MalzemeAl(int row, int quantity) => Me?.MalzemeSatinAlSQL(row, quantity);

    /// <summary>Asks for how much of each material the player has.</summary>
    public void MalzemeMenusunuGuncelle() => Me?.MalzemeMenusunuGuncelleSQL();

    public void ShowMaterialCounts(string[] gelenMiktarlar)
    {
        foreach (var (owned, count) in MaterialMarket.malzemelerSahipOlunanText.Zip(gelenMiktarlar))
        {
            owned.Text = Phrase.Of($"{Slot.OwnedLabel} {GelenSayiyiNoktaliYapDondur(count)}");
        }
    }

    /// <summary>
    /// Tells the outcome of a purchase and empties the quantity fields; one that went through refreshes what it
    /// changed.
    /// </summary>
    public void ShowMarketResult(int bildirim, Phrase shown)
    {
        marketSatinAlmaBilidirmObje.Show(shown);
        foreach (var field in malzemelerInputField)
        {
            field.Text = "";
        }

        if (bildirim == Slot.TransactionSuccessful.Number)
        {
            AltinVeElmasimiziGuncelle();
            MalzemeMenusunuGuncelle();

            // Most materials are items of the hotbar, whose counts would otherwise stay as they were.
            HotbarMiktarlariniCek();
        }
    }

    [Joins(nameof(FillShipyard), ShipyardPage.Materials)]
    private void AddMaterialPage(TabbedWindow shipyard) =>
        shipyard.AddPage(Slot.Materials, MaterialMarket, MalzemeMenusunuGuncelle);
}
