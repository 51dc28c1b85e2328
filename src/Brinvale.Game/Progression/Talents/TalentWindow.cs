/*
 * Lays out the talent window: a side card with balances, buy buttons and page names, then one
 * framed card for each talent tree. It holds no game state and sends nothing itself: clicks and
 * edits go out through the three callbacks given to the constructor, and GameManager writes the
 * labels, levels and path colours when the server's reply arrives. Talent ids tie the parts
 * together, since an id gives both the tree and the position of its node.
 */
namespace Brinvale.Game;

/// <summary>The three talent trees, beside the crystals, the points and the names of the talent pages.</summary>
public sealed class TalentWindow : Window
{
    private const float SideWidth = 236;
    private const float ChipIconSize = 24;
    private const int LongestPageName = 20;

    public TalentWindow(Action<int> onDevelop, Action<int> onBuy, Action<int, string> onRename)
        : base(Slot.Talent, Icon.Talent)
    {
        // Trees are built in enum order, so (int)tree indexes this list and Node can divide an id:
        // 13 is tree 13 / 8 = 1, position 13 % 8 = 5.
        Trees = [.. Talents.AllTrees.Select(tree => Tree(tree, onDevelop))];
        CrystalBuy = BuyButton(Talents.CrystalPoint, onBuy);
        DiamondBuy = BuyButton(Talents.DiamondPoint, onBuy);
        var pages = Enumerable.Range(1, GameManager.TalentPages);
        // Pages count from 1 but the list from 0, so page 1 is PageNames[0]. The names start empty
        // and are read from the preferences when the window opens.
        PageNames = [.. pages.Select(page => PageName(page, string.Empty, onRename))];
        var side = new Card(
            Line(Icon.Crystal, Slot.Crystal, Crystals),
            Line(Icon.Talent, Caption.FreePoints, FreePoints),
            new Rule(),
            new Hint(Caption.CrystalPoints),
            Line(Icon.Crystal, CrystalPoints, CrystalBuy),
            new Hint(Caption.DiamondPoints),
            Line(Icon.Diamond, DiamondPoints, DiamondBuy),
            new Rule(),
            new Heading(Caption.TalentPages),
            new Column(PageNames) { Gap = Space.Tiny })
        {
            Width = SideWidth,
        };
        Content.Replace(new Row([side, .. Trees.Select(Framed)]) { Gap = Space.Small });
    }

    public IReadOnlyList<TalentTreeView> Trees { get; }

    /// <summary>
    /// Property initializers run before the constructor body, so these labels already exist when
    /// the side card takes them in.
    /// </summary>
    public Label Crystals { get; } = Amount();

    /// <summary>Points bought and not yet spent.</summary>
    public Label FreePoints { get; } = Amount();

    /// <summary>Points bought with crystals against their limit.</summary>
    public Label CrystalPoints { get; } = Amount();

    public Label DiamondPoints { get; } = Amount();

    public GoldButton CrystalBuy { get; }

    public GoldButton DiamondBuy { get; }

    public IReadOnlyList<TextField> PageNames { get; }

    /// <summary>The node of a talent.</summary>
    public TalentNode Node(int id) => Trees[id / Talents.PerTree].Nodes[id % Talents.PerTree];

    /// <summary>The field that names a talent page; the settings show one for each page as well.</summary>
    public static TextField PageName(int page, string name, Action<int, string> onRename)
    {
        var hint = Phrase.Of($"{Slot.Talent} {page.Digits}");
        var field = new TextField(hint) { MaxLength = LongestPageName, Text = name };
        // Subscribed after the initializer has set Text, so creating the field never reports a
        // rename.
        field.Changed += text => onRename(page, text);
        return field;
    }

    private static Label Amount() => new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream };

    private static Row Line(Picture icon, Phrase name, Label amount) =>
        new(new Glyph(icon, ChipIconSize), new Body(name) { Grow = 1, MaxLines = 2 }, amount) { Gap = Space.Small };

    private static Row Line(Picture icon, Label amount, Button buy) =>
        new(new Glyph(icon, ChipIconSize), amount, new Spacer(), buy) { Gap = Space.Small };

    private static GoldButton BuyButton(int buyId, Action<int> onBuy)
    {
        // The buy id indexes the price list and is also what the click passes on, so the price
        // shown and the kind bought stay the same.
        var price = Talents.PointPrices[buyId];
        return new GoldButton(price.Count.Grouped, () => onBuy(buyId), Currencies.Picture(price.Good))
        {
            Tooltip = Tips.Text(Slot.ConfirmBuyTalentPoint),
        };
    }

    private static TalentTreeView Tree(TalentTree tree, Action<int> onDevelop)
    {
        var (places, ends) = TreeShapes.Of(tree);
        // Positions run upwards from 0, so a node's index in the view equals its position in the
        // tree, which Node and the level arrays rely on.
        var nodes = Enumerable.Range(0, Talents.PerTree).Select(position => Talents.Id(tree, position))
            .Select(id => new TalentNode(id, () => onDevelop(id)));
        // Keep the paths in the order of TreeShapes: GameManager pairs them one by one with
        // Talents.PathsOf to colour them. They start grey until levels arrive.
        var paths = ends.Select(end => new TalentPath(end.From, end.To) { Colour = GameManager.TalentPathGrey });
        return new TalentTreeView([.. nodes], places, [.. paths]);
    }

    private static Card Framed(TalentTreeView tree, int index)
    {
        // The index comes from Select over Trees, so the cast names the right tree only while
        // Trees keeps enum order.
        var caption = new Heading(TreeShapes.Caption((TalentTree)index)) { Style = Theme.Heading.Centred };
        return new Card(caption, new Spacer(), tree, new Spacer()) { Grow = 1 };
    }
}
