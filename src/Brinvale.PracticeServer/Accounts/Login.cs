namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void KullaniciGiris(
        Player player,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string cihaz,
        string cihazBilgi,
        string cihaztipi)
    {
        if (player.GirisYapildi)
        {
            return;
        }

        if (Authenticate(kullanici_adi, sifre) is not var (id, account))
        {
            player.RefuseLogin(Player.WrongCredentials);
            return;
        }

        player.oyuncununid = id;
        player.oyuncuadi = account.Name;
        player.GirisYapildi = player.NetObject.Owner!.IsLoggedIn = true;
        LoadShip(player);
        player.AcceptLogin(RightsOf(player));
    }

    /// <summary>Join it to put what a feature has stored onto the ship of a player who is logging in.</summary>
    [Gathers]
    private partial void LoadShip(Player player);
}
