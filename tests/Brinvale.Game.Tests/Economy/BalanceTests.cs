/*
 * Checks that balances reach the client as the server stores them, and that a price is taken whole
 * or not at all. The constructor opens an account without joining it, so a test can grant goods
 * first and see them at login, or work on the server alone.
 */
namespace Brinvale.Game.Tests;

public sealed class BalanceTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly int id;

    public BalanceTests() => id = sea.OpenAccount("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Fact]
    public void TheStatusShowsWhatTheServerHasStored()
    {
        sea.Server.Grant(id, new(Good.Gold, 734_567), new(Good.Experience, 850_000), new(Good.ElitePoints, 150_000));

        var anne = sea.Join("AnneBonny");

        var status = anne.Hub.Status.Tree().ToList();
        Assert.Equal(
            ["2", "AnneBonny", "71.000/71.000", "850.000 / 1.500.000", "1.234.567", "25.000"],
            status.OfType<Label>().Select(label => label.Text.ToString()));
        // The second bar is not simply 850,000 / 1,500,000, which would be about 0.57.
        Assert.Equal([1, 0.5f], status.OfType<Meter>().Select(bar => bar.Share));
    }

    [Fact]
    public void EarnedElitePointsLeaveTheBonusesOfTheLogin()
    {
        sea.Server.Grant(id, new Amount(Good.ElitePoints, 150_000));
        var anne = sea.Join("AnneBonny");

        // The points grow from 150,000 to 9,150,000, but the bonus stays at 25 until another
        // login.
        sea.Change(anne, ship => ship.OyuncuyaElitPuanEkleGeriDonus(9_000_000));

        Assert.Equal((9_150_000, 25), (anne.Me.oyuncuelitpuan, anne.Me.elitPuanTopYeriBonusu));
    }

    [Fact]
    public void APriceIsPaidWholeOrNotAtAll()
    {
        var server = sea.Server;
        var gold = new Amount(Good.Gold, server.Balance(id, Good.Gold));

        // The gold alone could be paid, so this fails if goods are taken one by one before the
        // whole price is checked.
        Assert.False(server.TryTake(id, gold, new(Good.Diamond, 1_000_000)));
        Assert.False(server.TryTake(id, gold, new(Good.Gold, 1)));
        Assert.False(server.TryTake(id, new Amount(Good.Gold, -1)));
        // Added without an overflow check, these two amounts wrap round to -2, which any balance
        // would seem to cover.
        Assert.False(server.TryTake(id, new(Good.Gold, long.MaxValue), new(Good.Gold, long.MaxValue)));
        Assert.Equal(gold.Count, server.Balance(id, Good.Gold));

        Assert.True(server.TryTake(id, gold));
        Assert.Equal(0, server.Balance(id, Good.Gold));
    }
}
