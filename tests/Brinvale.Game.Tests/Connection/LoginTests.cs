/*
 * Follows a login from the typed name to the game screen, and through the ways it can be refused,
 * ignored or sent elsewhere. Each test makes its own TestSea, opens the accounts it needs and
 * launches clients that sign in by keyboard, by LogIn or by direct commands. RecordCommands shows
 * what a client sent, while the server's players and store show what came of it.
 */
namespace Brinvale.Game.Tests;

public sealed class LoginTests
{
    private static readonly string[] FollowUps =
    [
        "MiniMapFiloGuncelle", "OzelMarketHangiGemilerVar", "KlanDiplomasiOyuncuyaEkleSql", "KaraListeGosterSql",
        "DailyLoginKontrolSunucu", "YetenekleriGuncelleSQL", "HotbarVerileriniCekSQL", "AltinVeElmasimiziGuncelleSQL",
        "OyunucununEnvarterVerileriniSunucudaGuncelleSQL", "EtkinlikVarmiKontrolEtSQL", "TakimUyeleriniGosterSunucu",
        "FiloSohbetiniYukle", "SimyaBilgiGosterSQL", "YardimciKaptanBilgiGosterSQL",
    ];

    [Fact]
    public void AnAcceptedLoginShowsTheGameAndSendsTheFollowUpsInOrder()
    {
        using var sea = new TestSea();
        sea.OpenAccount("AnneBonny");
        var anne = sea.Launch();
        var sent = anne.RecordCommands();

        anne.Click(anne.Hub.logincanvas.LoginPlace.kullaniciaditext);
        anne.Type("AnneBonny");
        anne.Press(Key.Tab);
        anne.Type(TestSea.Password);
        anne.Press(Key.Return);
        sea.Run(1.5);

        Assert.True(anne.Hub.oyunicicanvas.IsShown);
        Assert.False(anne.Hub.logincanvas.IsShown);
        Assert.Equal("AnneBonny", anne.Me.oyuncuadi);
        // Intersect keeps the order of sent and drops repeats and other commands. Commands in
        // between therefore do no harm, but a missing or swapped follow-up fails the test.
        Assert.Equal(FollowUps, sent.Intersect(FollowUps));
    }

    [Fact]
    public void ARefusedLoginShowsItsReasonAndIsNotSentAgain()
    {
        using var sea = new TestSea();
        sea.OpenAccount("AnneBonny");
        var anne = sea.Launch();

        anne.LogIn("AnneBonny", "not-her-password");
        sea.RunUntil(() => anne.Sees(Slot.WrongUsernameOrPassword));
        // Recording starts after the refusal, so an empty list means that the client did not
        // repeat the refused login when it reconnected.
        var sent = anne.RecordCommands();
        anne.Link.Cut();
        sea.Run(3);

        Assert.True(anne.Connection.Client.IsConnected);
        Assert.Empty(sent);
    }

    [Fact]
    public void TheServerIgnoresGameCommandsBeforeTheLoginAndRefusesAnOldVersion()
    {
        using var sea = new TestSea();
        sea.OpenAccount("AnneBonny");
        var stranger = sea.Launch();

        stranger.Me.EtkinlikKodYolla("#TREASURE");
        stranger.Me.KullaniciGiris("AnneBonny", TestSea.Password, GameManager.Version - 1, "", "", "");

        // Waiting for the answer to the login also gives the earlier command time to reach the
        // server before the store is read.
        sea.RunUntil(() => stranger.Sees(Slot.NotCurrentVersion));
        Assert.Empty(sea.Server.Store.All<RedeemedCodes>());
    }

    [Fact]
    public void AThirdAccountOnOneDeviceIsRefused()
    {
        using var sea = new TestSea();
        // Passing this host on to the other clients is what makes them share a device. Two
        // accounts may play on it, and the third is refused.
        var machine = sea.Join("AnneBonny").Scene.Host;
        sea.Join("MaryRead", machine);
        sea.OpenAccount("JackRackham");
        var jack = sea.Launch(machine);

        jack.LogIn("JackRackham");

        sea.RunUntil(() => jack.Sees(Slot.TooManyAccountsOnline));
        Assert.Equal(2, sea.Server.Players.Count());
    }

    [Fact]
    public void TheServerChoiceAndTheSpecialNameMoveToTheSecondServer()
    {
        using var sea = new TestSea();
        sea.OpenAccount("VELTOS");
        var client = sea.Launch();
        var screen = client.Hub.logincanvas;

        client.Choose(screen.ServerChoice, 1);
        Assert.Equal(sea.Settings.SecondEndpoint, client.Connection.Endpoint);
        // Back to the first server, so that the later move to the second can only come from the
        // name.
        client.Choose(screen.ServerChoice, 0);
        Assert.Equal(sea.Settings.FirstEndpoint, client.Connection.Endpoint);
        client.Fill(screen.LoginPlace.kullaniciaditext, "VELTOS");
        // No button or key is pressed after this: filling in both fields is enough to sign in.
        client.Fill(screen.LoginPlace.sifretext, TestSea.Password);

        sea.RunUntil(() => client.Hub.oyunicicanvas.Visible);
        Assert.Equal(sea.Settings.SecondEndpoint, client.Connection.Endpoint);
        Assert.False(client.Hub.codePlace.Visible);
    }

    [Theory]
    [InlineData("JoRu", true)]
    [InlineData("", false)]
    public void TheSpecialPairShowsTheGameAndQuitsUnlessItIsSwitchedOff(string pair, bool matches)
    {
        // With two dollar signs only the doubled braces are filled in, and the single ones stay
        // part of the JSON.
        using var sea = new TestSea($$"""{ "specialLoginPair": "{{pair}}" }""");
        var client = sea.Launch();

        client.LogIn(pair, pair);
        sea.Run(7);

        Assert.Equal((matches, matches), (client.Hub.oyunicicanvas.Visible, client.Device.HasQuit));
        // Even when the pair matches and the game is shown, no player exists on the server.
        Assert.Empty(sea.Server.Players);
    }
}
