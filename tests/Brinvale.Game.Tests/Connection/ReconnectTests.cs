/*
 * Covers how a client and its ship part and find each other again: lost links, take-overs by a
 * second device, logins without a server and refused logins. Tests disturb a link, a device or the
 * server, run the sea for simulated seconds, then look at both ends. Assert.Same on the server's
 * ship tells a resumed ship from a newly made one.
 */
namespace Brinvale.Game.Tests;

public sealed class ReconnectTests : IDisposable
{
    /// <summary>
    /// The administrator entry gives the first device rights that the take-over test can see
    /// withdrawn.
    /// </summary>
    private readonly TestSea sea = new("""{ "practiceServer": { "administrators": ["AnneBonny"] } }""");

    public void Dispose() => sea.Dispose();

    [Theory]
    [InlineData("cut")]
    [InlineData("silence")]
    [InlineData("pause")]
    public void ALostConnectionEndsInANewLoginOnTheSameShip(string mishap)
    {
        var anne = sea.Join("AnneBonny");
        var ship = sea.OnServer(anne);
        // Recording starts after the join, so a KullaniciGiris in the list can only be a later
        // login.
        var sent = anne.RecordCommands();

        switch (mishap)
        {
            case "cut":
                anne.Link.Cut();
                break;
            case "silence":
                anne.Link.IsSilent = true;
                sea.Run(11);
                anne.Link.IsSilent = false;
                break;
            default:
                // Just beyond the limit: 3.1 seconds forces a new login, while the 2.9 of
                // AShortPauseKeepsTheConnection does not.
                anne.Suspend(3.1);
                break;
        }

        sea.RunUntil(() => sent.Contains("KullaniciGiris") && anne.Hub.Me is { GirisYapildi: true }, seconds: 20);
        Assert.Same(ship, sea.OnServer(anne));
        Assert.Single(sea.Server.Players);
        Assert.True(anne.Hub.oyunicicanvas.Visible);
    }

    [Fact]
    public void AShortPauseKeepsTheConnection()
    {
        var anne = sea.Join("AnneBonny");
        var me = anne.Me;

        anne.Suspend(2.9);
        sea.Run(3);

        // The same player object shows that the connection was kept, as no new one had to be set
        // up.
        Assert.Same(me, anne.Me);
    }

    [Fact]
    public void ASecondDeviceTakesTheShipOverAndTheFirstStaysOnTheLoginScreen()
    {
        var first = sea.Join("AnneBonny");
        var ship = sea.OnServer(first);
        Assert.Equal(Rights.Administrator, first.Hub.Rights);

        var second = sea.Join("AnneBonny");
        sea.Run(5);

        Assert.Same(ship, sea.OnServer(second));
        // The first device loses its ship but not its link, so it must not log in by itself and
        // take the ship back.
        Assert.True(first.Hub.logincanvas.Visible && first.Connection.Client.IsConnected);
        Assert.Equal("Welcome", first.Hub.logincanvas.LoginPlace.kullanicilogintext.Text.ToString());
        Assert.Equal((Rights.None, false), (first.Hub.Rights, first.Me.GirisYapildi));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShipStaysAfloatForTenMinutesUnlessItsPlayerReturns(bool returns)
    {
        sea.Join("AnneBonny").Quit();
        // Stops 10 seconds short of the ten minutes. The 20 seconds run below pass the limit at
        // 610 in total, so only a return in between keeps the ship.
        sea.Run(590, step: 0.25);
        var ship = Assert.Single(sea.Server.Players);
        if (returns)
        {
            sea.Join("AnneBonny");
        }

        sea.Run(20, step: 0.25);

        Assert.Equal(returns, ship.IsAlive);
    }

    [Fact]
    public void ALoginPressedWithoutAServerGoesOutWhenOneAppears()
    {
        // The account has to exist before the server stops, as the login sent later relies on it.
        sea.OpenAccount("AnneBonny");
        sea.Step();
        sea.StopServer();
        var anne = sea.Launch();
        anne.LogIn("AnneBonny");
        anne.Click(Slot.ConnectToServer);
        sea.Run(12);

        sea.StartServer();

        sea.RunUntil(() => anne.Hub.oyunicicanvas.Visible, seconds: 20);
        Assert.False(anne.Hub.logincanvas.OyunaBaglanButon.Visible);
    }

    [Fact]
    public void AVoluntaryDisconnectionLastsUntilThePlayerConnectsAgainAndForgetsTheLogin()
    {
        var anne = sea.Join("AnneBonny");

        anne.Connection.BilerekCikisYap();
        sea.Run(5);
        Assert.False(anne.Connection.Client.IsActive);
        anne.Connection.OyunaBaglan();
        sea.Run(2);

        // The link was asked for again, but the earlier login must not be repeated with it.
        Assert.False(anne.Me.GirisYapildi);
    }

    [Fact]
    public void ARefusalAfterAReconnectionReturnsToTheLoginScreen()
    {
        var anne = sea.Join("AnneBonny");
        // With the account gone, the login that the client repeats after the cut is refused.
        sea.Server.Store.Erase<Account>(anne.Me.oyuncununid);

        anne.Link.Cut();

        sea.RunUntil(() => anne.Sees(Slot.WrongUsernameOrPassword));
        Assert.False(anne.Hub.oyunicicanvas.Visible);
    }

    [Fact]
    public void ASecondLoginDuringATakeOverCannotTakeAnotherShipOutOfTheWorld()
    {
        var anne = sea.OnServer(sea.Join("AnneBonny"));
        var mary = sea.Join("MaryRead");
        var abandoned = sea.OnServer(mary);
        mary.Quit();
        var trickster = sea.Launch();

        // Both logins leave on one connection before the sea moves on, so the second arrives while
        // the first may still be taking over Anne's ship.
        trickster.Me.KullaniciGiris("AnneBonny", TestSea.Password, GameManager.Version, "", "", "");
        trickster.Me.KullaniciGiris("MaryRead", TestSea.Password, GameManager.Version, "", "", "");
        sea.Run(1);

        Assert.Same(anne, sea.OnServer(trickster));
        Assert.True(abandoned.IsAlive);
    }

    [Fact]
    public void ATakeOverWhoseNewDeviceVanishesLeavesTheShipAfloatForItsTime()
    {
        var ship = sea.OnServer(sea.Join("AnneBonny"));
        var second = sea.Launch();
        second.LogIn("AnneBonny");
        // A tenth of a second lets the take-over begin, and the device then quits before playing
        // on.
        sea.Run(0.1);

        second.Quit();
        sea.Run(1);
        // The ship has no owner but still floats, and is gone only after a further 600 seconds.
        Assert.True(ship is { IsAlive: true, NetObject.Owner: null });
        sea.Run(600, step: 0.25);

        Assert.False(ship.IsAlive);
    }
}
