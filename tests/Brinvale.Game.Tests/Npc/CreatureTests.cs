/*
 * Checks the sea, event and emperor creatures and the event boss, from their figures at birth to
 * the reward and removal after death. Some tests play a whole fight through a client with clicks
 * and keys. Others set up a bare server creature with DegiskenleriAyarla, or call its damage and
 * reply methods directly. SpawnBeside gives the client's copy and sea.OnServer the server's, whose
 * health and attacker decide the fight. Results are read after Run has let simulated time pass,
 * and several tests depend on exact delays.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

public sealed class CreatureTests
{
    private const string Settings = """{ "practiceServer": { "administrators": ["Admiral"] } }""";

    /// <summary>
    /// Group 1 of each pattern captures the first reward's amount, which is later compared with
    /// what the player really gained. On map 7 the event creature has strength 4, and its line must
    /// show 12 cannonballs.
    /// </summary>
    [Theory]
    [InlineData("sea", 1, @"^You have sunk a Shark and received: (\d+) Experience Point$")]
    [InlineData("event", 7, @"Moon Jelly and received: (\d+) Experience Point, \d+ Event Point, 12 Event Cannonball$")]
    [InlineData("emperor", 23, @"^You have sunk a Leviathan and received: (\d+) (Diamond|Gold|Experience Point)$")]
    public void ACreatureStandsIsFoughtWithClicksAndKeysPaysItsWinnerAndGoesAway(string kind, int map, string line)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, map);
        var foe = sea.SpawnBeside<HuntedCreature>(anne, (hub, map) => kind switch
        {
            "sea" => hub.DusmanYaratikUret("Shark", map, kind: 0),
            "event" => hub.DusmanEtkinlikYaratikUret("Moon Jelly", map),
            _ => hub.EmperorDusmanYaratikUret("Leviathan", map),
        });
        // Both are taken before the fight: the place to show that the creature never moved, the
        // holdings to measure the gain.
        var (place, before) = (foe.Object.Position, Holdings(sea, anne));
        Assert.Equal(foe.maxCan, foe.Can);

        anne.Click(foe);
        sea.Run(0.6);
        // The click alone must bring up the target panel with the creature's name; the attack
        // starts only with the key below.
        Assert.True(anne.Hub.Saldirdigimizkisiyanbilgigameobject.Visible && anne.Sees(foe.TargetName));
        anne.Press(Key.Q);
        if (foe is EmperorYaratikKontrol)
        {
            // It fires back at its attacker, and is the one that hit her.
            sea.RunUntil(() => anne.Me.Can < anne.Me.MaksCan, seconds: 10);
            Assert.Equal(sea.OnServer(foe).Object, sea.OnServer(anne).sonsaldiranoyuncu);
        }

        // Weakened only after the emperor creature's return fire has been checked, as otherwise it
        // could sink before it ever hits her.
        Weaken(sea, foe);
        sea.RunUntil(() => anne.LastLogbookLine != "", seconds: 40);

        Assert.Matches(line, anne.LastLogbookLine);
        var match = System.Text.RegularExpressions.Regex.Match(anne.LastLogbookLine, line);
        Assert.Equal(place, foe.Object.Position);
        // Holdings adds up experience, gold and diamonds, so the difference equals the amount in
        // the line whichever of them the emperor creature paid.
        Assert.Equal(long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), Holdings(sea, anne) - before);
        Assert.NotNull(anne.Me.Object.Find(BattleEffects.gemiOldurmeEfektPrefap.Name));
        // A dead creature stays for about a second and a half before it is removed, so the wait
        // must be longer than that.
        sea.Run(1.6);
        Assert.False(foe.IsAlive);
    }

    [Fact]
    public void TheEventBossIsAnnouncedAndItsDeathRewardsEveryPlayerOnEveryMapAndFreesItsSlot()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var mary = sea.Join("MaryRead");
        sea.Move(anne, 3);
        var rewards = new RecordedRewards();
        // Provided before the boss can die, so that its rewards land in the recorder and can be
        // counted.
        sea.Server.Scene.Provide<IBossRewards>(rewards);
        var hub = sea.Server.Scene.Service<GameManager>();
        // Marks the slot of map 3 as taken, index 2 because the array counts from zero. The boss's
        // death must bring it back to 0.
        hub.eventAdmiralHaritaSayac[2] = 1;
        var boss = sea.SpawnBeside(anne, (hub, map) => hub.DusmanEtkinlikCanavarUret("Pumpkin", map, anne.Position));
        Assert.Equal((10_000_000, 10_000_000), (boss.Can, boss.maxCan));
        Assert.StartsWith("Big Pumpkin [", anne.Hub.DuyuruText.Text.ToString());
        Weaken(sea, boss);

        anne.Fight(boss, until: () => rewards.Given.Count > 0);

        var paid = rewards.Given.Select(given => (given.Player, given.Reward)).ToList();
        var reward = new BossReward(2, 3, "Big Pumpkin", 2, 5, 2);
        // Mary neither fought nor moved to map 3, yet she gets the same reward as Anne. Sorting by
        // name makes the comparison independent of the order of payment.
        Assert.Equal(
            [(sea.OnServer(anne), reward), (sea.OnServer(mary), reward)], paid.OrderBy(p => p.Player.oyuncuadi));
        Assert.Equal(0, hub.eventAdmiralHaritaSayac[2]);
        sea.Run(1.6);
        Assert.False(boss.IsAlive);
        // Checked again after the removal, so that a second payment during the boss's last moments
        // would be noticed.
        Assert.Equal(2, rewards.Given.Count);
    }

    /// <summary>
    /// A null component stands for an order that must be refused: the emperor creature finds a
    /// place on map 23 but none on map 1, and the administrator reads why.
    /// </summary>
    [Theory]
    [InlineData(OrderedKind.EventMonster, 1, typeof(EtkinlikCanavarKontrol))]
    [InlineData(OrderedKind.EmperorCreature, 23, typeof(EmperorYaratikKontrol))]
    [InlineData(OrderedKind.EmperorCreature, 1, null)]
    public void AnOrderSpawnsACreatureBesideThePlayer(OrderedKind kind, int map, Type? component)
    {
        using var sea = new TestSea(Settings);
        var admiral = sea.Join("Admiral");
        var jack = sea.JoinInOpenWater("Jack");
        sea.Move(jack, map);

        admiral.Me.AdminPanelYapilacaklarCokluSQL(jack.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);

        var arrivals = jack.Scene.All<NpcCreature>().ToList();
        if (component is null)
        {
            Assert.Empty(arrivals);
            Assert.Equal("No place was found for a Leviathan on map 1.", admiral.LastLogbookLine);
            return;
        }

        var arrival = Assert.Single(arrivals);
        Assert.IsType(component, arrival);
        Assert.InRange(Vector3.Distance(arrival.Object.Position, jack.Position), 0, 30);
        Assert.EndsWith($" beside Jack ({jack.Me.oyuncununid}).", admiral.LastLogbookLine);
    }

    /// <summary>
    /// The factor scales health and experience alike from 10,000 and 50,000, so 1.05 gives 10,500
    /// and 52,500.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 10_500, 52_500)]
    [InlineData(0.95f, 9_500, 47_500)]
    [InlineData(1f, 10_000, 50_000)]
    public void ASeaCreatureIsScaledByItsFactor(float factor, int health, int experience)
    {
        using var sea = new TestSea();
        var creature = Server(sea, YaratikKontrol.yaratiklar[0]).Require<YaratikKontrol>();

        creature.DegiskenleriAyarla("Shark", factor, kind: 0, map: 5);

        Assert.Equal((health, health), (creature.Can, creature.maxCan));
        Assert.Equal([new(Good.Experience, experience)], creature.Reward);
        Assert.Equal(
            (0, 5, "Shark", "Shark", factor),
            (creature.NpcIDCek(), creature.HaritaKac, creature.geminame, creature.Object.Name, creature.yuzdelikOran));
    }

    /// <summary>
    /// Strength is half the map number, rounded up: map 7 and map 8 both give 4, and map 20 gives
    /// 10. The last case adds a factor and shows that it leaves the strength alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 1)]
    [InlineData(2, 1f, 1)]
    [InlineData(7, 1f, 4)]
    [InlineData(8, 1f, 4)]
    [InlineData(20, 1f, 10)]
    [InlineData(7, 1.05f, 4)]
    public void AnEventCreatureGrowsWithItsMap(int map, float factor, int strength)
    {
        using var sea = new TestSea();
        var creature = Server(sea, EtkinlikYaratikKontrol.etkinlikYaratik).Require<EtkinlikYaratikKontrol>();
        var data = CreatureData.Loaded.Event;

        creature.DegiskenleriAyarla("Jelly", factor, map);

        // Health is rounded before it is multiplied by the strength, while the rewards below are
        // rounded after. The order matters: 10.4 at strength 4 gives 10 * 4 = 40 here, but 41.6
        // and so 42 when rounded last.
        Assert.Equal(Round(data.Health * factor) * strength, creature.maxCan);
        Assert.Equal(creature.maxCan, creature.Can);
        Assert.Equal(
            [
                new(Good.Experience, Round(data.Experience * strength * factor)),
                new(Good.EventPoints, Round(data.EventPoints * strength * factor)),
                new(Good.EventCannonball, Round(data.Pieces * strength * factor)),
            ],
            creature.Reward);
    }

    [Fact]
    public void TheEmperorCreatureDrawsEachKindOfRewardAndScalesItsAmount()
    {
        using var sea = new TestSea();
        // A set keeps each different reward once, so it ends with three entries only if each kind
        // has one fixed amount.
        var drawn = new HashSet<Amount>();
        // The reward is drawn by chance at set-up, so a new creature is made each time; sixty
        // draws leave little chance that a kind is missed unless it is rare.
        for (var draw = 0; draw < 60; draw++)
        {
            var creature = Server(sea, EmperorYaratikKontrol.emperorYaratik).Require<EmperorYaratikKontrol>();
            creature.DegiskenleriAyarla("Leviathan", 0.98f);
            Assert.Equal((2_940_000, 23), (creature.maxCan, creature.HaritaKac));
            drawn.Add(Assert.Single(creature.Reward));
        }

        // Each amount carries the factor 0.98, for example 18,000 diamonds become 17,640. The sort
        // gives the set a fixed order to compare.
        Assert.Equal(
            [new(Good.Diamond, 17_640), new(Good.Gold, 470_400), new(Good.Experience, 23_520)],
            drawn.OrderBy(amount => amount.Good is Good.Diamond ? 0 : amount.Good is Good.Gold ? 1 : 2));
    }

    /// <summary>
    /// Kinds 0 and 1 name diamonds and gold; any other number, such as 7, falls back to experience.
    /// The amount is text and is shown as it came, dot included.
    /// </summary>
    [Theory]
    [InlineData(0, "18000", "18000 Diamond")]
    [InlineData(1, "1.200", "1.200 Gold")]
    [InlineData(2, "1200", "1200 Experience Point")]
    [InlineData(7, "5", "5 Experience Point")]
    public void TheEmperorCreaturesLineNamesItsKindOfReward(int kind, string amount, string earned)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 23);
        var copy = sea.SpawnBeside(anne, (hub, map) => hub.EmperorDusmanYaratikUret("Leviathan", map));
        var creature = sea.OnServer(copy);

        creature.OdulDonusu(sea.OnServer(anne).NetObject.Owner!, "<i>Leviathan", amount, kind);
        sea.Run(0.2);

        Assert.Equal($"You have sunk a <i>Leviathan and received: {earned}", anne.LastLogbookLine);
    }

    /// <summary>
    /// The second case has a name that looks like markup and an amount with a dot; both must reach
    /// the logbook unchanged. The client's kill counter also goes up by one with each reply.
    /// </summary>
    [Theory]
    [InlineData("Shark", "900", "You have sunk a Shark and received: 900 Experience Point")]
    [InlineData("<b>Foe", "1.200", "You have sunk a <b>Foe and received: 1.200 Experience Point")]
    public void ASeaCreaturesLineShowsItsNameAsTextAndItsAmountAsItCame(string name, string amount, string line)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var creature = sea.OnServer(sea.SpawnBeside(anne, (hub, map) => hub.DusmanYaratikUret("Shark", map, 0)));
        var kills = anne.Me.npcBatirmaSayisi;

        creature.OdulDonusu(sea.OnServer(anne).NetObject.Owner!, name, amount);
        sea.Run(0.2);

        Assert.Equal((line, kills + 1), (anne.LastLogbookLine, anne.Me.npcBatirmaSayisi));
    }

    [Fact]
    public void AnEventCreaturesLineEndsWithItsPiecesAndMaterial()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var creature = sea.OnServer(sea.SpawnBeside(anne, (hub, map) => hub.DusmanEtkinlikYaratikUret("Jelly", map)));

        // The reply carries the number of a text slot, from which the client takes the name of the
        // material.
        var material = Slot.EventCannonball.Number;
        creature.OdulDonusu(sea.OnServer(anne).NetObject.Owner!, "Jelly", "4.000", "80", 3, material);
        sea.Run(0.2);

        Assert.Equal(
            "You have sunk a Jelly and received: 4.000 Experience Point, 80 Event Point, 3 Event Cannonball",
            anne.LastLogbookLine);
    }

    /// <summary>
    /// Both creatures are hit at the start. At 10.5 seconds the attacker is still remembered, at
    /// 20.5 she is forgotten, and only then is the second creature attacked again. At 81.5 seconds
    /// the calm one is whole with an empty damage record, while the harried one still lacks its
    /// 300.
    /// </summary>
    [Fact]
    public void ACreatureLeftAloneForgetsItsAttackerAndHealsAMinuteLaterUnlessAttackedAgain()
    {
        using var sea = new TestSea();
        var anne = sea.OnServer(sea.Join("AnneBonny"));
        var hub = sea.Server.Scene.Service<GameManager>();
        var calm = hub.DusmanYaratikUret("Calm", map: 1, kind: 0)!;
        var harried = hub.DusmanYaratikUret("Harried", map: 1, kind: 0)!;
        foreach (var creature in new[] { calm, harried })
        {
            // The attacker is set before the damage, because the damage is recorded under the id
            // of whoever attacked last.
            creature.SonSaldiranOyuncuDegerAta(anne);
            // A hit of 0 before the real one must not disturb the record, which still ends at 300.
            creature.NpcninCaniniAzalt(0);
            creature.NpcninCaniniAzalt(300);
        }

        Assert.Equal((300L, true), (calm.oyuncuHasarKaydi[anne.oyuncununid], calm.savasdurumukontrolsayacbaslatildi));
        sea.Run(10.5);
        Assert.NotNull(calm.sonsaldiranoyuncuscript);
        sea.Run(10);
        Assert.Equal((null, false), (calm.sonsaldiranoyuncuscript, calm.savasdurumukontrolsayacbaslatildi));
        // Naming the attacker again is enough to hold off the healing; no further damage is dealt.
        harried.SonSaldiranOyuncuDegerAta(anne);
        sea.Run(61);

        Assert.Equal((calm.maxCan, 0), (calm.Can, calm.oyuncuHasarKaydi.Count));
        Assert.Equal(harried.maxCan - 300, harried.Can);
    }

    /// <summary>
    /// A hit of 0 still enters the attacker in the damage record, with 0, and starts the watch over
    /// the fight.
    /// </summary>
    [Fact]
    public void AHitForNothingStartsTheFightAndASecondLethalHitChangesNothing()
    {
        using var sea = new TestSea();
        var anne = sea.OnServer(sea.Join("AnneBonny"));
        var creature = sea.Server.Scene.Service<GameManager>().DusmanYaratikUret("Beast", map: 1, kind: 0)!;

        creature.SonSaldiranOyuncuDegerAta(anne);
        creature.NpcninCaniniAzalt(0);
        Assert.Equal(
            (creature.maxCan, 0L, true),
            (creature.Can, creature.oyuncuHasarKaydi[anne.oyuncununid], creature.savasdurumukontrolsayacbaslatildi));

        creature.NpcninCaniniAzalt(creature.maxCan);
        // The creature is already dead here. This hit must not hasten or delay its removal, which
        // the two waits pin between 1.4 and 1.6 seconds after death.
        creature.NpcninCaniniAzalt(5);
        sea.Run(1.4);
        Assert.True(creature.IsAlive && creature.yaratikOldumu);
        sea.Run(0.2);
        Assert.False(creature.IsAlive);
    }

    /// <summary>Leaves it a little health, so that a new captain's cannons finish it in a few volleys.</summary>
    private static void Weaken(TestSea sea, NpcCreature copy)
    {
        // Health is set on the server's copy, which decides the fight; the short run lets the
        // change reach the clients.
        sea.OnServer(copy).Can = 400;
        sea.Run(0.2);
    }

    /// <summary>
    /// Makes a bare creature without a place or figures, so the caller must run DegiskenleriAyarla
    /// before reading health or reward.
    /// </summary>
    private static SceneObject Server(TestSea sea, Template template) => sea.Server.Scene.Instantiate(template);

    /// <summary>
    /// Event points and cannonballs are left out, so for an event creature the sum moves only by
    /// its experience.
    /// </summary>
    private static long Holdings(TestSea sea, TestClient client) =>
        new[] { Good.Experience, Good.Gold, Good.Diamond }.Sum(good => sea.Holding(client, good));

    /// <summary>
    /// MathF.Round takes halves to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static int Round(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Keeps each reward in the order given and credits nobody, so a test can count payments and
    /// see who got them.
    /// </summary>
    private sealed class RecordedRewards : IBossRewards
    {
        public List<(Player Player, BossReward Reward)> Given { get; } = [];

        public void OdulVer(Player player, BossReward reward) => Given.Add((player, reward));
    }
}
