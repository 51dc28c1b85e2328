/*
 * Hashes a password and checks later attempts by deriving again with the stored salt and iteration
 * count, so hashes made under another count still match.
 */
using System.Security.Cryptography;

namespace Brinvale.PracticeServer;

/// <summary>A salted PBKDF2 hash, which is all that is kept of a password.</summary>
public sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int SaltLength = 16;

    public static PasswordHash Of(string password, int iterations)
    {
        // A fresh salt gives equal passwords different hashes.
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        return new PasswordHash(salt, iterations, Derive(password, salt, iterations));
    }

    /// <summary>
    /// The comparison's duration does not reveal where the hashes differ.
    /// </summary>
    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);
}
