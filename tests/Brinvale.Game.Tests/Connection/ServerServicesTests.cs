/*
 * Checks three services of the practice server as a joined player meets them: the clock on the
 * menu, reward codes, and the diagnostics text. Each test opens its own sea, joins one player, and
 * compares what the client shows with what the server holds or logs.
 */
namespace Brinvale.Game.Tests;

public sealed class ServerServicesTests
{
    [Fact]
    public void TheMenuShowsTheServersClockRunning()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        // The last second of a year, so that one more second must carry through seconds, minutes,
        // hours, day, month and year.
        sea.Now = new DateTimeOffset(2030, 12, 31, 23, 59, 59, TimeSpan.Zero);

        anne.Click(Slot.Menu);
        sea.Run(0.5);
        Assert.True(anne.Sees("Server Time: 2030/12/31 23:59:59"));
        sea.Run(1);
        Assert.True(anne.Sees("Server Time: 2031/01/01 00:00:00"));
    }

    [Theory]
    [InlineData("fair winds", Good.VornCoin, 250)]
    [InlineData("#TREASURE", Good.Gold, 250_000)]
    public void ACodePaysOnce(string code, Good good, long reward)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        var before = sea.Server.Balance(id, good);
        anne.OpenFromMenu(Slot.Code);
        anne.Type(code);

        anne.Press(Key.Return);
        sea.RunUntil(() => anne.Sees(Slot.Congratulations) && anne.Sees(Slot.CodeRedeemed));
        anne.Click(Slot.Send);
        // The code is still typed in, so this sends it a second time. The balance below must then
        // have grown by one reward, not two.
        sea.RunUntil(() => anne.Sees(Slot.WrongCode));

        Assert.Equal(before + reward, sea.Server.Balance(id, good));
    }

    [Fact]
    public void TheDiagnosticsCountConnectionsAndObservers()
    {
        using var sea = new TestSea();
        sea.Join("AnneBonny");

        sea.Server.Scene.Service<GameManager>().LogPerformanceMetrics();

        Assert.Contains("Aktif Connection: 1 | GameManager Observer: 1", sea.ServerLog.Lines());
        Assert.Contains("Connections: 1 &", GameManager.LoglariGeriYolla());
    }
}
