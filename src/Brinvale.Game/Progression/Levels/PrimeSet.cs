namespace Brinvale.Game;

/// <summary>Up to seven flags that travel as a product of primes.</summary>
public static class PrimeSet
{
    public const int All = 510510;

    private static readonly int[] Primes = [2, 3, 5, 7, 11, 13, 17];

    /// <summary>Every prime divides 0, so a set of 0 or less is taken to be empty.</summary>
    public static IEnumerable<int> Members(int set) => Primes.Where(prime => set > 0 && set % prime == 0);
}
