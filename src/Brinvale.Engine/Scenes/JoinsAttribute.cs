namespace Brinvale.Engine;

/// <summary>
/// Makes a method one of the parts of a <see cref="GathersAttribute"/> method of the same class, so that a feature
/// takes part in a shared sequence without editing it. Parts run by rising order, then by name.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class JoinsAttribute(string sequence, int order = 0) : Attribute
{
    public string Sequence { get; } = sequence;

    public int Order { get; } = order;
}

/// <summary>
/// Marks a partial method whose generated body calls every method that joins it, passing its own arguments to those
/// that take any. A fault in one of them is logged and the others still run.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GathersAttribute : Attribute;
