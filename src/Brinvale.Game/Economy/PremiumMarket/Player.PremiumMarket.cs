namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The premium coins, as last reported.</summary>
    public int oyuncuVornCoin { get; set; }
}
