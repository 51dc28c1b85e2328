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
        // A second login during a take-over would bring up a ship that the take-over then destroys.
        if (player.GirisYapildi || player.PendingTakeOver is { IsRunning: true })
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
        else if (IsDeviceFull(cihaz, id))
        {
            player.RefuseLogin(Player.TooManyAccounts);
        }
        else if (RefusalOf(id, cihaz, player.NetObject.Owner?.Address ?? "") is { } refusal)
        {
            player.RefuseLogin(refusal);
        }
        else
        {
            devices[id] = cihaz;
            Admit(player, id, account);
        }
    }

    /// <summary>Join it to turn away a player whose password is right, such as one who is banned.</summary>
    [Gathers]
    private partial void ScreenLogin(LoginAttempt attempt);

    /// <summary>Join it to put what a feature has stored onto the new ship of a player who logs in.</summary>
    [Gathers]
    private partial void LoadShip(Player player);

    /// <summary>Join it to end what an earlier connection began on a ship whose player is returning.</summary>
    [Gathers]
    private partial void ShipChangingHands(Player player);

    private bool IsDeviceFull(string device, int playerId) => MostAccountsOnOneDevice
        <= devices.Count(other => other.Key != playerId && other.Value == device && IsOnline(other.Key));

    private string? RefusalOf(int playerId, string device, string address)
    {
        var attempt = new LoginAttempt(playerId, device, address);
        ScreenLogin(attempt);
        return attempt.Refusal;
    }

    /// <summary>Gives the connection its ship: the one being played, the one left afloat, or a new one.</summary>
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

    [Joins(nameof(ShipLeavingWorld))]
    private void ForgetDevice(Player player) => devices.Remove(player.oyuncununid);
}
