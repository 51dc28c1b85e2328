namespace Brinvale.Game;

/// <summary>
/// The touch layout's items: the selected cannonball, which opens the list of all of them, the healing one, the four
/// toggled boosts, the consumables, and the bag, which opens the list of its items. The rockets' counts are on their
/// attack buttons.
/// </summary>
public sealed class TouchItems : Row
{
    private const float ButtonIcon = 32;
    private const float ListIcon = 28;
    private const float LampSize = 12;

    private static readonly Good[] Boosts = [Good.Powder, Good.Shield, Good.BookOfEagleEye, Good.BookOfTigerClaw];

    private static readonly Good[] Consumables =
        [Good.QuickRepair, Good.SpeedStone, Good.Bomb, Good.BlessingOfTheDeep];

    private readonly GameManager hub;
    private readonly Dictionary<Good, (Button Button, Image Lamp)> toggles = [];

    public TouchItems(GameManager hub, Label rocketCount, Label iceRocketCount)
    {
        this.hub = hub;
        mobilMenuMalzemelerMiktar = [.. Item.All.Select(item => item.Good switch
        {
            Good.Rocket => rocketCount,
            Good.IceRocket => iceRocketCount,
            _ => CountLabel(),
        })];
        Replace(
        [
            Opener(DegistirilecekGulleMobil, mobilSeciliGulleSayisiText, Slot.Cannonballs, ItemMenu.Cannonballs),
            ItemButton(Item.Of(Good.HealingCannonball), ekstraSifaGulleMiktarText),
            .. Boosts.Select(good => Toggle(Item.Of(good))),
            .. Consumables.Select(good => ItemButton(Item.Of(good), mobilMenuMalzemelerMiktar[(int)good])),
            Opener(new Glyph(Icon.Bag, ButtonIcon), count: null, Slot.Bag, ItemMenu.Bag),
        ]);
        Gap = 6;
        Anchor = Anchor.Bottom;
    }

    /// <summary>The count of each item, in the order of the item indexes.</summary>
    public IReadOnlyList<Label> mobilMenuMalzemelerMiktar { get; }

    /// <summary>The count of the selected cannonball type.</summary>
    public Label mobilSeciliGulleSayisiText { get; } = CountLabel();

    /// <summary>The count of the healing cannonball on its own button.</summary>
    public Label ekstraSifaGulleMiktarText { get; } = CountLabel();

    /// <summary>The picture of the selected cannonball type.</summary>
    public Image DegistirilecekGulleMobil { get; } = new Glyph(Icon.IronCannonball, ButtonIcon);

    /// <summary>The button of one of the four toggled boosts.</summary>
    public Button ToggleButton(Good item) => toggles[item].Button;

    /// <summary>The buttons that open the lists of cannonballs and of the bag.</summary>
    public Dictionary<ItemMenu, Button> Openers { get; } = [];

    public void ShowToggle(Good item, bool isOn, Colour colour)
    {
        var (button, lamp) = toggles[item];
        button.Tint = lamp.Tint = mobilMenuMalzemelerMiktar[(int)item].Colour = colour;
        lamp.Picture = isOn ? Icon.LampOn : Icon.LampOff;
    }

    /// <summary>The look of a count that stands on an item's picture.</summary>
    public static Label CountLabel() => new(Phrase.Empty, Theme.OverSea with { Size = 12 }) { Colour = Palette.Cream };

    private Button Toggle(Item item)
    {
        var button = ItemButton(item, mobilMenuMalzemelerMiktar[item.Index]);
        var lamp = button.Add(new Glyph(Icon.LampOff, LampSize) { Anchor = Anchor.TopRight });
        toggles[item.Good] = (button, lamp);
        return button;
    }

    private Button ItemButton(Item item, Label count)
    {
        var button = Square(new Glyph(item.Picture, ButtonIcon), count, item.Name);
        button.Clicked += () => Press(item);
        return button;
    }

    /// <summary>A button that opens the list of a menu's items, just above itself.</summary>
    private Button Opener(Image icon, Label? count, Phrase name, ItemMenu menu)
    {
        var list = ItemList(Item.In(menu));
        var button = Square(icon, count, name);
        button.Clicked += () => Ui.OpenPopup(list, button.ScreenBounds, owner: button);
        Openers[menu] = button;
        return button;
    }

    private static Button Square(Image icon, Label? count, Phrase name)
    {
        icon.Anchor = Anchor.Centre;
        var button = new Button(Skins.SteelButton, icon)
        {
            Width = 50,
            Height = 54,
            Padding = new Insets(3, 2, 3, 0),
            Tooltip = Tips.Text(name),
        };
        if (count is not null)
        {
            count.Anchor = Anchor.Bottom;
            button.Add(count);
        }

        return button;
    }

    /// <summary>The items with their quantities; choosing one closes the list.</summary>
    private Plate ItemList(IEnumerable<Item> items) => new(items.Select(item =>
    {
        var name = new Body(item.Name) { Style = Theme.Small with { Bold = true } };
        var quantity = mobilMenuMalzemelerMiktar[item.Index];
        (quantity.Style, quantity.Colour) = (Theme.Small, Palette.Gold);
        var text = new Column(name, quantity) { Grow = 1 };
        var row = new Row(new Glyph(item.Picture, ListIcon), text) { Gap = Space.Small };
        var button = new Button(Skins.FlatButton, row) { Padding = new Insets(Space.Small, 3) };
        button.Clicked += () => Press(item);
        return button;
    }));

    private void Press(Item item)
    {
        Ui.ClosePopup();
        hub.HotbarsaBasilincaOlacakOlanID(item.HotbarId);
    }
}
