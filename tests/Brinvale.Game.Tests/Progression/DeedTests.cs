/*
 * Checks the lifetime and monthly counts the server keeps for a player, first through a real fight
 * and then by direct calls on the server. Both tests build their own sea, and the second sets its
 * clock before the player joins, so that the month can be made to turn.
 */
namespace Brinvale.Game.Tests;

/// <summary>What the server counts of a player's play, which missions, achievements and rankings read.</summary>
public sealed class DeedTests
{
    [Fact]
    public void SinkingATradeShipCountsTheShipAndTheDamage()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var id = anne.Me.oyuncununid;
        var trader = sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Spice Trader", map));
        sea.OnServer(trader).Can = 400;

        anne.Fight(trader, until: () => !trader.IsAlive, seconds: 60);

        var server = sea.Server;
        Assert.Equal(1, server.CountOf(id, Deed.SystemShipsSunk));
        Assert.Equal(1, server.CountOf(id, Deed.MidasShipsSunk));
        Assert.Equal(0, server.CountOf(id, Deed.AresShipsSunk));
        // The last shot may take more than was left, so the 400 health is only a lower bound.
        Assert.InRange(server.CountOf(id, Deed.DamageToNpcShips), 400, long.MaxValue);
        Assert.Equal(0, server.CountOf(id, Deed.DamageToMonsters));
    }

    [Fact]
    public void WhatIsSeizedIsNotSpentAndASeasonCountsOnlyItsOwnMonth()
    {
        using var sea = new TestSea { Now = new DateTimeOffset(2027, 3, 30, 12, 0, 0, TimeSpan.Zero) };
        var anne = sea.Join("AnneBonny");
        var (id, server) = (anne.Me.oyuncununid, sea.Server);
        // Kept for a difference, so gold already counted as earned by now does not matter.
        var before = server.CountOf(id, Deed.GoldEarned);

        Assert.True(server.TryTake(id, new Amount(Good.Gold, 300), new Amount(Good.Diamond, 20)));
        Assert.True(server.TrySeize(id, new Amount(Good.Gold, 1_000)));
        server.Grant(id, new Amount(Good.Gold, 50));
        // Midnight on the first opens a new season, so only the 7 spent after it count there,
        // while the total is 300 plus 7; the 1,000 seized appear in neither.
        sea.Now = new DateTimeOffset(2027, 4, 1, 0, 0, 0, TimeSpan.Zero);
        server.Count(id, Deed.GoldSpent, 7);

        Assert.Equal(307, server.CountOf(id, Deed.GoldSpent));
        Assert.Equal(20, server.CountOf(id, Deed.DiamondsSpent));
        Assert.Equal(before + 50, server.CountOf(id, Deed.GoldEarned));
        Assert.Equal(7, server.SeasonCountOf(id, Deed.GoldSpent));
        Assert.Equal(0, server.SeasonCountOf(id, Deed.DiamondsSpent));
        Assert.Equal(new DateTimeOffset(2027, 5, 1, 0, 0, 0, TimeSpan.Zero), server.SeasonEnd);
    }
}
