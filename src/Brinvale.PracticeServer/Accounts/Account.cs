namespace Brinvale.PracticeServer;

public sealed record Account(string Name, string Email, PasswordHash Password) : AccountRecord
{
    /// <summary>Mailed to whoever forgot the password. That one stays valid, so a stranger can lock nobody out.</summary>
    public PasswordHash? TemporaryPassword { get; init; }

    public DateTimeOffset TemporaryUntil { get; init; }

    public bool Accepts(string password, DateTimeOffset now) =>
        Password.Matches(password) || (now < TemporaryUntil && TemporaryPassword?.Matches(password) == true);

    /// <summary>Keeps the mail address out of any log line.</summary>
    public override string ToString() => Name;
}
