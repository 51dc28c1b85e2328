/*
 * Checks what the practice server's store keeps across rollbacks, failed commits and restarts, and
 * that payments are all or nothing. Most tests go through a TestSea, whose server is stopped and
 * started again on the same data; one opens a Store directly on a temporary file.
 */
namespace Brinvale.Game.Tests;

public sealed class StoreTests
{
    [Fact]
    public void WhatWasNotRolledBackSurvivesARestartAndIdsAreNeverReused()
    {
        using var sea = new TestSea();
        // The first name holds a quote and SQL, so it has to be stored as data for the later reads
        // to work.
        var (kept, erased) = (sea.OpenAccount("Robert'); DROP TABLE records;--"), sea.OpenAccount("MaryRead"));
        var store = sea.Server.Store;
        var gold = sea.Server.Balance(kept, Good.Gold);
        store.Commit();
        // The erased account has the newest id, the one a "highest plus one" scheme would hand out
        // again after the restart.
        store.Erase<AccountRecord>(erased);
        store.Commit();

        sea.Server.Grant(kept, new Amount(Good.Gold, 5));
        store.RollBack();
        Assert.Equal(gold, sea.Server.Balance(kept, Good.Gold));
        sea.Server.Grant(kept, new Amount(Good.Gold, 7));
        // The grant of 7 has no explicit commit; stopping the server has to save it, while the
        // rolled back 5 stays lost.
        sea.StopServer();
        sea.StartServer();

        Assert.Equal(gold + 7, sea.Server.Balance(kept, Good.Gold));
        Assert.Equal([kept], sea.Server.Store.All<Holdings>().Select(row => row.Id));
        Assert.Equal(erased + 1, sea.OpenAccount("JackRackham"));
    }

    /// <summary>
    /// An account opens with 500,000 gold: two halves leave 0, and one coin more is refused whole.
    /// The pair 1 and -1 sums to 0 yet is refused, and twice long.MaxValue would wrap to -2 if
    /// added unchecked.
    /// </summary>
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

    [Fact]
    public void ACommitThatFailsHalfWayLeavesTheFileAsItWas()
    {
        var folder = Directory.CreateTempSubdirectory("brinvale-");
        var path = Path.Combine(folder.FullName, "server.db");
        using (var store = new Store(path))
        {
            store.Write(1, new StoredShip { Type = 1 });
            store.Commit();
            store.Write(1, new StoredShip { Type = 2 });
            // The NaN makes Commit throw, and the valid change to ship 1 in the same batch must
            // then be dropped as well.
            store.Write(2, new StoredShip { Berth = new Berth(1, float.NaN, 0) });
            Assert.Throws<ArgumentException>(store.Commit);
        }

        using (var store = new Store(path))
        {
            Assert.Equal([(1, new StoredShip { Type = 1 })], store.All<StoredShip>());
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void AServerThatIsStoppedSavesTheShipsAfloat()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        sea.Damage(anne, 123);
        var (id, health) = (anne.Me.oyuncununid, anne.Me.Can);

        sea.StopServer();
        sea.StartServer();

        Assert.Equal(health, sea.Server.Store.Read<StoredShip>(id).Health);
    }
}
