namespace Brinvale.Game;

/// <summary>Up to seven flags that travel as a product of primes.</summary>
public static class PrimeSet
{
    public const int All = 510510;

    private static readonly int[] Primes = [2, 3, 5, 7, 11, 13, 17];

    /// <summary>Every prime divides 0, so a set of 0 or less is taken to be empty.</summary>
    public static IEnumerable<int> Members(int set) => Primes.Where(prime => set > 0 && set % prime == 0);

    /// <summary>The numbers, from 1 to 7, of the flags that are set.</summary>
    public static IEnumerable<int> Flags(int set) => Primes.Index()
        .Where(prime => set > 0 && set % prime.Item == 0)
        .Select(prime => prime.Index + 1);

    /// <summary>The set of the flags whose numbers, from 1 to 7, are given.</summary>
    public static int Of(IEnumerable<int> flags) =>
        flags.Distinct().Aggregate(1, (set, flag) => set * Primes[flag - 1]);
}
