namespace Brinvale.Game;

/// <summary>What the game says on the wire, gathered from the declarations in its features.</summary>
[GeneratedProtocol]
public static partial class GameProtocol;
