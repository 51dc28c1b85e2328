namespace Brinvale.Game;

/// <summary>
/// One of the enchanted pirate's five values, in their wire order: its text, and the number in that text that the
/// value replaces.
/// </summary>
public sealed record Enchantment(Slot Text, string Base, bool IsGrouped, Slot Special)
{
    public const int Count = 5;

    public static IReadOnlyList<Enchantment> All { get; } =
    [
        new(Slot.StrongHullGain, "500", IsGrouped: true, Slot.Health),
        new(Slot.RocketSpecialistGain, "250", IsGrouped: true, Slot.Rocket),
        new(Slot.HunterGain, "1", IsGrouped: false, Slot.CriticalChance),
        new(Slot.CaptainsDefenseGain, "50", IsGrouped: false, Slot.Defense),
        new(Slot.GreatWallGain, "0.5", IsGrouped: false, Slot.Block),
    ];

    /// <summary>The value's line: its text with the number replaced.</summary>
    public Phrase Line(Phrase value) => Text.Fill((Base, value));

    public string Shown(int value) => IsGrouped ? value.Grouped : value.Digits;

    /// <summary>A line for each value that there is; a short list shows fewer lines.</summary>
    public static Phrase Lines(IReadOnlyList<int> values) =>
        Phrase.Join("\n", All.Take(values.Count).Select((stat, index) => stat.Line(stat.Shown(values[index]))));

    /// <summary>Each line, then an arrow to the rolled value: red if lower, yellow if equal, lime if higher.</summary>
    public static Phrase Comparison(IReadOnlyList<int> current, IReadOnlyList<int> rolled) =>
        Phrase.Join("\n\n", All.Take(Math.Min(current.Count, rolled.Count)).Select((stat, index) =>
        {
            var (was, now) = (current[index], rolled[index]);
            var colour = now < was ? "red" : now == was ? "yellow" : "lime";
            return Phrase.Of($"{stat.Line(stat.Shown(was))} --> <color={colour}>{stat.Shown(now)}</color>");
        }));

    /// <summary>The caption of the button that raises this value to its most, such as "Health Bless".</summary>
    public Phrase SpecialCaption => Phrase.Of($"{Special} {Slot.Bless}");
}

/// <summary>What the enchanted pirate charges, and the ranges that a cast rolls from.</summary>
public sealed record EnchantmentData(Amount Cast, Amount Special, IReadOnlyList<EnchantmentRange> Ranges)
{
    public static EnchantmentData Loaded { get; } = GameData.Load<EnchantmentData>("enchanted-pirate");
}

public sealed record EnchantmentRange(int Least, int Most);
