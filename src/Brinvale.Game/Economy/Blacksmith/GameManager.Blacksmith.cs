namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const double BoneDeckRecheckSeconds = 1;

    /// <summary>The requirement lines of every upgrade, in the order of the blacksmith's table.</summary>
    public IReadOnlyList<Label> gelistirmeMenusuTextler => field ??=
        [.. BlacksmithData.Loaded.Requirements.Select(_ => new Label(Phrase.Empty, Theme.Small))];

    /// <summary>The tooltips of the upgrades, by upgrade id.</summary>
    public IReadOnlyList<EquipmentItem> envanterGelistirEquipmentItem => Blacksmith.Tooltips;

    public BlacksmithPage Blacksmith => field ??= BuildBlacksmith();

    /// <summary>Tells the outcome of an upgrade.</summary>
    public ResultNotice envanterBildirimObje => field ??= Windows.Add(new ResultNotice(Slot.Inventory, Icon.Inventory));

    /// <summary>The text of the upgrade's outcome.</summary>
    public Label envanterBildirimText => envanterBildirimObje.Message;

    /// <summary>Asks for what the player has of the blacksmith's materials.</summary>
    public void GelistirmeMenusunuGoster() => Me?.GelistirmeMenusunuGosterSQL();

    /// <summary>Asks the blacksmith for an upgrade.</summary>
    public void GelistirmeMenusunuGelistir(int upgradeId) => Me?.GelistirmeMenusunuGelistirSQL(upgradeId);

    /// <summary>Writes every requirement line: the amount, what the player has, green when that is enough.</summary>
    public void GelistirmeMenusunuDuzenle(int[] materials, long gold, long diamonds)
    {
        var data = BlacksmithData.Loaded;
        foreach (var (line, requirement) in data.Requirements.Index())
        {
            var have = requirement.Good switch
            {
                Good.Gold => gold,
                Good.Diamond => diamonds,
                _ => materials[Array.IndexOf(data.Materials, requirement.Good)],
            };
            var text = $"{requirement.Count.Grouped} / {(requirement.Plain ? have.Digits : have.Grouped)}";
            gelistirmeMenusuTextler[line].Text = Materials.Compared(text, have >= requirement.Count);
        }
    }

    /// <summary>Shows the outcome of an upgrade and asks again for everything that it may have changed.</summary>
    public void GelistirmeSonucunuGoster(Phrase outcome, bool isSuccess)
    {
        envanterBildirimObje.Show(outcome);
        if (isSuccess)
        {
            GelistirmeMenusunuGoster();
            Me?.OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
        }

        KemikGuverteBilgiCek();
        After(BoneDeckRecheckSeconds, KemikGuverteBilgiCek);
        Me?.AltinVeElmasimiziGuncelleSQL();
        Me?.HotbarVerileriniCekSQL();
    }

    [Joins(nameof(FillInventory), InventoryPage.Blacksmith)]
    private void AddBlacksmithPage(TabbedWindow inventory) =>
        inventory.AddPage(Slot.Blacksmith, Blacksmith, GelistirmeMenusunuGoster);

    private BlacksmithPage BuildBlacksmith()
    {
        var page = new BlacksmithPage([.. BlacksmithCards()]);
        page.Tooltips = [.. page.Cards.Index().Select(card => DescribeUpgrade(card.Index, card.Item))];
        return page;
    }

    private IEnumerable<CraftCard> BlacksmithCards()
    {
        var data = BlacksmithData.Loaded;
        foreach (var (id, upgrade) in data.Upgrades.Index())
        {
            var lines = upgrade.Lines.Select(line => (data.Requirements[line].Good, gelistirmeMenusuTextler[line]));
            var card = new CraftCard(ProductPicture(upgrade), lines, () => GelistirmeMenusunuGelistir(id));
            if (upgrade.Goods is { } goods)
            {
                card.ShowMakes(Phrase.Of($"{Caption.Makes} {goods.Count.Grouped} × {Materials.Name(goods.Good)}"));
            }

            yield return card;
        }
    }

    private static EquipmentItem DescribeUpgrade(int id, CraftCard card)
    {
        var item = new EquipmentItem(card.Picture, card.Picture) { resim = card.Picture.Picture };
        UpgradeTooltips.Describe(item, id, BlacksmithData.Loaded.Upgrades[id]);
        card.Title.Text = item.itemName;
        item.Start();
        return item;
    }

    private static Picture? ProductPicture(Upgrade upgrade) => upgrade.Equipment is { } id
        ? Equipment.Find(id)?.Picture
        : Materials.Picture(upgrade.Goods?.Good ?? Good.Gold);
}
