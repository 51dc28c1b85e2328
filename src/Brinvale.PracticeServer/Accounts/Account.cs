namespace Brinvale.PracticeServer;

public sealed record Account(string Name, string Email, PasswordHash Password) : AccountRecord
{
    /// <summary>Mailed to whoever forgot the password, which stays valid so that nobody can be locked out.</summary>
    public PasswordHash? TemporaryPassword { get; init; }

    public DateTimeOffset TemporaryUntil { get; init; }

    public bool Accepts(string password, DateTimeOffset now) =>
        Password.Matches(password) || (now < TemporaryUntil && TemporaryPassword?.Matches(password) == true);

    /// <summary>Keeps the mail address out of any log line.</summary>
    public override string ToString() => Name;
}
