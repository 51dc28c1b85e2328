namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The bonus of a set of medals: a hundredth for each.</summary>
    public static float MadalyaSeviyesiniDondur(int medals) => PrimeSet.Members(medals).Count() / 100f;
}
