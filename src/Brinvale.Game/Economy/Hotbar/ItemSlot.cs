namespace Brinvale.Game;

/// <summary>
/// One slot of the hotbar: the item's icon, its key and count, the dial that covers it while it waits or is switched
/// off, and the glow that marks it as a place to drop an item.
/// </summary>
public sealed class ItemSlot : DropTarget
{
    public const float Size = 44;
    private const float IconSize = 34;

    /// <summary>The longest name of a key that fits in a corner of the slot.</summary>
    private const int LongestKeyName = 5;

    private static readonly TextStyle Legend = Theme.OverSea with { Size = 11 };

    private readonly Button face;

    public ItemSlot(GameManager hub, int slot)
        : base(payload => hub.ItemDropped(slot, payload))
    {
        hangiSlot = slot;
        var action = KeyBindings.OfHotbar(slot);
        var key = new Label(Phrase.Live(() => KeyLegend(hub.Keys[action])), Legend with { Align = TextAlign.Left })
        {
            Colour = Palette.Gold,
            Anchor = Anchor.TopLeft,
            Margin = new Insets(3, 1),
        };
        face = new Button(Skins.FlatButton, Icon, Cooldown, key, Count, Glow) { Name = $"hotbar slot {slot}" };
        face.Clicked += () => hub.HotbaraBas(hangiSlot);
        Handle = Add(new DragDrop(hub, slot, () => Item, face));
        Background = Skins.Well;
        Width = Height = Size;
    }

    /// <summary>Its number, 0 to 19.</summary>
    public int hangiSlot { get; }

    /// <summary>The item in it, if any.</summary>
    public Item? Item { get; private set; }

    public DragDrop Handle { get; }

    public Image Icon { get; } = new Glyph(null, IconSize) { Anchor = Anchor.Centre, Visible = false };

    /// <summary>Filled while the item waits for its cooldown, or while a toggled item is off.</summary>
    public Image Cooldown { get; } = new Glyph(Game.Icon.Dial, IconSize)
    {
        Anchor = Anchor.Centre,
        Opacity = 0.75f,
        Fill = 0,
        Visible = false,
    };

    public Label Count { get; } = new(Phrase.Empty, Legend with { Align = TextAlign.Right })
    {
        Colour = Palette.Cream,
        Anchor = Anchor.BottomRight,
        Margin = new Insets(2, 0),
        Visible = false,
    };

    public Widget Glow { get; } = new Panel { Background = Skins.Glow, Visible = false };

    /// <summary>Shows an item, or nothing; its count stays empty until the counts arrive.</summary>
    public void Show(Item? item)
    {
        Item = item;
        Icon.Picture = item?.Picture;
        Icon.Visible = Cooldown.Visible = Count.Visible = item is not null;
        Cooldown.Fill = 0;
        Count.Text = Phrase.Empty;
        face.Tooltip = item is null ? null : Tips.Text(item.Name);
    }

    /// <summary>Frames the slot of the cannonball type that the ship fires.</summary>
    public void ShowSelected(bool isSelected) => Background = isSelected ? Skins.WellFocused : Skins.Well;

    /// <summary>A key as its slot shows it: a long name by its capitals and digits, "RC" for RightControl.</summary>
    private static string KeyLegend(Key key)
    {
        var name = KeyBindings.ShownForm(key);
        return name.Length > LongestKeyName ? string.Concat(name.Where(IsInLegend)) : name;

        static bool IsInLegend(char letter) => char.IsAsciiLetterUpper(letter) || char.IsAsciiDigit(letter);
    }
}
