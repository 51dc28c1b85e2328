/*
 * Checks what players receive when a boss or a team's prey is sunk: the logbook line, the kill
 * count npcBatirmaSayisi and the gold. The first two tests call the reward methods directly, on
 * the server's view of a player or on GameManager, then run the sea before reading the client. The
 * last sinks a spawned admiral and goes the whole way from the blow to the payment.
 */
namespace Brinvale.Game.Tests;

public sealed class BossRewardTests
{
    /// <summary>
    /// The name is sent with markup in it, and the expected line holds the same characters
    /// unchanged.
    /// </summary>
    private const string Head = "You have sunk a <i>Foe and received: ";

    /// <summary>
    /// The kinds differ in which arguments they print. The fifth, "9", shows up only for kinds 2
    /// and 3, and an empty a4 drops the Diamond part of kind 1. Kinds 0 and 10 write no line, yet
    /// the kill still counts.
    /// </summary>
    [Theory]
    [InlineData(1, "5", "150000 Experience Point, 60000 Gold, 5 Diamond")]
    [InlineData(1, "", "150000 Experience Point, 60000 Gold")]
    [InlineData(2, "5", "150000 Experience Point, 60000 Silver, 5 Diamond, 9 Event Point")]
    [InlineData(3, "", "150000 Experience Point, 60000 Silver, 9 Event Point")]
    [InlineData(4, "5", "150000 Elite Point, 60000 Gold, 5 Diamond")]
    [InlineData(5, "5", "150000 Experience Point")]
    [InlineData(6, "5", "150000 Experience Point, 60000 Gold, 5 Diamond")]
    [InlineData(7, "<b>5", "150000 Experience Point, 60000 Gold, <b>5 Diamond")]
    [InlineData(8, "5", "150000 Elite Point, 60000 Gold,5 Experience Point ")]
    [InlineData(8, "", "150000 Elite Point, 60000 Gold, Experience Point ")]
    [InlineData(9, "5", "150000 Crystal, 5 Experience Point ")]
    [InlineData(0, "5", "")]
    [InlineData(10, "5", "")]
    public void ABossRewardWritesTheLineOfItsKindAndAlwaysCountsTheKill(int kind, string a4, string amounts)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var kills = anne.Me.npcBatirmaSayisi;

        sea.OnServer(anne).OdulDonusu("<i>Foe", "150000", "60000", a4, "9", kind);
        sea.Run(0.2);

        Assert.Equal(amounts == "" ? "" : Head + amounts, anne.LastLogbookLine);
        Assert.Equal(kills + 1, anne.Me.npcBatirmaSayisi);
    }

    /// <summary>
    /// The receiver is Anne in each row; the flag only decides whether the killer's id is hers or
    /// Mary's. For the dragon it also changes the amount, from 0 Crystal to 1.
    /// </summary>
    [Theory]
    [InlineData("standard", false, "120 Experience Point, 300 Gold, 4 Diamond")]
    [InlineData("trade", false, "2000 Gold")]
    [InlineData("aggressive", false, "5 Diamond")]
    [InlineData("emperor0", false, "7 Diamond")]
    [InlineData("emperor1", false, "7 Gold")]
    [InlineData("emperor5", false, "7 Experience Point")]
    [InlineData("creature", false, "7 Experience Point")]
    [InlineData("dragon", false, "7 Experience Point, 0 Crystal")]
    [InlineData("dragon", true, "7 Experience Point, 1 Crystal")]
    [InlineData("event creature", true, "7 Experience Point, 9 Event Point, 12345 Silver")]
    [InlineData("event ship", false, "7 Experience Point, 8 Elite Point, 9 Event Point")]
    public void ATeamShareIsWrittenByItsReceiverAloneAndCountedByItsKiller(
        string variant, bool isKiller, string amounts)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var mary = sea.Join("MaryRead");
        var hub = sea.Server.Scene.Service<GameManager>();
        var (me, killer) = (anne.Me.oyuncununid, isKiller ? anne.Me.oyuncununid : mary.Me.oyuncununid);
        var kills = anne.Me.npcBatirmaSayisi;

        // The switch only picks the call; share() makes it. The emperor variants fall to the last
        // arm, which reads the kind from the last character: "emperor5" gives '5' - '0' = 5. A new
        // variant needs an arm of its own or it lands there too.
        Action share = variant switch
        {
            "standard" => () => hub.TakimOdulDonusu("<i>Foe", "120", "300", "4", me, killer, "<b>Mary"),
            "trade" => () => hub.TakimOdulDonusuTicaretGemisi("<i>Foe", "2000", me, killer, "<b>Mary"),
            "aggressive" => () => hub.TakimOdulDonusuAgresifGemisi("<i>Foe", "5", me, killer, "<b>Mary"),
            "creature" => () => hub.TakimOdulDonusuCanavar("<i>Foe", "7", me, killer, "<b>Mary"),
            "dragon" => () => hub.TakimOdulDonusuDragon("<i>Foe", "7", me, killer, "<b>Mary"),
            "event creature" => () =>
                hub.TakimOdulDonusuEtkinlikYaratik(
                    "<i>Foe", "7", me, killer, "<b>Mary", "9", 12345, Slot.Silver.Number),
            "event ship" => () => hub.TakimOdulDonusuEtkinlikGemi("<i>Foe", "7", "8", "9", me, killer, "<b>Mary"),
            _ => () => hub.TakimOdulDonusuEmperorYaratik("<i>Foe", "7", me, killer, "<b>Mary", variant[^1] - '0'),
        };
        share();
        sea.Run(0.2);

        Assert.Equal($"{Head}{amounts} [Team <b>Mary]", anne.LastLogbookLine);
        Assert.Equal(kills + (isKiller ? 1 : 0), anne.Me.npcBatirmaSayisi);
        Assert.Equal("", mary.LastLogbookLine);
    }

    [Fact]
    public void ABossPaysThePlayersOnItsMapAndNobodyElsewhere()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var jack = sea.Join("JackRackham");
        // Jack has to be on another map: he goes to 4 if Anne is on 3, and to 3 otherwise.
        sea.Move(jack, anne.Me.harita == 3 ? 4 : 3);
        var (gold, jacksGold) = (sea.Holding(anne, Good.Gold), sea.Holding(jack, Good.Gold));
        var admiral = sea.Server.Scene.Service<GameManager>().DusmanAmiralUret("Boss", anne.Me.harita, tier: 0)!;

        // A blow of the full health sinks the admiral at once, with no attacker named.
        admiral.NpcninCaniniAzalt(admiral.Can);
        sea.Run(0.5);

        Assert.Equal(gold + 60_000, sea.Holding(anne, Good.Gold));
        Assert.StartsWith("You have sunk a Fujitora and received: ", anne.LastLogbookLine);
        Assert.Equal(jacksGold, sea.Holding(jack, Good.Gold));
        Assert.Equal("", jack.LastLogbookLine);
    }
}
