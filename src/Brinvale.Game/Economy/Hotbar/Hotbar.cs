namespace Brinvale.Game;

/// <summary>The keyboard layout's twenty slots, in two rows that run like their keys, and the lock beside.</summary>
public sealed class Hotbar : Plate
{
    private const int SlotsInRow = 10;

    private readonly Glyph padlock = new(Icon.PadlockOpen, 20);

    public Hotbar(GameManager hub)
    {
        Slots = [.. Enumerable.Range(0, KeyBindings.HotbarSlots).Select(slot => new ItemSlot(hub, slot))];
        var slots = new Grid(SlotsInRow, KeyBindings.SlotsInPlace.Select(slot => Slots[slot]))
        {
            ColumnGap = Space.Tiny,
            RowGap = Space.Tiny,

            // The slots stand in the order of the keys that use them, which is the same on every keyboard.
            KeepsLeftToRight = true,
        };
        var lockButton = new Button(Skins.FlatButton, padlock) { Padding = Space.Tiny, Anchor = Anchor.Centre };
        lockButton.Clicked += hub.BilgisayarMenuKilitAcKapat;
        Lock = lockButton;
        Replace(new Row(Menus, slots, lockButton) { Gap = Space.Small });
        Anchor = Anchor.Bottom;
    }

    /// <summary>In slot order.</summary>
    public ItemSlot[] Slots { get; }

    /// <summary>Where the buttons of the item menus go.</summary>
    public Panel Menus { get; } = new() { Anchor = Anchor.Centre };

    public Button Lock { get; }

    public void ShowLock(bool isLocked)
    {
        padlock.Picture = isLocked ? Icon.PadlockShut : Icon.PadlockOpen;
        Phrase state = isLocked ? Caption.HotbarLocked : Caption.HotbarUnlocked;
        Lock.Tooltip = Tips.Text(Phrase.Of($"{Slot.Hotbar}: {state}"));
    }
}
