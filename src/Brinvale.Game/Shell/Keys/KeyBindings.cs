namespace Brinvale.Game;

/// <summary>Which key each action has, as stored, and what the features want done for each action.</summary>
public sealed class KeyBindings(Preferences preferences)
{
    public const int HotbarSlots = 20;

    private const int HotbarRow = 10;

    /// <summary>When one key has two actions, the earlier in this list wins.</summary>
    private static readonly (KeyAction Action, string Preference, Key Default)[] Table =
    [
        (KeyAction.Attack, "saldirkeykod", Key.Q),
        (KeyAction.StopAttack, "saldiridurdurkeykod", Key.E),
        (KeyAction.Plunder, "yagmakeykodu", Key.P),
        (KeyAction.CameraLock, "gemiyekilitlenkeykod", Key.Space),
        (KeyAction.MapJump, "haritaatlakeykod", Key.V),
        (KeyAction.CameraUp, "hareketWkeykodu", Key.W),
        (KeyAction.CameraDown, "hareketSkeykodu", Key.S),
        (KeyAction.CameraLeft, "hareketAkeykodu", Key.A),
        (KeyAction.CameraRight, "hareketDkeykodu", Key.D),
        .. Enumerable.Range(0, HotbarSlots)
            .Select(slot => (OfHotbar(slot), $"hotbarkeykod{slot}", HotbarDefault(slot))),
        (KeyAction.Stack, "stacktusukeykod", Key.LeftControl),
    ];

    private readonly Dictionary<KeyAction, Key> keys = Table.ToDictionary(row => row.Action, row => row.Default);
    private readonly Dictionary<KeyAction, Action> handlers = [];

    public Key this[KeyAction action] => keys[action];

    /// <summary>The slots as they are shown: like the keys, each row runs from its slot 1 to 9, then its 0.</summary>
    public static IEnumerable<int> SlotsInPlace => Enumerable.Range(0, HotbarSlots)
        .Select(place => place / HotbarRow * HotbarRow + (place + 1) % HotbarRow);

    public static KeyAction OfHotbar(int slot) => slot switch
    {
        0 => KeyAction.Hotbar0,
        < 10 => KeyAction.Hotbar1 + (slot - 1),
        10 => KeyAction.Hotbar10,
        _ => KeyAction.Hotbar11 + (slot - 11),
    };

    /// <summary>A key as labels show it: "Alpha1" and "Keypad1" are both "1".</summary>
    public static string ShownForm(Key key) =>
        key.ToString() is { Length: 6 or 7 } name && !key.IsMouseButton ? name[^1..] : key.ToString();

    /// <summary>A stored name that is no key gives the default, as a missing one does.</summary>
    public void Load()
    {
        foreach (var (action, preference, fallback) in Table)
        {
            Bind(action, Key.Named(preferences.ReadString(preference)) ?? fallback);
        }
    }

    public void Bind(KeyAction action, Key key)
    {
        keys[action] = key;
        preferences.Write(Table.First(row => row.Action == action).Preference, key.ToString());
    }

    /// <summary>The action that has a key, if any.</summary>
    public KeyAction? OwnerOf(Key key) =>
        Table.Select(row => row.Action).Where(action => keys[action] == key).Cast<KeyAction?>().FirstOrDefault();

    public void On(KeyAction action, Action handler) => handlers[action] = handler;

    /// <summary>Runs the first action whose key went down in this step, and no other.</summary>
    /// <param name="mouseCounts">False while a mouse button is the interface's.</param>
    public void RunPressed(Input input, bool mouseCounts)
    {
        foreach (var (action, _, _) in Table)
        {
            var key = keys[action];
            if ((input.WasPressed(key) && (mouseCounts || !key.IsMouseButton)) || WasArrowPressed(input, action))
            {
                handlers.GetValueOrDefault(action)?.Invoke();
                return;
            }
        }
    }

    /// <summary>The arrow keys pan the camera whatever else is bound to that.</summary>
    private static bool WasArrowPressed(Input input, KeyAction action) => action switch
    {
        KeyAction.CameraUp => input.WasPressed(Key.UpArrow),
        KeyAction.CameraDown => input.WasPressed(Key.DownArrow),
        KeyAction.CameraLeft => input.WasPressed(Key.LeftArrow),
        KeyAction.CameraRight => input.WasPressed(Key.RightArrow),
        _ => false,
    };

    private static Key HotbarDefault(int slot) => slot switch
    {
        < 10 => Key.Alpha0 + slot,
        10 => Key.F10,
        _ => Key.F1 + (slot - 11),
    };
}
