namespace Brinvale.Net;

/// <summary>Makes a partial property a variable that the server sets and every observing client receives.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class SyncedAttribute : Attribute
{
    /// <summary>Its place on the wire. The bits of a class and its bases count from 0 without gaps.</summary>
    public required int Bit { get; init; }

    /// <summary>A method that a client runs on receiving a different value. It takes (old, new) or nothing.</summary>
    public string? Hook { get; init; }

    /// <summary>What a new object holds, where that is not zero, false or empty.</summary>
    public object? Initial { get; init; }
}

/// <summary>Makes a partial method a call to the server, which answers it through <c>I{Class}Commands</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute
{
    /// <summary>Only the object's owner may send it. Otherwise anyone may, and the handler is told who did.</summary>
    public bool RequiresAuthority { get; init; } = true;

    /// <summary>The server also runs it for a connection that has not logged in.</summary>
    public bool BeforeLogin { get; init; }
}

/// <summary>
/// Makes a partial method a call to one client, which runs <c>On{Method}</c>. It goes to a leading connection
/// parameter or, without one, to the object's owner.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ReplyAttribute : Attribute;

/// <summary>Makes a partial method a call to every observer of the object, which runs <c>On{Method}</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BroadcastAttribute : Attribute;

/// <summary>Makes an object parameter a transform reference, which differs only in the call's signature.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class AsTransformAttribute : Attribute;

/// <summary>Lets the server spawn a static <see cref="Template"/>, or each of a list of them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpawnableAttribute : Attribute;

/// <summary>Gives a static partial class an <c>Instance</c>: the <see cref="Protocol"/> of its assembly.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GeneratedProtocolAttribute : Attribute;
