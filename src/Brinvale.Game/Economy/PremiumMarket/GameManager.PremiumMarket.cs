namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Shows the premium coins.</summary>
    public Label vornCoinText => field ??= new Body { Style = Theme.Strong };
}
