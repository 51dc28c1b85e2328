/*
 * Exercises the sea's chests by running a server and its clients together in a TestSea. Most tests
 * put a chest beside a player, let simulated seconds pass and then read the client's logbook, log
 * or scene. SpawnChest gives the client's copy of a chest, and sea.OnServer turns such a copy into
 * the server's when a test must call server methods directly. Time moves only through Run and
 * RunUntil, so each action needs one of them before its result can be asserted. The roll test and
 * the prize test need no sea at all.
 */
namespace Brinvale.Game.Tests;

public sealed class ChestTests
{
    [Fact]
    public void APirateChestWithoutAKeySaysSoOnceAVisitAndStaysForOneWhoHasIt()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var chest = SpawnChest(sea, anne, "pirate");
        // The position is kept now because the chest is later approached by clicking the sea at
        // its place, not the chest itself.
        var place = chest.Object.Position;
        const string refusal = "You don't have the Pirate Key in your inventory!";

        anne.Click(chest);
        sea.RunUntil(() => anne.LastLogbookLine != "", seconds: 15);
        // Three more seconds beside the chest give a repeated refusal time to show up in the older
        // logbook entry checked below.
        sea.Run(3);

        Assert.Equal(refusal, anne.LastLogbookLine);
        // The newest line is the refusal, so finding it in entry 1 as well would mean that it was
        // written twice in one visit.
        Assert.DoesNotContain(refusal, anne.Scene.Preferences.ReadString(PreferenceKey.LogbookLine(1)));
        Assert.Single(anne.Scene.All<KorsanSandikKontrol>().ToList());
        sea.Give(anne, Good.PirateKey, 2);
        // Sailing 12 units off ends the visit, so that coming back counts as a new one. Two keys
        // are given and one must remain, which shows that opening costs exactly one.
        anne.Click(place + new Vector3(0, 0, 12));
        sea.Run(4);
        anne.Click(place);
        sea.RunUntil(() => anne.LastLogbookLine.StartsWith("You have oppened a Pirate Chest"), seconds: 15);
        Assert.Equal(1, sea.Holding(anne, Good.PirateKey));
    }

    /// <summary>
    /// The rolls sit on both sides of each boundary: 59 still gives variant 0 and 60 gives 1, 96
    /// still gives 1 and 97 gives 2. Moving a threshold by one breaks one of these cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(96, 1)]
    [InlineData(97, 2)]
    [InlineData(99, 2)]
    public void ARollChoosesTheVariant(int roll, int variant) => Assert.Equal(variant, SandikKontrol.VariantOf(roll));

    [Fact]
    public void AVariantThatDoesNotExistShowsNoModelAndSaysSo()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();

        var chest = sea.SpawnBeside(anne, (_, map) =>
        {
            var chest = hub.SandikUret("Chest", map)!;
            // Variants run from 0 to 2, so 3 is the first number past the end. It is set inside
            // the spawn callback, before the client's copy is looked at.
            chest.sandikID = 3;
            return chest;
        });

        Assert.Null(chest.Object.Find(SeaChest.ModelName));
        // The warning is looked for in the client's log, since it is the client that has to find a
        // model for the number it received.
        Assert.Contains(anne.Log.Warnings, line => line == "A chest came with variant 3, which does not exist.");
    }

    /// <summary>
    /// The order number is SpawnOrders plus the kind's value. Single also requires that Jack sees
    /// no other chest, so an order that made two would fail.
    /// </summary>
    [Theory]
    [InlineData(OrderedKind.Chest, typeof(SandikKontrol), "Chest")]
    [InlineData(OrderedKind.EventChest, typeof(EventSandikKontrol), "Event Chest")]
    [InlineData(OrderedKind.FortuneChest, typeof(ServetSandigi), "Chest of Fortune")]
    [InlineData(OrderedKind.PirateChest, typeof(KorsanSandikKontrol), "Pirate Chest")]
    public void AnOrderPutsAChestBesideThePlayer(OrderedKind kind, Type component, string name)
    {
        // The name in the settings must match the one that joins below, as the order is given
        // through that player's own admin command.
        using var sea = new TestSea("""{ "practiceServer": { "administrators": ["Admiral"] } }""");
        var admiral = sea.Join("Admiral");
        var jack = sea.JoinInOpenWater("Jack");

        admiral.Me.AdminPanelYapilacaklarCokluSQL(jack.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);

        var chest = Assert.Single(jack.Scene.All<SeaChest>().ToList());
        Assert.IsType(component, chest);
        Assert.InRange(Vector3.Distance(chest.Object.Position, jack.Position), 0, 30);
        Assert.Equal($"Spawned {name} beside Jack ({jack.Me.oyuncununid}).", admiral.LastLogbookLine);
    }

    /// <summary>
    /// The flag matters at the moment a chest is made: the first chest stays off when the flag is
    /// raised later, and the event chest stays on after it is lowered. The fortune chest is made
    /// while the flag is up and is still off, so the rule does not reach that kind.
    /// </summary>
    [Fact]
    public void OnlyAChestMadeWhileTheAssistantCaptainRunsHasItsColliderOn()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var before = SpawnChest(sea, anne, "chest");
        sea.Change(anne, ship => ship.gemibotkullaniyor = true);
        // The sideways offsets of 20 and -20 keep the three chests apart.
        var during = SpawnChest(sea, anne, "event", right: 20);
        var fortune = SpawnChest(sea, anne, "fortune", right: -20);
        sea.Change(anne, ship => ship.gemibotkullaniyor = false);

        Assert.Equal(
            [false, true, false],
            new SeaChest[] { before, during, fortune }.Select(chest => chest.Object.Require<Collider>().Enabled));
    }

    /// <summary>
    /// The same 12345 is written plainly by two kinds and as 12.345 by the pirate chest. Only the
    /// plain chest raises the pickup counter.
    /// </summary>
    [Theory]
    [InlineData("chest", 12345, "You have collected a chest and received: 12345 Gold", 1)]
    [InlineData("fortune", 12345, "You have collected a Chest of Fortune and received: 12345 Gold", 0)]
    [InlineData("pirate", 12345, "You have oppened a Pirate Chest and received: 12.345 Gold", 0)]
    public void AReplyShowsItsAmountAsItsKindWritesIt(string kind, int amount, string line, int pickups)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var copy = SpawnChest(sea, anne, kind, right: 40);
        var chest = sea.OnServer(copy);
        var connection = sea.OnServer(anne).NetObject.Owner!;
        // Recording has to begin before the reply, or the refresh commands that the reply triggers
        // would be missed.
        var sent = anne.RecordCommands();

        switch (chest)
        {
            case CountedChest counted:
                counted.SandikDonus(connection, amount, Slot.Gold.Number);
                break;
            case ServetSandigi fortune:
                fortune.SandikDonus(connection, amount, Slot.Gold.Number);
                break;
            // A pirate chest's reply is called on the player and not on the chest, so it has a
            // branch of its own.
            default:
                sea.OnServer(anne).KorsanSandikAcDonus(amount, Slot.Gold.Number, opened: true);
                break;
        }

        sea.Run(0.2);

        Assert.Equal(line, anne.LastLogbookLine);
        Assert.Equal(pickups, anne.Me.piriltiToplamaSayisi);
        Assert.Contains(nameof(Player.HotbarVerileriniCekSQL), sent);
        Assert.Contains(nameof(Player.AltinVeElmasimiziGuncelleSQL), sent);
    }

    /// <summary>
    /// An amount of 1 refreshes the inventory whether or not the chest was opened, while the
    /// blessing also needs it opened. With an amount of 2, neither happens even for an opened
    /// chest.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(1, true, true, true)]
    [InlineData(2, true, false, false)]
    public void APirateChestOfOneRefreshesTheInventoryAndOnlyAnOpenedOneShowsTheBlessing(
        int amount, bool opened, bool refreshes, bool blesses)
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var blessing = anne.Me.Object.Find("default/KristalNimet")!;
        // Switched off first, so that finding it active afterwards can only come from the reply.
        blessing.Active = false;
        var sent = anne.RecordCommands();

        sea.OnServer(anne).KorsanSandikAcDonus(amount, Slot.CrystalBlessing.Number, opened);
        sea.Run(0.2);

        Assert.Equal(refreshes, sent.Contains(nameof(Player.OyunucununEnvarterVerileriniSunucudaGuncelleSQL)));
        Assert.Equal(blesses, blessing.Active);
        Assert.Equal(opened, anne.LastLogbookLine.StartsWith("You have oppened"));
    }

    [Fact]
    public void AReplyNamingNoTextSlotWarnsAndShowsNoUnit()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");

        sea.OnServer(anne).KorsanSandikAcDonus(5, 9999, opened: true);
        sea.Run(0.2);

        // TrimEnd drops any blank left after the amount, where the unit would have stood.
        Assert.Equal("You have oppened a Pirate Chest and received: 5", anne.LastLogbookLine.TrimEnd());
        Assert.Contains(anne.Log.Warnings, warning => warning.Contains("text slot 9999"));
    }

    [Fact]
    public void AFortuneChestFarFromWaterIsNotMade()
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();
        // The spot is too far from water for a place to be found, so the method returns null and
        // leaves an information line in the server's log instead of throwing.
        Assert.Null(hub.ServetSandikUret(new Vector3(-500, 0, -500)));
        Assert.Contains(sea.ServerLog.Lines(LogLevel.Info), line => line == "servet sandigi olusuyorken yok oldu");
    }

    [Fact]
    public void EveryPrizeHasAUnitToShowAndAWeight()
    {
        var data = ChestData.Loaded;
        var prizes = data.Chest.SelectMany(variant => variant).Concat(data.Event).Concat(data.Fortune)
            .Concat(data.Pirate);

        // Least must lie between 1 and Most, which also rules out a prize whose range is upside
        // down or starts at zero.
        Assert.All(prizes, prize =>
        {
            Assert.True(prize.Unit.Number > 0);
            Assert.InRange(prize.Weight, 1, 100);
            Assert.InRange(prize.Least, 1, prize.Most);
        });
        // Three lists match the variants 0 to 2 that VariantOf can choose in the roll test; adding
        // a variant means changing both.
        Assert.Equal(3, data.Chest.Count);
    }

    /// <summary>
    /// Any kind other than the three named ones gives a pirate chest, so a misspelt kind does not
    /// fail here. The fortune chest is made from a position and not from a map, which is why a
    /// spawn place is asked for first.
    /// </summary>
    private static SeaChest SpawnChest(TestSea sea, TestClient client, string kind, float right = 0) =>
        sea.SpawnBeside<SeaChest>(client, (hub, map) => kind switch
        {
            "chest" => hub.SandikUret("Chest", map),
            "event" => hub.EventSandikUret("Event chest", map),
            "fortune" => hub.ServetSandikUret(hub.SpawnKonumDondur(map)),
            _ => hub.KorsanSandikUret("Pirate chest", map),
        }, right);
}
