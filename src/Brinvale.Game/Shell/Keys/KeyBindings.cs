namespace Brinvale.Game;

/// <summary>Which key each action has, as stored, and what the features want done for each action.</summary>
public sealed class KeyBindings(Preferences preferences)
{
    public const int HotbarSlots = 20;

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
        .. Enumerable.Range(0, HotbarSlots).Select(slot => (OfHotbar(slot), $"hotbarkeykod{slot}", HotbarDefault(slot))),
        (KeyAction.Stack, "stacktusukeykod", Key.LeftControl),
    ];

    private readonly Dictionary<KeyAction, Key> keys = Table.ToDictionary(row => row.Action, row => row.Default);
    private readonly Dictionary<KeyAction, Action> handlers = [];

    public Key this[KeyAction action] => keys[action];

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

    public bool IsTaken(Key key) => keys.ContainsValue(key);

    public void On(KeyAction action, Action handler) => handlers[action] = handler;

    /// <summary>Runs the first action whose key went down in this step; false if there was none.</summary>
    public bool RunPressed(Input input)
    {
        foreach (var (action, _, _) in Table)
        {
            if (input.WasPressed(keys[action]) && handlers.TryGetValue(action, out var handler))
            {
                handler();
                return true;
            }
        }

        return false;
    }

    private static Key HotbarDefault(int slot) => slot switch
    {
        < 10 => Key.Alpha0 + slot,
        10 => Key.F10,
        _ => Key.F1 + (slot - 11),
    };
}
