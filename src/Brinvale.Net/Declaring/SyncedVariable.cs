namespace Brinvale.Net;

/// <summary>Describes one synchronised variable of one networked class.</summary>
/// <param name="Type">Its type, as a signature would name it.</param>
public sealed record SyncedVariable(Type Class, int Bit, string Name, string Type, object Initial);
