namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the allied fleets.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Allies)]
    public partial void KlanDiplomasiOyuncuyaEkleSql();
}
