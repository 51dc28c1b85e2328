namespace Brinvale.Game;

/// <summary>What an account may do beyond playing. The numbers travel in the login reply.</summary>
public enum Rights
{
    None = 0,
    Administrator = 1,
    Moderator = 2,
}

/// <summary>The parts of an accepted login's reply that the player object does not keep.</summary>
public sealed record AcceptedLogin(Vector3 Position, Rights Rights, bool IsImmune, byte ShipType);
