namespace Brinvale.Bench;

/// <summary>Makes a public static method a benchmark, which gives one value for each of these figures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MeasuresAttribute(params string[] names) : Attribute
{
    public string[] Names { get; } = names;
}
