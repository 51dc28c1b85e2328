namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Drops a bomb.</summary>
    [Command]
    public partial void DenizeBombaAt();

    /// <summary>The bomb was dropped.</summary>
    [Reply]
    public partial void DenizeBombaAtVeriDonus();

    private partial void OnDenizeBombaAtVeriDonus() => gm.SkilleriCollDownaSok(Cooldown.Bomb);
}
