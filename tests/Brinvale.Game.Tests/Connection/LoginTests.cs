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
        var sent = anne.RecordCommands();
        anne.Link.Cut();
        sea.Run(3);

        Assert.True(anne.Connection.Client.IsConnected);
        Assert.Empty(sent);
    }
}
