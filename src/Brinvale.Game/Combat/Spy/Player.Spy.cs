namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks where a player is.</summary>
    [Command]
    public partial void CasusNeredeBulSQL(int gelenid);

    /// <summary>Whether the player is online, where, and on which map.</summary>
    [Reply]
    public partial void CasusNeredeBulDonenVeri(bool gelencevrimici, string gelennerede, int gelenharita);

    private partial void OnCasusNeredeBulDonenVeri(bool gelencevrimici, string gelennerede, int gelenharita)
    {
        if (gelencevrimici)
        {
            AltinVeElmasimiziGuncelleSQL();
        }

        gm.CasusMenuDuzenle(gelencevrimici, gelennerede, gelenharita);
    }
}
