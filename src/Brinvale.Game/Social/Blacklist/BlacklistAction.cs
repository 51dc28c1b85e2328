namespace Brinvale.Game;

/// <summary>What a change of the blacklist does, as both the client and the server read it.</summary>
public static class BlacklistAction
{
    public const int Add = 1;

    public const int Remove = 2;
}
