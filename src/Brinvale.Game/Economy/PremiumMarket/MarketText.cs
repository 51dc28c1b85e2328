namespace Brinvale.Game;

/// <summary>How the markets name the goods that a row delivers.</summary>
public static class MarketText
{
    public static Phrase Name(Good good) => good switch
    {
        < Good.Gold => Item.Of(good).Name,
        Good.PirateKey => Slot.PirateKey,
        Good.Bone => Slot.Bone,
        Good.Crystal => Slot.Crystal,
        _ => Currencies.Name(good),
    };

    /// <summary>"1.000 Bone".</summary>
    public static Phrase Count(Amount amount) => Phrase.Of($"{amount.Count.Grouped} {Name(amount.Good)}");

    /// <summary>Every amount, joined by commas.</summary>
    public static Phrase List(IEnumerable<Amount> goods) => Phrase.Join(", ", goods.Select(Count));
}
