namespace Brinvale.Game;

public sealed partial class Player
{
    private const int AlchemyWholeBonuses = 9;

    /// <summary>The whole-number bonuses of the research.</summary>
    public int[] simyaTamsayiBonuslar { get; } = new int[AlchemyWholeBonuses];

    /// <summary>Asks for the state of the alchemy research.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Alchemy)]
    public partial void SimyaBilgiGosterSQL();
}
