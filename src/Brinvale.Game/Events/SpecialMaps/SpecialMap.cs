namespace Brinvale.Game;

/// <summary>The special maps that a panel offers, by the number that its entry command sends.</summary>
public static class SpecialMap
{
    /// <summary>The kinds of bonus map, each ending with a strong ship of its own name.</summary>
    public const int Quillon = 0;
    public const int Nisbrek = 1;

    public const int RaidPve = 21;
    public const int RaidPvp = 22;
    public const int Emperors = 23;

    /// <summary>Whether a map is left through the return button: a bonus room, a raid map or the emperor map.</summary>
    public static bool IsSpecial(int map) => map is > SeaChart.RoomOffset or (>= RaidPve and <= Emperors);

    public static bool IsRaid(int map) => map is RaidPve or RaidPvp;
}

/// <summary>The status that opens each entry reply.</summary>
public enum SpecialMapEntry
{
    InBattle = 0,
    Done = 1,
    NotActive = 2,
    TooSoon = 3,
    NoMapPiece = 4,
    RoomsFull = 5,
    NotOnSafeMap = 7,
    EliteTooHigh = 8,
}

/// <summary>Which entry reply a status came in: each reads some statuses its own way, and drops others.</summary>
public enum SpecialMapKind
{
    Bonus,
    Raid,
    Emperor,
}

public static class SpecialMapRefusals
{
    /// <summary>The text of a refusal, or none for a status that this reply shows nothing for.</summary>
    public static Phrase? Of(SpecialMapKind kind, int status) => (kind, (SpecialMapEntry)status) switch
    {
        (_, SpecialMapEntry.InBattle) => Slot.NoSafeMapDuringBattle,
        (SpecialMapKind.Raid, SpecialMapEntry.NotActive) => Slot.RaidMapNotActive,
        (_, SpecialMapEntry.NotActive) => Slot.MapNotActive,
        (SpecialMapKind.Raid, SpecialMapEntry.TooSoon) => Slot.RaidMapPveCooldown,
        (not SpecialMapKind.Emperor, SpecialMapEntry.NoMapPiece) => Slot.NotEnoughMapPieces,
        (SpecialMapKind.Bonus, SpecialMapEntry.RoomsFull) => Slot.BonusMapsFull,
        (not SpecialMapKind.Emperor, SpecialMapEntry.NotOnSafeMap) => Slot.TeleportOnlyOnSafeMap,
        (SpecialMapKind.Raid, SpecialMapEntry.EliteTooHigh) => Slot.ElitePointsTooHighForMap,
        _ => null,
    };
}
