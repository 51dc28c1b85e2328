namespace Brinvale.Game.Tests;

public sealed class StoreTests
{
    [Fact]
    public void OnlyWhatWasCommittedSurvivesAndIdsAreNeverReused()
    {
        using var sea = new TestSea();
        var (kept, erased) = (sea.OpenAccount("Robert'); DROP TABLE records;--"), sea.OpenAccount("MaryRead"));
        var store = sea.Server.Store;
        var gold = sea.Server.Balance(kept, Good.Gold);
        store.Commit();
        store.Erase<AccountRecord>(erased);
        store.Commit();

        sea.Server.Grant(kept, new Amount(Good.Gold, 5));
        store.RollBack();
        Assert.Equal(gold, sea.Server.Balance(kept, Good.Gold));
        sea.Server.Grant(kept, new Amount(Good.Gold, 7));
        sea.StopServer();
        sea.StartServer();

        Assert.Equal(gold, sea.Server.Balance(kept, Good.Gold));
        Assert.Equal([kept], sea.Server.Store.All<Holdings>().Select(row => row.Id));
        Assert.Equal(erased + 1, sea.OpenAccount("JackRackham"));
    }

    [Theory]
    [InlineData(250_000, 250_000, true)]
    [InlineData(250_000, 250_001, false)]
    [InlineData(1, -1, false)]
    [InlineData(long.MaxValue, long.MaxValue, false)]
    public void APriceIsTakenWholeOrNotAtAll(long first, long second, bool isPaid)
    {
        using var sea = new TestSea();
        var id = sea.OpenAccount("AnneBonny");

        Assert.Equal(isPaid, sea.Server.TryTake(id, new Amount(Good.Gold, first), new Amount(Good.Gold, second)));
        Assert.Equal(isPaid ? 0 : 500_000, sea.Server.Balance(id, Good.Gold));
    }
}
