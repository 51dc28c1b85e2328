/*
 * Covers what players read and earn when one sinks another: both logbooks, the battle points and
 * the kill feed. The constructor sets two captains side by side on one map of a fresh sea. One
 * test fights the battle out, one calls PlayerSunk on the server to repeat sinkings quickly, and
 * one sends the notice alone. Each then runs the sea, since the clients learn of server changes
 * only as time passes.
 */
namespace Brinvale.Game.Tests;

public sealed class SinkingNoticeTests : IDisposable
{
    private const int OpenMap = 3;
    /// <summary>
    /// Written to oyuncununklanid to make a ship a fleet member; a captain who has just joined is
    /// in no fleet.
    /// </summary>
    private const int Fleet = 7;

    // On a weekday, whose sinkings pay the battle points without the weekend's bonus.
    private readonly TestSea sea = new() { Now = new DateTimeOffset(2027, 3, 17, 12, 0, 0, TimeSpan.Zero) };
    private readonly TestClient anne;
    private readonly TestClient mary;

    public SinkingNoticeTests()
    {
        anne = sea.Join("AnneBonny");
        sea.Move(anne, OpenMap);
        mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
    }

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ASinkingBetweenPlayersTellsBothAndFillsEveryonesKillFeed()
    {
        var carol = sea.Join("CarolGrey");
        sea.Change(mary, ship => ship.oyuncununklanid = Fleet);
        // Leaves MaryRead 500 hit points, so that the fight ends well within its 30 seconds.
        sea.Damage(mary, mary.Me.Can - 500);
        sea.Run(3);
        anne.Fight(anne.Ship("MaryRead")!, until: () => mary.Hub.gemioldumu, seconds: 30);
        sea.Run(0.5);

        Assert.Equal("You have sunk a MaryRead and received: 100 Battle Point", anne.LastLogbookLine);
        Assert.Equal("You have been sunk by a AnneBonny ship: 100 Battle Point", mary.LastLogbookLine);
        Assert.Equal(100, sea.Holding(anne, Good.BattlePoints));
        // Carol took no part and was not moved to the others' map, yet her feed gets the line too.
        foreach (var client in (TestClient[])[anne, mary, carol])
        {
            var line = Assert.Single(client.Hub.olumChat.View.Lines);
            Assert.Equal("<b>AnneBonny</b> sank <b>MaryRead</b>", line.Text.ToMarkup());
        }
    }

    [Fact]
    public void AVictimGivesPointsOnlyInAFleetWithoutTheAssistantAndThreeTimesADay()
    {
        var (killer, victim) = (sea.OnServer(anne), sea.OnServer(mary));
        var notices = new List<(string Killer, string Victim, long Points)>();

        // Records the newest line of each side and the killer's total so far, so the points in the
        // list add up and are not the pay of one sinking.
        void Sink()
        {
            sea.Server.PlayerSunk(killer, victim);
            sea.Run(0.2);
            notices.Add((anne.LastLogbookLine, mary.LastLogbookLine, sea.Holding(anne, Good.BattlePoints)));
        }

        // Each step changes one condition, so the order matters. The two unpaid sinkings do not
        // use up the daily three: the next three still raise the total to 100, 200 and 300, and
        // only the one after is refused.
        Sink();
        victim.oyuncununklanid = Fleet;
        victim.gemibotkullaniyor = true;
        Sink();
        victim.gemibotkullaniyor = false;
        Sink();
        Sink();
        Sink();
        Sink();
        // The limit starts anew on the next day, a Thursday, so the pay is again 100 without a
        // bonus.
        sea.Now += TimeSpan.FromDays(1);
        Sink();

        const string sunk = "You have sunk a MaryRead and received:";
        const string sunkBy = "You have been sunk by a AnneBonny ship:";
        const string noFleet = "If the player is not a fleet member, no battle points are earned!";
        const string assistant = "The player using the assistant captain's cannot give battle point!";
        const string limit = "A player can give battle points up to 3 times a day!";
        Assert.Equal(
            [
                ($"{sunk} {noFleet}", $"{sunkBy} 0 Battle Point", 0),
                ($"{sunk} {assistant}", $"{sunkBy} 0 Battle Point", 0),
                ($"{sunk} 100 Battle Point", $"{sunkBy} 100 Battle Point", 100),
                ($"{sunk} 100 Battle Point", $"{sunkBy} 100 Battle Point", 200),
                ($"{sunk} 100 Battle Point", $"{sunkBy} 100 Battle Point", 300),
                ($"{sunk} {limit}", $"{sunkBy} 0 Battle Point", 300),
                ($"{sunk} 100 Battle Point", $"{sunkBy} 100 Battle Point", 400),
            ],
            notices);
    }

    /// <summary>
    /// Notices 3 and 6 are dropped in silence although the amount is good. With notices 2 and 0 it
    /// is the amount of -1 that stops the line, and that leaves one warning in the client's log.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 0)]
    [InlineData(6, 100, 0)]
    [InlineData(2, -1, 1)]
    [InlineData(0, -1, 1)]
    public void AnUnknownNoticeOrANegativeAmountWritesNothing(int notice, int points, int warnings)
    {
        var before = anne.LastLogbookLine;
        sea.OnServer(anne).OldurulenOyuncuSonOlayYazdir("MaryRead", points, notice);
        sea.Run(0.2);

        Assert.Equal(before, anne.LastLogbookLine);
        Assert.Equal(warnings, anne.Log.Warnings.Count);
    }
}
