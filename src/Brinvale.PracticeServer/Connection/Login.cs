namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const int MostAccountsOnOneDevice = 2;

    /// <summary>The device from which each player last logged in. It is neither stored nor logged.</summary>
    private readonly Dictionary<int, string> devices = [];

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

        if (VersionFault(versionkac) is { } fault)
        {
            player.VersiyonUyarisiDondur(fault.Number, "");
        }
        else if (Authenticate(kullanici_adi, sifre) is not var (id, account))
        {
            player.RefuseLogin(Player.WrongCredentials);
        }
        else if (devices.Count(other => other.Key != id && other.Value == cihaz && IsOnline(other.Key)) >= MostAccountsOnOneDevice)
        {
            player.RefuseLogin(Player.TooManyAccounts);
        }
        else
        {
            devices[id] = cihaz;
            Admit(player, id, account);
        }
    }

    /// <summary>Join it to put what a feature has stored onto the new ship of a player who is logging in.</summary>
    [Gathers]
    private partial void LoadShip(Player player);

    /// <summary>Join it to end what the previous connection had begun on a ship that a new one is about to get.</summary>
    [Gathers]
    private partial void ShipChangingHands(Player player);

    /// <summary>Gives the connection its ship: the one that is being played, the one left afloat, or a new one.</summary>
    private void Admit(Player player, int id, Account account)
    {
        var connection = player.NetObject.Owner!;
        var afloat = player.EskiGemiyiBul(id);
        if (afloat is not null)
        {
            ShipChangingHands(afloat);
        }

        if (afloat is { NetObject.Owner: not null })
        {
            Network.BaskaCihazDevralmasiniBaslat(afloat, connection);
        }
        else if (Network.OyuncuGirisiniTamamla(connection, id, player.Object))
        {
            afloat?.AcceptLogin(RightsOf(afloat));
        }
        else if (afloat is null)
        {
            player.oyuncununid = id;
            player.oyuncuadi = account.Name;
            player.oyuncununipadresi = connection.Address;
            player.GirisYapildi = connection.IsLoggedIn = true;
            LoadShip(player);
            player.AcceptLogin(RightsOf(player));
        }
    }
}
