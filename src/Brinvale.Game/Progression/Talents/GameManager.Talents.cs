namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>A path whose talent is at the top level.</summary>
    public static readonly Colour TalentPathGold = new(1, 0.96f, 0);

    public static readonly Colour TalentPathGrey = new(0.75f, 0.75f, 0.75f);

    public TalentWindow Talent => field ??= Windows.Add(BuildTalentWindow());

    /// <summary>The crystal balance.</summary>
    public Label yetenekElimizdekiKristalText => Talent.Crystals;

    /// <summary>The free points.</summary>
    public Label yetenekElimizdekiPuanText => Talent.FreePoints;

    /// <summary>The points bought with crystals against their limit.</summary>
    public Label yetenekMaxVerilecekMiktarText => Talent.CrystalPoints;

    /// <summary>The points bought with diamonds against their limit.</summary>
    public Label yetenekElmasMaxVerilecekMiktarText => Talent.DiamondPoints;

    /// <summary>Buys a point with crystals.</summary>
    public Button yetenekSatinAlKristalButon => Talent.CrystalBuy;

    /// <summary>Buys a point with diamonds.</summary>
    public Button yetenekSatinAlElmasButon => Talent.DiamondBuy;

    /// <summary>The develop buttons of the attack tree, by position.</summary>
    public IReadOnlyList<Button> saldiriSkillTamamlamaButton => TreeParts(TalentTree.Attack, node => node.Develop);

    public IReadOnlyList<Button> defansSkillTamamlamaButton => TreeParts(TalentTree.Defence, node => node.Develop);

    public IReadOnlyList<Button> ekonomiSkillTamamlamaButton => TreeParts(TalentTree.Economy, node => node.Develop);

    /// <summary>The level of each attack talent.</summary>
    public IReadOnlyList<Label> saldiriSkillTamamlamaYuzdeText => TreeParts(TalentTree.Attack, node => node.Level);

    public IReadOnlyList<Label> defansSkillTamamlamaYuzdeText => TreeParts(TalentTree.Defence, node => node.Level);

    public IReadOnlyList<Label> ekonomiSkillTamamlamaYuzdeText => TreeParts(TalentTree.Economy, node => node.Level);

    /// <summary>The ring of each attack talent, which fills with its level.</summary>
    public IReadOnlyList<Image> saldiriSkillTamamlamaYuzdeImage => TreeParts(TalentTree.Attack, node => node.Fill);

    public IReadOnlyList<Image> defansSkillTamamlamaYuzdeImage => TreeParts(TalentTree.Defence, node => node.Fill);

    public IReadOnlyList<Image> ekonomiSkillTamamlamaYuzdeImage => TreeParts(TalentTree.Economy, node => node.Fill);

    /// <summary>The paths of the attack tree.</summary>
    public IReadOnlyList<TalentPath> saldiriSkillTamamlamaYolImage => Talent.Trees[(int)TalentTree.Attack].Paths;

    public IReadOnlyList<TalentPath> defansSkillTamamlamaYolImage => Talent.Trees[(int)TalentTree.Defence].Paths;

    public IReadOnlyList<TalentPath> ekonomiSkillTamamlamaYolImage => Talent.Trees[(int)TalentTree.Economy].Paths;

    /// <summary>The tooltips of the attack talents.</summary>
    public IReadOnlyList<EquipmentItem> saldiriYetenekEquipmentItem => TreeParts(TalentTree.Attack, node => node.Item);

    public IReadOnlyList<EquipmentItem> defansYetenekEquipmentItem => TreeParts(TalentTree.Defence, node => node.Item);

    public IReadOnlyList<EquipmentItem> ekonomiYetenekEquipmentItem => TreeParts(TalentTree.Economy, node => node.Item);

    /// <summary>The question before a talent is raised.</summary>
    public QuestionWindow TalentDevelopQuestion =>
        field ??= Windows.Add(new QuestionWindow(Slot.Talent, Icon.Talent, Slot.Upgrade));

    /// <summary>The text of the develop question.</summary>
    public Label gelistirilecekYetenekText => TalentDevelopQuestion.Question;

    /// <summary>The question before a point is bought.</summary>
    public PurchaseDialog TalentPointQuestion => field ??= Windows.Add(new PurchaseDialog(Slot.Talent, Icon.Talent));

    /// <summary>The talent whose develop question was opened last.</summary>
    public int yetenekid { get; private set; }

    public TextField yetenek1Input => Talent.PageNames[0];

    public TextField yetenek2Input => Talent.PageNames[1];

    public TextField yetenek3Input => Talent.PageNames[2];

    public TextField yetenek4Input => Talent.PageNames[3];

    /// <summary>Opens the talent window and asks for the trees.</summary>
    public void YetenekleriGoster()
    {
        Talent.Open();
        Me?.YetenekMenuGosterSQL();
    }

    /// <summary>Buys a point of the kind that the buy id names.</summary>
    public void YetenekPuaniSatinAl(int gelenid) => Me?.YetenekPuaniSatinAlSQL(gelenid);

    /// <summary>Asks whether to raise a talent; an id that is no talent asks nothing.</summary>
    public void YetenekGelistirmeArayuzGetir(int id)
    {
        yetenekid = id;
        if (!Talents.IsTalent(id))
        {
            return;
        }

        var gain = Talents.Gain(id);
        gelistirilecekYetenekText.Text = Phrase.Of($"<color=lime>{gain}</color>\n{Slot.ConfirmUpgradeTalent}");
        TalentDevelopQuestion.Ask(YetenekleriGelistir);
    }

    /// <summary>Raises the talent that the question named.</summary>
    public void YetenekleriGelistir()
    {
        if (Talents.IsTalent(yetenekid))
        {
            Me?.YetenekGelistirSQL(yetenekid);
        }
    }

    /// <summary>Resetting the trees is the server's to offer; here it does nothing.</summary>
    public void YetenekleriSifirla()
    {
    }

    /// <summary>Saving a talent page is the server's to offer; here it does nothing.</summary>
    public void YetenekSaveSayfaAc(int gelenSayfaID)
    {
    }

    /// <summary>Would show a saved talent page; here it does nothing.</summary>
    public void YetenekSaveSayfaAcDuzenle(int[] saldiri, int[] defans, int[] ekonomi)
    {
    }

    /// <summary>Would save the trees to a page; here it does nothing.</summary>
    public void YetenekSave()
    {
    }

    /// <summary>Loading a talent page is the server's to offer; here it does nothing.</summary>
    public void YetenekLoadSayfaAc(int gelenSayfaID)
    {
    }

    /// <summary>Would load a page into the trees; here it does nothing.</summary>
    public void YetenekLoad()
    {
    }

    /// <summary>Would check a page against the points; here it does nothing.</summary>
    public void YetenekLoadKontrol(int gelenHarcananYetenek, int gelenYetenekPuani)
    {
    }

    /// <summary>
    /// Fills the window from the talent menu's reply: the crystals grouped, the points plain, the buy buttons while a
    /// kind is below its limit, and in each tree the levels, fills, develop buttons and paths.
    /// </summary>
    public void YetenekMenuDuzenle(
        int[] saldiri, int[] defans, int[] ekonomi, int harcanan, int yetenekPuani, int kristal, int elmasYetenekPuani)
    {
        yetenekElimizdekiKristalText.Text = kristal.Grouped;
        yetenekElimizdekiPuanText.Text = Talents.FreePoints(yetenekPuani, elmasYetenekPuani, harcanan).Digits;
        yetenekMaxVerilecekMiktarText.Text = $"{yetenekPuani.Digits} / {Talents.MostPoints.Digits}";
        yetenekElmasMaxVerilecekMiktarText.Text = $"{elmasYetenekPuani.Digits} / {Talents.MostPoints.Digits}";
        yetenekSatinAlKristalButon.Visible = yetenekPuani != Talents.MostPoints;
        yetenekSatinAlElmasButon.Visible = elmasYetenekPuani != Talents.MostPoints;
        int[][] trees = [saldiri, defans, ekonomi];
        foreach (var tree in Talents.AllTrees)
        {
            ShowTree(tree, trees[(int)tree]);
        }
    }

    /// <summary>A talent that the levels do not reach is shown empty, and its paths grey.</summary>
    private void ShowTree(TalentTree tree, int[] levels)
    {
        var view = Talent.Trees[(int)tree];
        foreach (var (position, node) in view.Nodes.Index())
        {
            var isKnown = position < levels.Length;
            var level = isKnown ? levels[position] : 0;
            node.Level.Text = isKnown ? level.Digits : Phrase.Empty;
            node.Fill.Fill = level / (float)Talents.HighestLevel;
            node.Develop.Visible = isKnown && Talents.CanRaise(tree, levels, position);
        }

        foreach (var (path, owner) in view.Paths.Zip(Talents.PathsOf(tree)))
        {
            var isTop = owner < levels.Length && levels[owner] >= Talents.HighestLevel;
            path.Colour = isTop ? TalentPathGold : TalentPathGrey;
        }
    }

    private IReadOnlyList<T> TreeParts<T>(TalentTree tree, Func<TalentNode, T> part) =>
        [.. Talent.Trees[(int)tree].Nodes.Select(part)];

    private TalentWindow BuildTalentWindow()
    {
        var window = new TalentWindow(YetenekGelistirmeArayuzGetir, AskToBuyTalentPoint, YetenekSayfasininAdiDegistir);
        foreach (var id in Enumerable.Range(0, Talents.Count))
        {
            var item = window.Node(id).Item;
            (item.itemName, item.damageLabel) = (Talents.Name(id), Talents.Description(id));
            (item.rateOfFireLabel, item.rateOfFire) = (Slot.GainLabel, Talents.Gain(id));
            item.Start();
        }

        // The settings window names the pages too, so the fields read the names anew whenever the window opens.
        window.Opened += () =>
        {
            foreach (var (index, field) in window.PageNames.Index())
            {
                field.Text = Preferences.ReadString(PreferenceKey.TalentPageName(index + 1));
            }
        };
        return window;
    }

    /// <summary>Asks whether to buy one point, naming its price; the answer buys exactly that kind.</summary>
    private void AskToBuyTalentPoint(int buyId)
    {
        var price = Talents.PointPrices[buyId];
        var named = PurchaseDialog.Named(Phrase.Of($"{price.Count.Grouped} {MarketText.Name(price.Good)}"));
        TalentPointQuestion.Ask(Phrase.Of($"{Slot.ConfirmBuyTalentPoint}{named}"), () => YetenekPuaniSatinAl(buyId));
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 30)]
    private void OfferTalents(MainMenuWindow menu) => menu.AddEntry(Icon.Talent, Slot.Talent, YetenekleriGoster);
}
