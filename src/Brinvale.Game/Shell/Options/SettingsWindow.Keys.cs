/*
 * Builds the page of key bindings: camera keys and action keys side by side, with the hotbar's
 * keys below. Every key button is made by BindingButton, which also records it by its action.
 * ButtonOf then hands out the button that is on the page, and throws for an action that has none.
 */
namespace Brinvale.Game;

public sealed partial class SettingsWindow
{
    private const float KeyWidth = 120;
    private const float KeyHeight = 30;
    private const int HotbarColumns = 5;

    private static readonly TextStyle PlaceStyle = Theme.Small with { Align = TextAlign.Right };

    private readonly Dictionary<KeyAction, KeyCap> bindingButtons = [];

    public KeyCap ButtonOf(KeyAction action) => bindingButtons[action];

    private Column KeysPage()
    {
        KeyAction[] camera =
        [
            KeyAction.CameraUp, KeyAction.CameraDown, KeyAction.CameraLeft, KeyAction.CameraRight, KeyAction.CameraLock,
        ];
        KeyAction[] actions =
        [
            KeyAction.Attack, KeyAction.StopAttack, KeyAction.Plunder, KeyAction.MapJump, KeyAction.Stack,
        ];
        var sections = SideBySide(
            Section(Icon.CameraOptions, Slot.CameraControls, camera.Select(BindingRow)),
            Section(Icon.AttackOptions, Slot.HotbarControls, actions.Select(BindingRow)));
        return Stacked(sections, HotbarSection());
    }

    private Card HotbarSection()
    {
        var header = SectionHeader(Icon.HotbarOptions, Slot.HotbarKeys);
        // This is the hub's own button, the one that ApplyOptions updates, so it follows the lock
        // wherever that is changed.
        header.Add(hub.HotbarLock);
        var slots = KeyBindings.SlotsInPlace.Select(SlotKey);
        var keys = new Grid(HotbarColumns, slots) { RowGap = Space.Tiny, Margin = new Insets(0, 0, Space.Small, 0) };
        return new Card(header, keys) { Gap = 0 };
    }

    /// <summary>
    /// The label shows the place counted from 1, while the slot number picks the binding; the two
    /// may differ.
    /// </summary>
    private Row SlotKey(int slot, int place) => new(
        new Hint((place + 1).Digits) { Style = PlaceStyle, Margin = new Insets(Space.Small, 0), Grow = 1 },
        BindingButton(KeyBindings.OfHotbar(slot)));

    private Row BindingRow(KeyAction action)
    {
        var row = Captioned(action.Purpose, BindingButton(action));
        // Captioned has set a minimum of 40, which would keep the rows taller than their 30-high
        // keys need.
        row.MinHeight = 0;
        return row;
    }

    private KeyCap BindingButton(KeyAction action) => bindingButtons[action] =
        new KeyCap(hub.KeyOf(action), () => hub.KisayolTusuAta(action)) { Width = KeyWidth, Height = KeyHeight };
}
