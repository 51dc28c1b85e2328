/*
 * Exercises leaving the game through the exit panel, with one client joined to a simulated sea.
 * The constructor joins it before each test, and Dispose ends the sea after. A test opens the
 * panel, runs simulated seconds, then compares what the client shows with what the server still
 * holds.
 */
namespace Brinvale.Game.Tests;

public sealed class QuitTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public QuitTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Fact]
    public void AnUndisturbedCountdownTakesTheShipAwayAndQuits()
    {
        anne.OpenFromMenu(Slot.Exit);
        sea.Run(14);
        Assert.True(anne.Me.HareketEtmekYasak && anne.Sees("2") && !anne.Device.HasQuit);

        sea.RunUntil(() => anne.Device.HasQuit);
        sea.Run(3);

        Assert.Empty(sea.Server.Players);
        Assert.False(anne.Connection.Client.IsActive);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("damage")]
    [InlineData("activity")]
    public void ACancelledCountdownUnlocksTheShipAndHidesItsPanel(string cause)
    {
        anne.OpenFromMenu(Slot.Exit);
        sea.Run(5);
        var ship = sea.OnServer(anne);
        // Both times are written on the server's ship, as if it had just been hit or used.
        switch (cause)
        {
            case "button":
                anne.Click(Caption.Cancel);
                break;
            case "damage":
                ship.SonHasarAlinanZamani = ship.Scene.Clock.Time;
                break;
            default:
                ship.sonaktiflikzamani = ship.Scene.Clock.Time;
                break;
        }

        // That makes 21 seconds since the request, while an undisturbed countdown shows 2 after
        // 14, so one still running would have ended.
        sea.Run(16);

        Assert.False(anne.Device.HasQuit || anne.Me.HareketEtmekYasak || anne.Hub.oyunuKapatArayuzObje.Visible);
    }

    /// <summary>
    /// Half of 99 is 49.5, so 49 falls short and 50 is enough. Halving in whole numbers would give
    /// 49 and blur the boundary.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void QuittingNeedsHalfTheHealth(int health, bool isAllowed)
    {
        (anne.Me.MaksCan, anne.Me.Can) = (99, health);

        anne.OpenFromMenu(Slot.Exit);

        Assert.Equal(isAllowed, anne.Hub.oyunuKapatArayuzObje.Visible);
    }

    [Fact]
    public void NeitherQuittingAtOnceNorAnUnaskedAcknowledgementRemovesTheShip()
    {
        // Sent before any request is open, so it must count for nothing later.
        anne.Me.OyuncuOyunuKapatmaDonusSunucuya();
        anne.OpenFromMenu(Slot.Exit);

        anne.Click(Slot.ExitGame);

        sea.RunUntil(() => anne.Device.HasQuit, seconds: 1.6);
        Assert.Single(sea.Server.Players);
    }

    [Fact]
    public void AConfirmationCannotBeSavedUpForALaterFight()
    {
        anne.OpenFromMenu(Slot.Exit);
        var ship = sea.OnServer(anne);
        anne.Suspend(21);

        // Called on the server directly, because the request has aged 21 seconds while the client
        // was suspended.
        sea.Server.OyuncuOyunuKapatmaDonusSunucuya(ship);

        Assert.True(ship.IsAlive);
    }

    [Fact]
    public void ARequestEndsWithItsConnection()
    {
        anne.OpenFromMenu(Slot.Exit);

        anne.Link.Cut();
        sea.Run(20);

        Assert.True(anne.Me.GirisYapildi);
        Assert.False(anne.Device.HasQuit || anne.Me.HareketEtmekYasak || anne.Hub.oyunuKapatArayuzObje.Visible);
    }
}
