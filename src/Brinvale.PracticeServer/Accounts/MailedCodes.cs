using System.Security.Cryptography;

namespace Brinvale.PracticeServer;

/// <summary>One-time codes that were mailed to confirm a change. They expire, and allow only a few tries.</summary>
internal sealed class MailedCodes(string subject, int count, DateTimeOffset now)
{
    private const int Digits = 6;

    private readonly DateTimeOffset expiry = now.AddMinutes(15);
    private int triesLeft = 5;

    public IReadOnlyList<string> Codes { get; } =
        [.. Enumerable.Range(0, count).Select(_ => RandomNumberGenerator.GetString("0123456789", Digits))];

    /// <param name="claimedSubject">The address that the change is about, which must be the one asked for.</param>
    public bool TryRedeem(string claimedSubject, DateTimeOffset time, params string[] typed)
    {
        var isRight = triesLeft > 0
            && time < expiry
            && subject.Equals(claimedSubject, StringComparison.OrdinalIgnoreCase)
            && typed.Select(code => code.Trim()).SequenceEqual(Codes);
        triesLeft = isRight ? 0 : Math.Max(triesLeft - 1, 0);
        return isRight;
    }
}
