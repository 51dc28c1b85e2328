namespace Brinvale.Desktop;

/// <summary>The machine lacks something that a window needs. The message is for the player.</summary>
internal sealed class NoWindowException(string message) : Exception(message);
