/*
 * Covers the life of bosses: how kills or an administrator's order bring them in, their strength,
 * announcement and fight, and what their death resets. GameManager counts kills in
 * admiralHaritaSayac, where map n has index n - 1, and in dragonAdmiralHaritaSayac for the dragon.
 * Several tests set these counters just below a threshold and then add kills, by a direct call or
 * a real fight. Where a client's view is checked, the sea must run first.
 */
using System.Text.RegularExpressions;

namespace Brinvale.Game.Tests;

public sealed class BossTests
{
    private const string Settings = """{ "practiceServer": { "administrators": ["AnneBonny"] } }""";

    [Theory]
    [InlineData(OrderedKind.MapAdmiral + 2)]
    [InlineData(OrderedKind.EmperorAdmiral)]
    [InlineData(OrderedKind.Imu)]
    public void ABossFiresBackAtItsAttackerAndItsHullFallsWhenItSinks(OrderedKind kind)
    {
        using var sea = new TestSea(Settings);
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.Me.AdminPanelYapilacaklarCokluSQL(anne.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);
        var boss = Assert.Single(anne.Scene.All<Admiral>().ToList());
        // The server's own instance is changed, not the client's copy in boss. With 1,500 health
        // the fight stays short, and damage of 1 lets Anne survive it while her health still drops
        // enough to be noticed.
        var onServer = sea.Server.Scene.All<Admiral>().ToList().Single();
        (onServer.Can, onServer.hasar) = (1_500, 1);
        var start = boss.Object.Position;

        anne.Fight(boss, until: () => anne.LastLogbookLine.StartsWith("You have sunk"), refire: true);
        // The body must still be there after two seconds, because the depth of its hull is read
        // from it, and gone two seconds later. Imu is the exception: its position must equal the
        // one from before the fight.
        sea.Run(2);

        Assert.True(anne.Me.Can < anne.Me.MaksCan, "The boss never fired back.");
        if (boss is ImuKontrol)
        {
            Assert.Equal(start, boss.Object.Position);
        }
        else
        {
            Assert.True(boss.Object.Find(ShipBody.ChildName)!.Require<HullFall>().Depth > 1, "The hull did not fall.");
        }

        sea.Run(2);
        Assert.Empty(anne.Scene.All<Admiral>().ToList());
    }

    [Theory]
    [InlineData(OrderedKind.MapAdmiral, "Fujitora [")]
    [InlineData(OrderedKind.RedDragon, "Red Dragon [")]
    [InlineData(OrderedKind.EventAdmiral, "")]
    [InlineData(OrderedKind.EventMonster, "Big Pumpkin [")]
    public void AnOrderedBossIsAnnouncedAtTheCellBesideThePlayerWhereItAppears(OrderedKind kind, string herald)
    {
        using var sea = new TestSea(Settings);
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Join("MaryRead");

        anne.Me.AdminPanelYapilacaklarCokluSQL(anne.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);

        var boss = Assert.Single(anne.Scene.All<NetComponent>().ToList(), npc => npc is ITarget and not Player);
        Assert.InRange(Vector3.Distance(boss.Object.Position, anne.Position), 0, 20);
        var cell = GameManager.GetMapHarfSayi(boss.Object.Position);
        var announced = anne.Hub.DuyuruText.Text.ToString();
        Assert.StartsWith(herald, announced, StringComparison.Ordinal);
        Assert.EndsWith($"] {cell}", announced, StringComparison.Ordinal);
    }

    [Fact]
    public void TheKillThatFillsAMapsCounterSummonsItsAdmiralWithAnAnnouncement()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var (hub, map) = (sea.Server.Scene.Service<GameManager>(), (int)anne.Me.harita);
        var name = $"amiral{map}-1";
        // One kill short of the 150 that summon the admiral, so sinking the prey below is enough.
        hub.admiralHaritaSayac[map - 1] = 149;
        var prey = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Prey", map, kind: 0));
        sea.Server.Scene.All<BotKontrol>().ToList().Single().Can = 100;

        anne.Fight(
            prey, until: () => anne.Scene.All<AdmiralController>().ToList().Count == 1, seconds: 20, refire: true);

        var admiral = sea.Server.Scene.All<AdmiralController>().ToList().Single();
        // Anne's map is not fixed here, so name and health are worked out from it: "amiral2-1"
        // with 500,000 on map 2, "amiral3-1" with 1,000,000 on map 3.
        var health = map <= 2 ? 500_000 : 1_000_000;
        Assert.Equal((name, map, health, 0), (admiral.geminame, admiral.HaritaKac, admiral.maxCan, admiral.npcid));
        Assert.Equal(name, anne.Scene.All<AdmiralController>().ToList().Single().Object.Name);
        var announced = $"Fujitora [{GameManager.GetMapCoordinate(map.Digits)}] " +
            GameManager.GetMapHarfSayi(admiral.Object.Position);
        Assert.Equal(announced, anne.Hub.DuyuruText.Text.ToString());
        Assert.True(anne.Hub.Announcement.Visible);
        // With the admiral afloat, a further kill summons nobody but is still counted: 149, then
        // 150 for the prey, then 151.
        Assert.Null(hub.HaritaStandartAdmiralSayacArttir(map));
        Assert.Equal(151, hub.admiralHaritaSayac[map - 1]);
    }

    [Fact]
    public void AnObjectNamedLikeTheAdmiralDoesNotStopItsSummoningAndItsDeathFreesTheCounter()
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        // A plain object takes the admiral's name, so a summoning that searched the scene by name
        // would take the admiral for present.
        sea.Server.Scene.Create("amiral2-1");
        Assert.All(Enumerable.Range(0, 149), _ => Assert.Null(hub.HaritaStandartAdmiralSayacArttir(2)));

        var admiral = hub.HaritaStandartAdmiralSayacArttir(2)!;
        Assert.Equal(
            ("amiral2-1", 2, 500_000, 250),
            (admiral.geminame, admiral.HaritaKac, admiral.maxCan, admiral.hasar));
        admiral.NpcninCaniniAzalt(admiral.Can);
        // Long enough for the sunk admiral to be removed from the scene. The count starts again
        // from 0, so 149 more kills give nothing and the 150th summons the next one.
        sea.Run(3.5);

        Assert.Equal(0, hub.admiralHaritaSayac[1]);
        Assert.Empty(sea.Server.Scene.All<AdmiralController>().ToList());
        Assert.All(Enumerable.Range(0, 149), _ => Assert.Null(hub.HaritaStandartAdmiralSayacArttir(2)));
        Assert.NotNull(hub.HaritaStandartAdmiralSayacArttir(2));
    }

    [Theory]
    [InlineData(5, 8, "amiral8-1", 1)]
    [InlineData(9, 12, "amiral12-1", 2)]
    [InlineData(17, 20, "amiral20-1", 4)]
    public void AGroupOfFourMapsSummonsItsAdmiralAtSixHundredKills(int first, int last, string name, int tier)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        (hub.admiralHaritaSayac[first - 1], hub.admiralHaritaSayac[first], hub.admiralHaritaSayac[first + 1]) =
            (200, 200, 198);
        // The first three maps of the group hold 200 + 200 + 198 = 598 kills. One on the last map
        // makes 599 and gives nothing, the next makes 600 and summons, and a further one gives
        // nothing again. The admiral is named after the last map but may appear on any of the
        // four.
        Assert.Null(hub.HaritaStandartAdmiralSayacArttir(last));

        var admiral = hub.HaritaStandartAdmiralSayacArttir(first + 1)!;

        Assert.Equal((name, tier), (admiral.geminame, admiral.npcid));
        Assert.InRange(admiral.HaritaKac, first, last);
        Assert.Null(hub.HaritaStandartAdmiralSayacArttir(first));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(24)]
    [InlineData(21)]
    [InlineData(23)]
    public void AMapBeyondTheOpenSeaSummonsNoAdmiralAndOneThatIsNoMapIsNotCounted(int map)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        Array.Fill(hub.admiralHaritaSayac, 700);

        Assert.Null(hub.HaritaStandartAdmiralSayacArttir(map));

        // Maps 21 and 23 go from 700 to 701. For 0, -3 and 24 the clamp picks the nearest counter,
        // that of map 1 or 23, which must not have moved.
        Assert.Equal(map is >= 1 and <= 23 ? 701 : 700, hub.admiralHaritaSayac[Math.Clamp(map, 1, 23) - 1]);
        Assert.Empty(sea.Server.Scene.All<Admiral>().ToList());
    }

    [Fact]
    public void TheThreeThousandthKillSummonsTheRedDragonOnALaterMapWithItsAnnouncement()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();
        // The first kill makes 2,999 and the second 3,000. Both are on map 1, which stays in the
        // dragon's name although it appears on one of the maps 11 to 20.
        hub.dragonAdmiralHaritaSayac = 2998;
        Assert.Null(hub.HaritaDragonAdmiralSayacArttir(1));

        var dragon = hub.HaritaDragonAdmiralSayacArttir(1)!;
        sea.Run(0.5);

        Assert.Equal(("dragonamiral1-1", 100_000_000, 10_000), (dragon.geminame, dragon.maxCan, dragon.hasar));
        Assert.InRange(dragon.HaritaKac, 11, 20);
        Assert.StartsWith($"Red Dragon [{GameManager.GetMapCoordinate(dragon.HaritaKac.Digits)}] ",
            anne.Hub.DuyuruText.Text.ToString());
        Assert.Null(hub.HaritaDragonAdmiralSayacArttir(1));
        dragon.NpcninCaniniAzalt(dragon.Can);
        Assert.Equal((0, 9, true), (hub.dragonAdmiralHaritaSayac, dragon.Admiralid, dragon.gemiOldumu));
    }

    /// <summary>
    /// Health, damage and experience go by the map and not by the tier: the first three rows share
    /// tier 1, yet health rises from 500,000 to 10,000,000. The tier comes back in npcid, and the
    /// other two rewards stay at 60 and 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 500_000, 250, 3.0f, "Fujitora [")]
    [InlineData(1, 4, 1_000_000, 500, 3.3f, "Fujitora [")]
    [InlineData(1, 7, 10_000_000, 6_900, 3.9f, "Ryokugyu [")]
    [InlineData(2, 12, 20_000_000, 8_400, 4.5f, "Kizaru [")]
    [InlineData(3, 13, 30_000_000, 10_000, 5.1f, "Aokiji [")]
    [InlineData(4, 20, 60_000_000, 12_000, 5.7f, "Akainu [")]
    [InlineData(0, 22, 500_000, 250, 3.0f, "")]
    public void AMapAdmiralsStrengthAndAnnouncementFollowItsMap(
        int tier, int map, int health, int damage, float experience, string herald)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();

        var admiral = hub.DusmanAmiralUret("Boss", map, tier)!;
        sea.Run(0.5);

        Assert.Equal((health, health, damage, 1, tier), (admiral.Can, admiral.maxCan, admiral.hasar, admiral.Admiralid,
            admiral.npcid));
        Assert.Equal((experience, 60f, 5f), (admiral.admiralinOdulTp, admiral.admiralinOdulPara,
            admiral.admiralinOdulElmas));
        var announced = anne.Hub.Announcement.Visible ? anne.Hub.DuyuruText.Text.ToString() : "";
        Assert.Matches(
            herald == "" ? "^$" : $@"^{Regex.Escape(herald)}{GameManager.GetMapCoordinate(map.Digits)}\] \d+/[A-Z]+$",
            announced);
    }

    /// <summary>
    /// The rows fit 5,000,000 health and 1,000 damage for each pair of maps: 7 and 8 are the fourth
    /// pair, so 4 x 5,000,000 = 20,000,000. The rows below 1 get the values of the first pair.
    /// </summary>
    [Theory]
    [InlineData(7, 20_000_000, 4_000)]
    [InlineData(8, 20_000_000, 4_000)]
    [InlineData(1, 5_000_000, 1_000)]
    [InlineData(20, 50_000_000, 10_000)]
    [InlineData(0, 5_000_000, 1_000)]
    [InlineData(-1, 5_000_000, 1_000)]
    public void TheEventAdmiralGrowsWithEachPairOfMaps(int map, int health, int damage)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();

        var admiral = hub.EventDusmanAmiralUret("Event", map, hub.SpawnKonumDondur(map))!;

        Assert.Equal((health, damage, 3), (admiral.maxCan, admiral.hasar, admiral.Admiralid));
    }

    /// <summary>
    /// A map admiral on map 6 frees the counters of its group, 5 to 8, while one on map 2 frees its
    /// own alone. A dragon frees only the dragon counter, and a fleet baron none.
    /// </summary>
    [Theory]
    [InlineData(AdmiralController.MapAdmiral, 6, new[] { 5, 6, 7, 8 }, false)]
    [InlineData(AdmiralController.MapAdmiral, 2, new[] { 2 }, false)]
    [InlineData(AdmiralController.RaidAdmiral, 21, new[] { 21 }, false)]
    [InlineData(AdmiralController.RedDragon, 14, new int[0], true)]
    [InlineData(AdmiralController.FleetBaron, 6, new int[0], false)]
    public void ABossDeathFreesTheCountersOfItsKind(int kind, int map, int[] freed, bool freesDragon)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        Array.Fill(hub.admiralHaritaSayac, 5);
        hub.dragonAdmiralHaritaSayac = 5;
        // Each boss is spawned as a map admiral; its kind and map are then overwritten, before the
        // blow, since its death decides by them.
        var boss = hub.DusmanAmiralUret("Boss", map, tier: 1)!;
        (boss.Admiralid, boss.HaritaKac) = (kind, map);

        boss.NpcninCaniniAzalt(boss.Can + 1);
        boss.NpcninCaniniAzalt(1);

        int[] expected = [.. Enumerable.Range(1, 23).Select(number => freed.Contains(number) ? 0 : 5)];
        Assert.Equal(expected, hub.admiralHaritaSayac);
        Assert.Equal(freesDragon ? 0 : 5, hub.dragonAdmiralHaritaSayac);
    }
}
