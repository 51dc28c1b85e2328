namespace Brinvale.Engine;

/// <summary>
/// Backs a partial property with a <see cref="Ref{T}"/>. The build refuses any other nullable member that stores
/// an object or a component, so nothing can keep using what was destroyed.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WeakAttribute : Attribute;
