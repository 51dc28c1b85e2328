namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The state of a ship pack that is no longer offered.</summary>
    private const int PackWithdrawn = 1;

    public EventMarketWindow EventMarket => field ??= Windows.Add(new EventMarketWindow(this, EventMarketData.Loaded));

    /// <summary>The main menu's way to the event market, which works only while an event runs.</summary>
    public Button eventMarketPlace =>
        field ??= EventButton(MainMenuWindow.Tile(Icon.EventMarket, Slot.EventMarket, EtkinlikOzelMarketAc));

    /// <summary>The offer of the event ship pack.</summary>
    public OfferCard etkinlikGemiPaketi => EventMarket.Packs[0];

    /// <summary>The offer of the special ship.</summary>
    public OfferCard etkinlikOzelGemiPaketi => EventMarket.Packs[2];

    /// <summary>The event points that the player has.</summary>
    public Label ozelVornCoinText => EventMarket.ozelVornCoinText;

    /// <summary>The pack that the last question asked about.</summary>
    public int etkinlikVornAlincakEsyaID { get; private set; }

    /// <summary>The question before a pack is bought.</summary>
    public PurchaseDialog etkinlikVornMarketSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.EventMarket, Icon.EventMarket));

    /// <summary>What the pack's question names.</summary>
    public Label etkinlikVornAlinacakEsyaText => etkinlikVornMarketSatinAlmaObje.Question;

    /// <summary>The quantity field of each material, in material order.</summary>
    public IReadOnlyList<QuantityField> etkinlikMalzemelerInputField => EventMarket.etkinlikMalzemelerInputField;

    /// <summary>The material that the last question asked about.</summary>
    public int etkinlikMalzemeAlincakEsyaID { get; private set; }

    /// <summary>The question before a material is bought.</summary>
    public PurchaseDialog etkinlikMalzemeMarketSatinAlmaObje =>
        field ??= Windows.Add(new PurchaseDialog(Slot.Materials, Icon.EventMarket));

    /// <summary>What the material's question names.</summary>
    public Label etkinlikMalzemeAlinacakEsyaText => etkinlikMalzemeMarketSatinAlmaObje.Question;

    /// <summary>How many of each material the player owns, in material order.</summary>
    public IReadOnlyList<Label> etkinlikMalzemelerSahipOlunanText => EventMarket.etkinlikMalzemelerSahipOlunanText;

    /// <summary>The outcome of a purchase in either of the event's shops.</summary>
    public ResultNotice etkinlikvornMarketSatinAlmaBilidirmObje =>
        field ??= Windows.Add(new ResultNotice(Slot.EventMarket, Icon.EventMarket));

    /// <summary>The text of the outcome.</summary>
    public Label etkinlikvornMarketSatinAlmaBilidirmText => etkinlikvornMarketSatinAlmaBilidirmObje.Message;

    /// <summary>Opens the event market and asks for its balance, its offers and the materials owned.</summary>
    public void EtkinlikOzelMarketAc()
    {
        EventMarket.Open();
        Me?.EtkinlikVornMarketAcSQL();
        EtkinlikMalzemeMenusuGuncelle();
    }

    /// <summary>Asks for how many of each material the player owns.</summary>
    public void EtkinlikMalzemeMenusuGuncelle() => Me?.EtkinlikMalzemeMenusunuGuncelleSQL();

    /// <summary>Asks whether to buy a pack. A number that names no pack asks nothing.</summary>
    public void EtkinlikVornEsyaAlmaArayuzGetir(int id)
    {
        if (id < 0 || id >= EventMarketData.PackCount)
        {
            Log.Warning($"The event market has no pack {id}.");
            return;
        }

        etkinlikVornAlincakEsyaID = id;
        var question = PurchaseDialog.Asking(PurchaseDialog.Named(EventMarketData.PackNames[id]));
        etkinlikVornMarketSatinAlmaObje.Ask(question, () => EtkinlikVornMarketEsyaAl(id));
    }

    /// <summary>Buys the pack that the question named.</summary>
    public void EtkinlikVornMarketEsyaAl(int id) => Me?.EtkinlikOzelMarkettenUrunAlSQL(id);

    /// <summary>
    /// Asks whether to buy the quantity typed for a material, and says what it costs. A quantity that is not a whole
    /// number above 0 asks nothing; one that is not a whole number of lots says in which lots the material is sold.
    /// The quantity is read once, here: the answer buys what the question showed, whatever the field holds by then.
    /// </summary>
    public void EtkinlikMalzemeSatinAlmaMenusunuAc(int gelenTextID)
    {
        etkinlikMalzemeAlincakEsyaID = gelenTextID;
        if (gelenTextID < 0 || gelenTextID >= etkinlikMalzemelerInputField.Count
            || etkinlikMalzemelerInputField[gelenTextID].Quantity is not { } quantity)
        {
            return;
        }

        var material = EventMarket.Materials[gelenTextID];
        if (!material.IsWholeLots(quantity))
        {
            etkinlikvornMarketSatinAlmaBilidirmObje.Show(
                ((Phrase)Caption.SoldInLots).Fill(("(Amount)", material.Lot.Grouped)));
            return;
        }

        var name = Item.Of(material.Good).Name;
        var price = material.PriceOf(quantity);
        var question = Phrase.Of($"{PurchaseDialog.Named(name)}[{quantity.Grouped}]");
        var cost = Phrase.Of($"{Caption.Cost} {price.Count.Grouped} {Currencies.Name(price.Good)}");
        etkinlikMalzemeMarketSatinAlmaObje.Ask(
            Phrase.Of($"{PurchaseDialog.Asking(question)}\n{cost}"),
            () => EtkinlikMalzemeAl(gelenTextID, quantity));
    }

    /// <summary>Buys the quantity of the material that the question named.</summary>
    public void EtkinlikMalzemeAl(int malzeme, int miktar) => Me?.EtkinlikMalzemeSatinAlSQL(malzeme, miktar);

    /// <summary>
    /// Shows the event points, and takes away or offers again each ship pack by its state: a pack offered again
    /// after a new design has come comes back.
    /// </summary>
    public void EtkinlikOzelMarketAcDuzenle(int gelenelindekiGumus, int gelenGemiDurumu, int gelenOzelGemiDurumu)
    {
        etkinlikGemiPaketi.Visible = gelenGemiDurumu != PackWithdrawn;
        etkinlikOzelGemiPaketi.Visible = gelenOzelGemiDurumu != PackWithdrawn;

        // A balance below 0 is logged and leaves the label as it was; the offers above still follow the reply.
        if (MarketReply.IsValid(gelenelindekiGumus, [], 0, nameof(Player.EtkinlikVornMarketAcVeriSonucu)))
        {
            ozelVornCoinText.Text = gelenelindekiGumus.Grouped;
        }
    }

    /// <summary>Shows the owned count of each material that the reply reaches; one that is no number is left.</summary>
    public void EtkinlikMalzemeMenusunuGuncellePart2(string[] gelenVeriler)
    {
        if (gelenVeriler.Length < etkinlikMalzemelerSahipOlunanText.Count)
        {
            Log.Warning($"The server sent {gelenVeriler.Length} owned counts for "
                + $"{etkinlikMalzemelerSahipOlunanText.Count} event materials.");
        }

        foreach (var (label, count) in etkinlikMalzemelerSahipOlunanText.Zip(gelenVeriler))
        {
            if (ItemCounts.AreValid([count], 1, nameof(Player.EtkinlikMalzemeMenusunuGuncelleVeriSonucu)))
            {
                label.Text = Phrase.Of($"{Slot.OwnedLabel} {GelenSayiyiNoktaliYapDondur(count)}");
            }
        }
    }

    /// <summary>Empties every quantity field.</summary>
    public void EtkinlikMalzemeAlInputSifirla()
    {
        foreach (var field in etkinlikMalzemelerInputField)
        {
            field.Text = "";
        }
    }

    /// <summary>
    /// Tells the outcome of a purchase and empties the quantity fields; one that went through refreshes the counts,
    /// the market, the balances and the hotbar.
    /// </summary>
    public void EtkinlikVornMarketBildirimGoster(int bildirim, Phrase shown)
    {
        etkinlikvornMarketSatinAlmaBilidirmObje.Show(shown);
        EtkinlikMalzemeAlInputSifirla();
        if (bildirim == Slot.TransactionSuccessful.Number)
        {
            Me?.EtkinlikMalzemeMenusunuGuncelleSQL();
            Me?.EtkinlikVornMarketAcSQL();
            Me?.AltinVeElmasimiziGuncelleSQL();
            Me?.HotbarVerileriniCekSQL();
        }
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Events + 10)]
    private void OfferEventMarket(MainMenuWindow menu) => menu.AddEntry(eventMarketPlace);
}
