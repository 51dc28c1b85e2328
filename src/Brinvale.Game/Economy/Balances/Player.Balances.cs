namespace Brinvale.Game;

// The client only shows what the server reports: it does no arithmetic on balances.
public sealed partial class Player
{
    /// <summary>Gold.</summary>
    public long oyuncununParasi { get; private set; }

    /// <summary>Diamonds.</summary>
    public long oyuncununElmasi { get; private set; }

    /// <summary>Experience points.</summary>
    public long oyuncununTecrubePuani { get; private set; }

    /// <summary>Asks for the balances.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Balances)]
    public partial void AltinVeElmasimiziGuncelleSQL();

    /// <summary>The balances.</summary>
    [Reply]
    public partial void AltinVeElmasimiziGuncelleVeriSonucu(
        long gold,
        long diamonds,
        long experience,
        long elitePoints);

    private partial void OnAltinVeElmasimiziGuncelleVeriSonucu(
        long gold,
        long diamonds,
        long experience,
        long elitePoints)
    {
        (oyuncununParasi, oyuncununElmasi, oyuncununTecrubePuani) = (gold, diamonds, experience);
        oyuncuelitpuan = elitePoints;
        gm.ShowBalances();
    }
}
