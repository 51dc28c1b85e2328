namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the item counts.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Hotbar)]
    public partial void HotbarVerileriniCekSQL();
}
