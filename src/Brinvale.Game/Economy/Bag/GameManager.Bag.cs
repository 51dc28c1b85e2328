namespace Brinvale.Game;

public sealed partial class GameManager
{
    public BagWindow Bag => field ??= BuildBag();

    /// <summary>The bag row that is chosen.</summary>
    public int cantaMalzemeID { get; private set; }

    /// <summary>The question before a bag purchase.</summary>
    public PurchaseDialog cantaSatinAlmaObje => field ??= Windows.Add(new PurchaseDialog(Slot.Bag, Icon.Bag));

    /// <summary>The outcome of a bag purchase.</summary>
    public ResultNotice cantaSatinAlmaBilidirmObje => field ??= Windows.Add(new ResultNotice(Slot.Bag, Icon.Bag));

    /// <summary>Chooses a row: its picture, description and price, and only the buttons that it has.</summary>
    public void CantaMalzemeIDDegistir(int row)
    {
        if (BagRow.Find(row) is not { } chosen)
        {
            return;
        }

        cantaMalzemeID = row;
        ShowRow(Bag, row, chosen);
    }

    /// <summary>Asks whether to buy a quantity of the chosen row; a row that is not sold asks nothing.</summary>
    public void CantaSatinAlmaMenusunuAc(int quantity)
    {
        var (row, chosen) = (cantaMalzemeID, BagRow.All[cantaMalzemeID]);
        if (chosen.Price is not null)
        {
            cantaSatinAlmaObje.Ask(
                Units.Question(quantity, chosen.Name),
                () => CantadanMalzemeSatinAl(row, quantity));
        }
    }

    /// <summary>Buys what the question named.</summary>
    public void CantadanMalzemeSatinAl(int row, int quantity) => Me?.CantadanMalzemeSatinAlSQL(row, quantity);

    /// <summary>Uses the chosen row's item; the rows that have no use do nothing.</summary>
    public void CantaMalzemeKullan()
    {
        if (UseOf(BagRow.All[cantaMalzemeID]) is { } use)
        {
            use();

            // The server answers in order, so these counts already follow the use.
            CantaMalzemeleriGuncelle();
        }
    }

    /// <summary>Asks for the counts of the bag's items.</summary>
    public void CantaMalzemeleriGuncelle() => Me?.CantaMalzemeleriGuncelleSQL();

    /// <summary>Shows the counts of the bag's items on their tiles.</summary>
    public void CantaMalzemeleriMenuDuzenle(string[] gelenMiktarlar)
    {
        foreach (var (tile, (row, count)) in Bag.cantaMalzemeleri.Zip(BagRow.All.Zip(gelenMiktarlar)))
        {
            tile.Show(row.Picture, GelenSayiyiNoktaliYapDondur(count));
        }
    }

    /// <summary>Tells the outcome of a bag purchase; one that went through refreshes what it changed.</summary>
    public void ShowBagPurchase(bool basarili)
    {
        cantaSatinAlmaBilidirmObje.Show(basarili ? Slot.TransactionSuccessful : Slot.TransactionFailed);
        if (basarili)
        {
            CantaMalzemeleriGuncelle();
            AltinVeElmasimiziGuncelle();
            HotbarMiktarlariniCek();
        }
    }

    /// <summary>What the use button does for a row; none for the rows that have no use.</summary>
    private Action? UseOf(BagRow row) => row.Good switch
    {
        Good.AttackArea => MenzilEsyasiKullan,
        Good.ProtectionItem => DokunulmazlikBas,
        Good.CallForAid => YardimCagrisiGonder,
        Good.Compass => PusulaKullan,
        Good.ShadowOfTortuga => GorunmezlikBas,
        _ => null,
    };

    private void ShowRow(BagWindow bag, int row, BagRow chosen)
    {
        foreach (var (index, tile) in bag.cantaMalzemeleri.Index())
        {
            tile.IsChosen = index == row;
        }

        bag.cantaMalzemeImage.Picture = chosen.Picture;
        bag.NameText.Text = chosen.Name;
        bag.cantaMalzemeText.Text = chosen.Description;
        bag.cantaMateryalText.Text = chosen.Price?.Count.Grouped ?? "";
        bag.cantaSatinAlMateryel.Picture = chosen.Price is { } price ? Currencies.Picture(price.Good) : null;
        bag.cantaSatinAlMateryel.Visible = chosen.Price is not null;
        bag.cantaSatinAlmaButonlarObje.Visible = chosen.Price is not null;
        bag.cantaUseButon.Visible = UseOf(chosen) is not null;
    }

    private BagWindow BuildBag()
    {
        var bag = Windows.Add(new BagWindow(this));
        ShowRow(bag, cantaMalzemeID, BagRow.All[cantaMalzemeID]);
        bag.Opened += CantaMalzemeleriGuncelle;
        return bag;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Markets + 30)]
    private void OfferBag(MainMenuWindow menu) => menu.AddEntry(Icon.Bag, Slot.Bag, () => Bag.Open());
}
