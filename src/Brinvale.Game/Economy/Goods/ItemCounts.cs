namespace Brinvale.Game;

/// <summary>Counts of items as the server writes them: a decimal text for each item of a list, in its order.</summary>
public static class ItemCounts
{
    /// <summary>The count of the item that never runs out.</summary>
    public const string Endless = "∞";

    /// <summary>
    /// Whether a reply holds a whole number for each of the items; if not, it is logged once and should change nothing.
    /// </summary>
    public static bool AreValid(string[] counts, int expected, string reply)
    {
        if (counts.Length >= expected && counts.Take(expected).All(count => NumberTexts.ReadLong(count) is not null))
        {
            return true;
        }

        Scene.Current.Log.Warning($"The server sent {reply} with {counts.Length} counts, not {expected} numbers.");
        return false;
    }

    /// <summary>A count that <see cref="AreValid"/> has accepted.</summary>
    public static long Of(string count) => NumberTexts.ReadLong(count) ?? 0;

    /// <summary>As labels show it; the item that never runs out shows as endless.</summary>
    public static string Shown(Item item, string count) =>
        item.IsUnlimited ? Endless : GameManager.GelenSayiyiNoktaliYapDondur(count);

    /// <summary>A count as the lists of items show it: "Quantity: 1.250".</summary>
    public static Phrase Quantity(Item item, string count) => Phrase.Of($"{Slot.QuantityLabel} {Shown(item, count)}");
}
