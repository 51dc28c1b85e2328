/*
 * Checks fights between players, along with rockets, bombs, self-repair and the code prompt that
 * interrupts long hunting. Most tests let Face place Mary 14 away and select her, then attack by
 * key or button, or call the server directly where timing or range must be exact. Results are read
 * on the side that has to show them: the server for stocks, each client for its own view. Each
 * test has its own sea, created before the constructor logs Anne in.
 */
namespace Brinvale.Game.Tests;

public sealed class PlayerFightTests : IDisposable
{
    private const int OpenMap = 3;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public PlayerFightTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Fact]
    public void OnePlayerSinksAnotherWhoSeesTheAttackerAndComesBack()
    {
        var mary = Face(OpenMap);
        // Leaves Mary 1,000 health, so that she sinks well within the 30 second wait.
        sea.Damage(mary, mary.Me.Can - 1_000);

        anne.Press(Key.Q);
        sea.RunUntil(() => mary.Hub.bizeSaldiranKisiYanBilgiObje.Visible);
        // Each client has its own object for a ship, so the attacker must be Anne's ship as it
        // exists in Mary's scene.
        Assert.Same(mary.Ship("AnneBonny")!.Object, mary.Hub.bizeSaldiranOyuncuGemi);
        sea.RunUntil(() => mary.Hub.gemioldumu, seconds: 30);
        sea.Run(11);
        mary.Click(mary.Hub.olumEkranObje.Standard.Button);
        sea.Run(0.5);

        Assert.True(mary.Me.Can > 0 && anne.Ship("MaryRead")!.Body!.Object.Active);
        Assert.False(mary.Hub.bizeSaldiranKisiYanBilgiObje.Visible);
    }

    [Fact]
    public void TheServerPacesVolleysAndEachShowsItsDamage()
    {
        var mary = Face(OpenMap);
        var confirmed = 0;
        // Counts the server's confirmations as they reach Anne's client, so volleys it turned down
        // don't count.
        anne.Connection.Client.CallReceived += call => confirmed += call.Name == "GulleYaratGeriDonus" ? 1 : 0;

        anne.Press(Key.Q);
        sea.RunUntil(() => mary.Scene.All<DamageTextSayilar>().ToList().Count == 1);
        // The first volley has already landed, so the three confirmations are that one and two
        // more in 6.5 seconds, from a single key press.
        sea.Run(6.5);

        Assert.Equal(3, confirmed);
    }

    [Fact]
    public void ARocketInFlightDoesNotFollowItsVictimToAnotherMap()
    {
        var mary = Face(OpenMap);
        var (attacker, victim) = (sea.OnServer(anne), sea.OnServer(mary));
        var home = SeaChart.Find(1)!;

        sea.Server.RoketAtSunucu(attacker, victim.Object);
        // Both players start with the same stock, so a difference proves that a rocket was really
        // spent. Without this, Mary's full health could just mean that nothing was fired.
        Assert.NotEqual(sea.Holding(mary, Good.Rocket), sea.Holding(anne, Good.Rocket));
        sea.Server.Jump(sea.OnServer(mary), home, home.Start);
        sea.Run(2);

        Assert.Equal(mary.Me.MaksCan, mary.Me.Can);
    }

    [Fact]
    public void ASafeMapStopsTheAttackWithAWarning()
    {
        // The same meeting as in the other fights, but on map 1, where attacks are forbidden.
        var mary = Face(map: 1);

        anne.Press(Key.Q);
        sea.Run(5);

        Assert.Equal(Slot.PirateLawsForbidAttack.Text, anne.LastLogbookLine);
        Assert.Equal((false, mary.Me.MaksCan), (anne.Me.saldiridurumu, mary.Me.Can));
    }

    [Fact]
    public void TheRocketButtonFiresOnceThenArmsThenDisarms()
    {
        var mary = Face(OpenMap);
        sea.Give(anne, Good.Rocket, 5);
        var rockets = sea.Holding(anne, Good.Rocket);

        anne.Click(Slot.Rocket, within: anne.Hub.Attack);
        sea.Run(3);
        // One click costs one rocket and 5,000 health, and the attack doesn't stay armed.
        Assert.Equal((false, 5_000), (anne.Me.roketSaldiriDurumu, mary.Me.MaksCan - mary.Me.Can));
        anne.Click(Slot.Rocket, within: anne.Hub.Attack);
        sea.Run(7);
        anne.Click(Slot.Rocket, within: anne.Hub.Attack);
        sea.Run(10);

        // The second click arms and lets one more rocket go, and the third disarms. Had it stayed
        // armed, the last ten seconds would have cost more than two in total.
        Assert.Equal(rockets - 2, sea.Holding(anne, Good.Rocket));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLampsSayWhatFiresWhetherOrNotItMayFireByItself(int automatic)
    {
        string[] options = [PreferenceKey.AutoAttack, PreferenceKey.AutoRocket, PreferenceKey.AutoIceRocket];
        foreach (var option in options)
        {
            anne.Hub.SetOption(option, automatic);
        }

        Face(OpenMap);
        sea.Run(0.1);
        anne.Press(Key.Q);
        sea.Run(0.1);

        var lamps = anne.Hub.Attack.Tree().OfType<Image>()
            .Where(image => image.IsShown && (image.Picture == Icon.LampOn || image.Picture == Icon.LampOff));
        // The expected lamps are the same for both values of the options: only what is firing
        // lights one, not what is allowed to fire by itself.
        Assert.Equal([Icon.LampOff, Icon.LampOff, Icon.LampOn], lamps.Select(lamp => lamp.Picture));
    }

    [Fact]
    public void TheEagleBookLengthensOnlyTheVolleysThatSpendIt()
    {
        sea.Move(anne, OpenMap);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -20, right: 0);
        sea.Run(3);
        var (attacker, victim) = (sea.OnServer(anne), sea.OnServer(mary));
        attacker.kartalkitapaktif = true;
        var distance = Vector3.Distance(attacker.Object.Position, victim.Object.Position);
        // The test holds only between the two reaches, with at least 1 to spare on each side: too
        // far without the book, near enough with it.
        Assert.InRange(distance, attacker.Menzil + 1, attacker.ReachWithBooks - 1);
        Good[] goods = [Good.Rocket, Good.HealingCannonball, Good.BookOfEagleEye];
        var before = goods.Select(good => sea.Holding(anne, good)).ToList();

        sea.Server.RoketAtSunucu(attacker, victim.Object);
        sea.Server.gulleYarat(attacker, victim.Object, Cannonball.HealingType);
        sea.Server.gulleYarat(attacker, victim.Object, Cannonball.IronType);

        // The rocket and the healing ball are refused at this distance and cost nothing. Only the
        // iron volley goes out, and it spends one book.
        Assert.Equal([before[0], before[1], before[2] - 1], goods.Select(good => sea.Holding(anne, good)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    [InlineData(8, false)]
    public void ABombSparesItsDropperAndTheirFleetAndAlliesAndHitsTheNextShip(int marysFleet, bool isHit)
    {
        var mary = Face(OpenMap);
        // The alliance between fleets 7 and 8 is written from both sides. Anne is in 7, so Mary is
        // spared in 7 or 8 and hit in 0.
        sea.Server.Store.Write(7, new FleetDiplomacy { Allies = [8] });
        sea.Server.Store.Write(8, new FleetDiplomacy { Allies = [7] });
        sea.Server.Store.Commit();
        sea.Change(anne, ship => ship.oyuncununklanid = 7);
        sea.Change(mary, ship => ship.oyuncununklanid = marysFleet);
        sea.Give(anne, Good.Bomb, 1);
        anne.Hub.HotbarsaBasilincaOlacakOlanID((int)Good.Bomb + 1);
        sea.Run(1);
        var bomb = sea.Server.Scene.All<Bomba>().ToList().Single().Object.Position;

        mary.Me.SailTo(mary.Ship("AnneBonny")!.Object.Position);

        if (isHit)
        {
            sea.RunUntil(() => mary.Me.Can == mary.Me.MaksCan - Bomba.verilecekHasar);
        }
        else
        {
            // Waits until Mary has truly come to the bomb; otherwise her full health might only
            // mean that she hadn't arrived.
            sea.RunUntil(() => Vector3.Distance(sea.OnServer(mary).Object.Position, bomb) < 3);
            sea.Run(1);
            Assert.Equal(mary.Me.MaksCan, mary.Me.Can);
        }

        Assert.Equal(anne.Me.MaksCan, anne.Me.Can);
    }

    [Fact]
    public void AShipLeftAloneRepairsAHundredthEachSecondButNeverFromTheBottom()
    {
        var ship = sea.OnServer(anne);
        sea.Damage(anne, 2_000);
        // Stops right at a repair, so the next second holds exactly one more and the sum can be
        // checked to the point.
        sea.RunUntil(() => ship.Can > ship.MaksCan - 2_000, seconds: 8);
        var repaired = ship.Can;
        sea.Run(1);
        Assert.Equal(repaired + (ship.MaksCan / 100), ship.Can);

        // Damage far beyond the ship's health leaves it at 0, not below, and repair must not lift
        // it from there.
        sea.Damage(anne, int.MaxValue);
        sea.Run(3);

        Assert.Equal(0, ship.Can);
    }

    [Fact]
    public void TheHundredAndFiftiethKillAsksForACodeAndFinesWhoeverIgnoresIt()
    {
        var gold = sea.Holding(anne, Good.Gold);
        anne.Press(Key.Q);
        anne.Me.NpcBatirmaSayisiDegerAta(149);
        Assert.True(anne.Me.saldiridurumu);

        // Added to the 149 before, this makes 150 and opens the prompt. Escape must not close it.
        anne.Me.NpcBatirmaSayisiDegerAta(1);
        anne.Press(Key.Escape);
        sea.Run(31, step: 0.1);
        var prompt = anne.Hub.botKontrolArayuzObje;
        Assert.Equal(
            (true, false, gold - 1_000), (prompt.Visible, anne.Me.saldiridurumu, sea.Holding(anne, Good.Gold)));
        // Fines of 1,000 come about every 20 seconds: one by 31 seconds, two by 51.
        sea.Run(20, step: 0.1);
        Assert.Equal(gold - 2_000, sea.Holding(anne, Good.Gold));

        anne.Fill(prompt.botKontrolInputText, prompt.botKontrolText.Text.ToString());
        anne.Click(Slot.Approve);
        sea.Run(25, step: 0.1);
        Assert.Equal(
            (false, 0, gold - 2_000), (prompt.Visible, anne.Me.npcBatirmaSayisi, sea.Holding(anne, Good.Gold)));
    }

    [Fact]
    public void AnAdministratorForcesThePromptOnOnePlayerAndOnlyTheExactNumberAnswersIt()
    {
        var mary = sea.Join("MaryRead");
        var gold = sea.Holding(anne, Good.Gold);
        var hub = sea.Server.Scene.Service<GameManager>();
        var prompt = anne.Hub.botKontrolArayuzObje;

        hub.AdminTarafindanBotCeza(anne.Me.oyuncununid);
        // Stops half a second short of the first fine; the later run of one second passes it.
        sea.Run(19.5, step: 0.1);
        var number = prompt.botKontrolText.Text.ToString();
        Assert.Equal((true, 500, gold), (prompt.Visible, anne.Me.npcBatirmaSayisi, sea.Holding(anne, Good.Gold)));
        Assert.False(mary.Hub.botKontrolArayuzObje.Visible);
        sea.Run(1, step: 0.1);
        Assert.Equal(gold - 1_000, sea.Holding(anne, Good.Gold));

        // Forcing the prompt again while it is open keeps its number, so an answer already being
        // typed stays right.
        hub.AdminTarafindanBotCeza(anne.Me.oyuncununid);
        sea.Run(0.2);
        Assert.Equal(number, prompt.botKontrolText.Text.ToString());
        // The right digits with a space before or after them are refused, so the answer is
        // compared without trimming.
        foreach (var wrong in (string[])[$" {number}", $"{number} "])
        {
            anne.Fill(prompt.botKontrolInputText, wrong);
            anne.Click(Slot.Approve);
        }

        Assert.True(prompt.Visible);
        anne.Fill(prompt.botKontrolInputText, number);
        anne.Click(Slot.Approve);
        Assert.Equal((false, 0), (prompt.Visible, anne.Me.npcBatirmaSayisi));
    }

    /// <summary>Brings a second player within range on a map, and has the first pick her.</summary>
    private TestClient Face(int map)
    {
        sea.Move(anne, map);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        sea.Run(3);
        anne.Click(anne.Ship("MaryRead")!);
        return mary;
    }
}
