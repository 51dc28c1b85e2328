/*
 * Plays encounters with NPC ships from spawning to sinking on a TestSea, which holds a server and
 * the clients that join it. Tests act through a client, through the server's own objects, or
 * through both, and OnServer leads from a client's copy of a ship to the server's. Health lost or
 * a reward line written on one side shows on the other only after Run, RunUntil or Fight has let
 * time pass, so the order of acting, running and checking matters. Each test builds its own sea
 * and shares no state with the others.
 */
namespace Brinvale.Game.Tests;

public sealed class NpcShipTests
{
    [Fact]
    public void ANewPlayerFindsAShipInViewSinksItWithinHalfAMinuteAndIsPaidOnce()
    {
        using var sea = new TestSea(isPopulated: true);
        var anne = sea.Join("AnneBonny");
        sea.Run(1.5);
        // The 1.5 seconds before this let the map be stocked and its ships reach Anne's scene;
        // with no ship there, MinBy would have nothing to return.
        var prey = anne.Scene.All<BotKontrol>().ToList()
            .MinBy(ship => Vector3.Distance(ship.Object.Position, anne.Position))!;
        // Counted before the fight, because the last check expects the sunk ship to have been
        // replaced by then.
        var ships = anne.Scene.All<NpcShip>().ToList().Count;

        anne.Fight(prey, until: () => anne.LastLogbookLine != "", seconds: 30);
        Assert.Matches(
            @"^You have sunk a Reef Rat and received: \d+ Experience Point, \d+ Gold$", anne.LastLogbookLine);
        // Twelve more seconds give a second payment time to arrive and the lost ship time to come
        // back. The range that follows is 25,000 give or take 5 %, so being paid twice would
        // overshoot it.
        sea.Run(12);
        Assert.InRange(anne.Me.oyuncununTecrubePuani, 23_750, 26_250);
        Assert.True(anne.Sees($"{anne.Me.oyuncununTecrubePuani.Grouped} / 200.000"));
        Assert.Null(anne.Hub.hedefgemi);
        Assert.Equal(ships, anne.Scene.All<NpcShip>().ToList().Count);
    }

    [Theory]
    [InlineData("aggressive", 100)]
    [InlineData("bone", 0)]
    public void ARaiderCreditsAnAttackerItCannotChaseAndTheBoneShipCreditsNobody(string kind, int credited)
    {
        using var sea = new TestSea();
        var attacker = sea.OnServer(sea.Join("AnneBonny"));
        var hub = sea.Server.Scene.Service<GameManager>();
        // The ship is put on map 3 while a player who has just joined is on map 1, so the attacker
        // is out of its reach.
        NpcShip ship = kind == "bone" ? hub.KemikNPCGemiUret("Foe", map: 3)! : hub.SaldiranNPCGemiUret("Foe", map: 3)!;

        // The attacker has to be set before the damage, since the damage call itself does not say
        // who caused it.
        ship.SonSaldiranOyuncuDegerAta(attacker);
        ship.NpcninCaniniAzalt(100);

        // A player without an entry reads as 0, so the bone ship passes by keeping no record at
        // all.
        Assert.Equal(credited, ship.oyuncuHasarKaydi.GetValueOrDefault(attacker.oyuncununid));
    }

    [Theory]
    [InlineData("aggressive", @"Foe and received: (9[5-9]|10[0-5]) Diamond$", Good.Diamond)]
    [InlineData("trade", @"Foe and received: \d{4} Gold$", Good.Gold)]
    [InlineData("bone", "Foe and received: 1 Bone$", Good.Bone)]
    public void EachKindWritesItsOwnRewardLineWithItsNameAsPlainText(string kind, string line, Good reward)
    {
        // The tag in the name has to reach the logbook unchanged, which shows that the name is not
        // taken as markup.
        const string name = "<b>Foe";
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var before = sea.Holding(anne, reward);
        sea.Give(anne, Good.Rocket, 2);
        var foe = sea.SpawnBeside<NpcShip>(anne, (hub, map) => kind switch
        {
            "aggressive" => hub.SaldiranNPCGemiUret(name, map),
            "trade" => hub.TicaretGemilUret(name, map),
            _ => hub.KemikNPCGemiUret(name, map),
        });

        anne.Click(foe);
        // The foe is clicked first, so that the rocket is chosen with a target already selected.
        anne.Click(Slot.Rocket, within: anne.Hub.Attack);
        anne.Fight(foe, until: () => anne.LastLogbookLine != "", seconds: 30);

        // Dropping the first three characters takes "Foe" off the pattern and the full name takes
        // its place: "Foe and received: 1 Bone$" becomes "<b>Foe and received: 1 Bone$".
        Assert.Matches(name + line[3..], anne.LastLogbookLine);
        Assert.True(sea.Holding(anne, reward) > before);
    }

    [Fact]
    public void AStandardShipStandsAndShootsBackAndHealsOnceItIsLeftAlone()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var foe = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Foe", map, kind: 2));

        // Waiting until both ships have lost health proves that the foe shoots back, not only that
        // it is hit.
        anne.Fight(foe, until: () => foe.Can < foe.maxCan && anne.Me.Can < anne.Me.MaksCan, seconds: 20);
        Assert.Equal(Vector3.Zero, foe.botagent.Velocity);
        anne.Press(Key.E);
        sea.Run(85, step: 0.1);

        // Full health alone would not show that the fight is over; the flag, which is true while a
        // ship is engaged, must have dropped as well.
        Assert.Equal((foe.maxCan, false), (foe.Can, foe.savasdurumukontrolsayacbaslatildi));
        Assert.Equal(anne.Me.MaksCan, anne.Me.Can);
    }

    [Fact]
    public void AStandardShipThatLagsBehindOnAStalledClientStandsInTheWindowWhereTheServerStoppedIt()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var copy = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Foe", map, kind: 0));
        var foe = sea.OnServer(copy);
        var across = anne.Position + new Vector3(20, 0, 0);
        // The ship's own target and its agent's destination are set to the same point, so that
        // both agree on where it is sailing.
        foe.gidilecekkonum = across;
        foe.botagent.SetDestination(across);
        sea.Run(0.5);
        anne.Suspend(2);
        // Guards the premise: if the copy had kept up with the server, the closeness checked at
        // the end would prove nothing.
        Assert.True(Vector3.Distance(copy.Object.Position, foe.Object.Position) > 5, "The copy should lag behind.");

        anne.Attack(copy);
        sea.RunUntil(() => foe.Can < foe.maxCan);
        // Three seconds for the lagging copy to close the gap to the place where the server's ship
        // stopped.
        sea.Run(3);

        Assert.True(foe.savasdurumukontrolsayacbaslatildi);
        Assert.InRange(Vector3.Distance(copy.Object.Position, foe.Object.Position), 0, 1);
        Assert.Equal(Vector3.Zero, copy.botagent.Velocity);
    }

    [Fact]
    public void AShotOutOfReachOnTheServerIsRefusedWithAFewLinesThatSayWhereBothShipsWere()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var foe = sea.OnServer(sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Foe", map, kind: 0)));
        // Only the server's ship is moved, 30 units to the side, because the reach is judged by
        // the server's positions.
        foe.botagent.Warp(anne.Position + new Vector3(-30, 0, 0));
        var shooter = sea.OnServer(anne);
        sea.Run(shooter.saldirihizi);

        for (var volley = 0; volley < 50; volley++)
        {
            sea.Server.gulleYarat(shooter, foe.Object, Cannonball.IronType);
        }

        sea.Run(1.5);
        Assert.Equal(foe.maxCan, foe.Can);
        var refusals = sea.ServerLog.Lines(LogLevel.Info).Where(line => line.Contains("is refused")).ToList();
        // Fifty refused volleys may leave ten lines at most, so a client that keeps firing cannot
        // flood the log.
        Assert.InRange(refusals.Count, 1, 10);
        // The expected text uses the positions after the run, so it matches only if neither ship
        // has moved since the first refusal.
        Assert.Contains($"at {shooter.Object.Position} on Foe at {foe.Object.Position}", refusals[0]);
        Assert.Contains($"beyond the reach of {shooter.Menzil:0.0}", refusals[0]);
    }

    [Fact]
    public void ARewardLineShowsItsAmountsAsTheyCameAndLeavesOutNoDiamonds()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var copy = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Foe", map, kind: 0));
        var foe = sea.OnServer(copy);

        // The amounts go in as text: "<i>120" must come out untouched, and the empty last amount
        // must leave no Diamond part in the line.
        foe.OdulDonusu(sea.OnServer(anne).NetObject.Owner!, "Brig", "<i>120", "300", "");
        sea.Run(0.2);

        Assert.Equal("You have sunk a Brig and received: <i>120 Experience Point, 300 Gold", anne.LastLogbookLine);
    }

    [Fact]
    public void AShipWithNowhereToSailStaysWhereItIsAndSaysSo()
    {
        using var sea = new TestSea();
        var lost = sea.Server.Scene.Service<GameManager>().DusmanStandartNPCGemiUret("Lost", map: 5, kind: 0)!;

        // The ship belongs to map 5 but is set down on map 3, so its search for a destination on
        // its own map fails and it keeps its present position as its target.
        lost.botagent.Warp(SeaChart.Find(3)!.Start);
        lost.HedefiYolla();

        Assert.Equal(lost.Object.Position, lost.gidilecekkonum);
        Assert.Contains(sea.ServerLog.Warnings, line => line.Contains("Lost found nowhere to sail on map 5"));
    }
}
