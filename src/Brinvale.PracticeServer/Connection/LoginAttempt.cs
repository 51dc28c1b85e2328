namespace Brinvale.PracticeServer;

/// <summary>A login with the right password. Not a record, whose text form would give the device away.</summary>
internal sealed class LoginAttempt(int playerId, string device, string address)
{
    public int PlayerId => playerId;

    public string Device => device;

    /// <summary>The address that the login comes from.</summary>
    public string Address => address;

    /// <summary>Setting it refuses the login, and the player is shown this text.</summary>
    public string? Refusal { get; set; }
}
