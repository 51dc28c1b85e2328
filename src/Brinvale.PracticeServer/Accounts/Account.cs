namespace Brinvale.PracticeServer;

public sealed record Account(string Name, string Email, PasswordHash Password) : AccountRecord
{
    /// <summary>Keeps the mail address out of any log line.</summary>
    public override string ToString() => Name;
}
