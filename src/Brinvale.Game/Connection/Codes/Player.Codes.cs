namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Redeems a promotion code.</summary>
    [Command]
    public partial void KodYolla(string kod);

    /// <summary>Redeems an event code, which begins with "#".</summary>
    [Command]
    public partial void EtkinlikKodYolla(string kod);

    /// <summary>The verdict on a promotion code as a text slot, and the premium coins afterwards.</summary>
    [Reply]
    public partial void KodDonenveri(int donenveri, int coins);

    /// <summary>The verdict on an event code, as a text slot.</summary>
    [Reply]
    public partial void EtkinlikKodDonenveri(int donenveri);

    private partial void OnKodDonenveri(int donenveri, int coins)
    {
        oyuncuVornCoin = coins;
        gm.vornCoinText.Text = coins.Grouped;
        gm.ShowCodeVerdict(donenveri);
    }

    private partial void OnEtkinlikKodDonenveri(int donenveri)
    {
        AltinVeElmasimiziGuncelleSQL();
        HotbarVerileriniCekSQL();
        gm.ShowCodeVerdict(donenveri);
    }
}
