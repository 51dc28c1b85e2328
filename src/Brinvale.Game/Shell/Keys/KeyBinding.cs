namespace Brinvale.Game;

/// <summary>An action that the player can give a key. Players' files hold the preference keys, so none may change.</summary>
public sealed record KeyBinding(int Id, string PreferenceKey, Key Default)
{
    public const int HotbarSlots = 20;

    public static readonly KeyBinding PanUp = new(0, "hareketWkeykodu", Key.W);
    public static readonly KeyBinding PanDown = new(1, "hareketSkeykodu", Key.S);
    public static readonly KeyBinding PanLeft = new(2, "hareketAkeykodu", Key.A);
    public static readonly KeyBinding PanRight = new(3, "hareketDkeykodu", Key.D);
    public static readonly KeyBinding CameraLock = new(4, "gemiyekilitlenkeykod", Key.Space);
    public static readonly KeyBinding MapJump = new(5, "haritaatlakeykod", Key.V);
    public static readonly KeyBinding Attack = new(6, "saldirkeykod", Key.Q);
    public static readonly KeyBinding StopAttack = new(7, "saldiridurdurkeykod", Key.E);
    public static readonly KeyBinding Stack = new(18, "stacktusukeykod", Key.LeftControl);
    public static readonly KeyBinding Plunder = new(29, "yagmakeykodu", Key.P);

    /// <summary>By slot.</summary>
    public static readonly IReadOnlyList<KeyBinding> Hotbar = [.. Enumerable.Range(0, HotbarSlots).Select(OfSlot)];

    /// <summary>By action id.</summary>
    public static readonly IReadOnlyList<KeyBinding> All =
    [
        .. Hotbar
            .Concat([PanUp, PanDown, PanLeft, PanRight, CameraLock, MapJump, Attack, StopAttack, Stack, Plunder])
            .OrderBy(binding => binding.Id),
    ];

    /// <summary>What a label shows for a key: "Alpha1" and "Keypad1" read "1".</summary>
    public static string ShownForm(Key key) =>
        key.ToString() is { Length: 6 or 7 } name && !key.IsMouseButton ? name[^1..] : key.ToString();

    /// <summary>Action ids follow the keyboard, where 0 comes after 9 and F10 after F9, and not the slots.</summary>
    private static KeyBinding OfSlot(int slot)
    {
        var (id, key) = slot switch
        {
            0 => (17, Key.Alpha0),
            < 10 => (slot + 7, Key.Alpha0 + slot),
            10 => (28, Key.F10),
            _ => (slot + 8, Key.F1 + (slot - 11)),
        };
        return new KeyBinding(id, $"hotbarkeykod{slot}", key);
    }
}
