/*
 * Checks two hotbar items: one draws three range rings around the player's ship, the other, the
 * compass, puts coloured dots where other ships lie. Most tests press a hotbar id, run the sea
 * until the server has replied, and then read the rings through Scales or the dots through Dots,
 * along with the number of items left. Others call the server's reply methods directly, to choose
 * a reach or a list of positions. Long waits use a coarser step of 0.25 seconds.
 */
namespace Brinvale.Game.Tests;

public sealed class RangeAndCompassTests : IDisposable
{
    /// <summary>
    /// Hotbar ids are one higher than the value of the Good they stand for.
    /// </summary>
    private const int AttackArea = (int)Good.AttackArea + 1;
    private const int Compass = (int)Good.Compass + 1;
    private const byte Invisible = 2;
    /// <summary>
    /// The order matters: Scales returns its results in it, and the expected arrays list the reach
    /// itself, then the smaller ring, then the larger.
    /// </summary>
    private static readonly string[] RingNames = ["OyuncuMenzil", "OyuncuMenzilAz", "OyuncuMenzilFazla"];

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public RangeAndCompassTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// Scales are 0.472 per unit of reach, with the other rings 8 units closer and farther. The
    /// first reply gives 16, 8 and 24 units, or 7.552, 3.776 and 11.328; a reach of 13 gives 13, 5
    /// and 21, or 6.136, 2.36 and 9.912.
    /// </summary>
    [Fact]
    public void TheRangeItemShowsThreeRingsUntilFifteenMinutesAfterTheLastReply()
    {
        var items = sea.Holding(anne, Good.AttackArea);
        var commands = anne.RecordCommands();

        anne.Hub.HotbarsaBasilincaOlacakOlanID(AttackArea);
        sea.Run(0.5);
        Assert.Equal(Rings(7.552f, 3.776f, 11.328f), Scales(), Near);
        Assert.Equal(items - 1, sea.Holding(anne, Good.AttackArea));
        Assert.Equal(
            ["MenzilEsyasiKullanSQL", "CantaMalzemeleriGuncelleSQL", "HotbarVerileriniCekSQL"], commands);

        // Pressing again while the rings are shown must not spend another item.
        anne.Hub.HotbarsaBasilincaOlacakOlanID(AttackArea);
        sea.Run(100, step: 0.25);
        Assert.Equal(items - 1, sea.Holding(anne, Good.AttackArea));

        // This reply restarts the fifteen minutes. The rings still stand 850 seconds later, about
        // 950 after the first reply, and are gone at 901.
        sea.OnServer(anne).OyuncuMenzilGosterSunucuVeriDonus(13);
        sea.Run(850, step: 0.25);
        Assert.Equal(Rings(6.136f, 2.36f, 9.912f), Scales(), Near);
        sea.Run(51, step: 0.25);
        Assert.Empty(Scales());

        anne.Hub.HotbarsaBasilincaOlacakOlanID(AttackArea);
        sea.Run(0.5);
        Assert.Equal(items - 2, sea.Holding(anne, Good.AttackArea));
    }

    [Fact]
    public void TheRingsOutlastAReconnectionForTheRestOfTheirTime()
    {
        anne.Hub.HotbarsaBasilincaOlacakOlanID(AttackArea);
        sea.Run(100, step: 0.25);
        // Both are taken before the cut: the old player object to prove that a new one replaced
        // it, and the command list to see the new login.
        var (me, sent) = (anne.Me, anne.RecordCommands());

        anne.Link.Cut();
        sea.RunUntil(() => sent.Contains("KullaniciGiris") && anne.Hub.Me is { GirisYapildi: true }, seconds: 20);
        sea.Run(0.5);
        Assert.NotSame(me, anne.Me);
        Assert.Equal(Rings(7.552f, 3.776f, 11.328f), Scales(), Near);

        // 100 seconds passed before the cut, so 800 more exceed the 900 in total. Rings whose time
        // began anew at the reconnection would still be visible here.
        sea.Run(800, step: 0.25);
        Assert.Empty(Scales());
    }

    /// <summary>
    /// A ring whose reach would be negative is held at scale zero but stays active, so three scales
    /// are still returned. A reach of 5 gives 5, -3 and 13 units, hence 2.36, 0 and 6.136.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 3.776f, 0, 7.552f })]
    [InlineData(5, new[] { 2.36f, 0, 6.136f })]
    [InlineData(-20, new[] { 0f, 0, 0 })]
    public void NoRingTurnsInsideOut(float reach, float[] scales)
    {
        sea.OnServer(anne).OyuncuMenzilGosterSunucuVeriDonus(reach);
        sea.Run(0.2);

        Assert.Equal(Rings(scales), Scales(), Near);
    }

    /// <summary>
    /// No time passes between the presses, so the second comes before the server can answer the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(Good.AttackArea)]
    [InlineData(Good.Compass)]
    public void AnItemPressedTwiceBeforeItsReplyIsSpentOnce(Good item)
    {
        var held = sea.Holding(anne, item);

        anne.Hub.HotbarsaBasilincaOlacakOlanID((int)item + 1);
        anne.Hub.HotbarsaBasilincaOlacakOlanID((int)item + 1);
        sea.Run(0.5);

        Assert.Equal(held - 1, sea.Holding(anne, item));
    }

    [Fact]
    public void TheCompassWaitsForItsCooldown()
    {
        var compasses = sea.Holding(anne, Good.Compass);

        anne.Hub.HotbarsaBasilincaOlacakOlanID(Compass);
        sea.Run(9);
        // At 9 seconds the compass is still cooling down. This press is dropped, not queued: 1.5
        // seconds later still only one compass is gone, and a new press is needed to spend the
        // second.
        anne.Hub.HotbarsaBasilincaOlacakOlanID(Compass);
        sea.Run(1.5);
        Assert.Equal(compasses - 1, sea.Holding(anne, Good.Compass));
        anne.Hub.HotbarsaBasilincaOlacakOlanID(Compass);
        sea.Run(0.5);

        Assert.Equal(compasses - 2, sea.Holding(anne, Good.Compass));
    }

    [Fact]
    public void WithoutItemsNeitherItemShowsAnything()
    {
        Good[] items = [Good.AttackArea, Good.Compass];
        sea.Server.TryTake(anne.Me.oyuncununid, [.. items.Select(item => new Amount(item, sea.Holding(anne, item)))]);
        // A neighbour is needed, since an empty sea would show no dots even if the compass worked.
        sea.JoinBeside(anne, "MaryRead");

        anne.Hub.HotbarsaBasilincaOlacakOlanID(AttackArea);
        anne.Hub.HotbarsaBasilincaOlacakOlanID(Compass);
        sea.Run(0.5);

        Assert.Empty(Scales());
        Assert.Empty(Dots());
    }

    /// <summary>
    /// Anne's fleet is 7 and its ally 8, so Mate, Ally and HiddenMate are green; Foe and the
    /// fleetless Loner are red. HiddenFoe gets no dot because it is invisible and not of her fleet,
    /// and Away gets none because it is on another map.
    /// </summary>
    [Fact]
    public void TheCompassMarksTheOwnFleetAndAlliesGreenAndTheRestRedForAWhile()
    {
        sea.Change(anne, ship => ship.oyuncununklanid = 7);
        anne.Hub.dostKlanIdler = [8];
        var here = SeaChart.Find(anne.Me.harita)!;
        var elsewhere = SeaChart.Find(anne.Me.harita + 2)!;
        var mate = sea.AddShip("Mate", here, anne.Position + new Vector3(30, 0, 0));
        var ally = sea.AddShip("Ally", here, anne.Position + new Vector3(-40, 0, 20));
        var foe = sea.AddShip("Foe", here, anne.Position + new Vector3(0, 0, 50));
        var loner = sea.AddShip("Loner", here, anne.Position + new Vector3(60, 0, -60));
        var hiddenMate = sea.AddShip("HiddenMate", here, anne.Position + new Vector3(-70, 0, -10));
        var hiddenFoe = sea.AddShip("HiddenFoe", here, anne.Position + new Vector3(80, 0, 40));
        sea.AddShip("Away", elsewhere, elsewhere.Start);
        (mate.oyuncununklanid, hiddenMate.oyuncununklanid, ally.oyuncununklanid) = (7, 7, 8);
        (foe.oyuncununklanid, hiddenFoe.oyuncununklanid) = (9, 9);
        hiddenMate.gemiOzelBirSeyYapti = hiddenFoe.gemiOzelBirSeyYapti = Invisible;
        var compasses = sea.Holding(anne, Good.Compass);

        anne.Hub.HotbarsaBasilincaOlacakOlanID(Compass);
        sea.Run(0.5);

        (string, Vector3)[] expected =
        [
            (nameof(GameManager.yesilNokta), mate.Object.Position),
            (nameof(GameManager.yesilNokta), ally.Object.Position),
            (nameof(GameManager.kirmiziNokta), foe.Object.Position),
            (nameof(GameManager.kirmiziNokta), loner.Object.Position),
            (nameof(GameManager.yesilNokta), hiddenMate.Object.Position),
        ];
        // The order of the dots does not matter, but strict comparison makes an extra dot fail the
        // test, such as one for HiddenFoe or for Anne herself.
        Assert.Equivalent(expected, Dots(), strict: true);
        Assert.Equal((compasses - 1, true), (sea.Holding(anne, Good.Compass), anne.Hub.FillOf(Cooldown.Compass) > 0));
        sea.Run(7);
        Assert.Empty(Dots());
    }

    [Fact]
    public void WithoutAFleetAlliesAreRedAndAShipWithoutAnIdHasNoFleet()
    {
        anne.Hub.dostKlanIdler = [7, 8];
        Vector3[] ships = [new(10, 0, 10), new(20, 0, 20)];
        Vector3[] admirals = [new(30, 0, 30)];

        // Ships and fleet ids are matched by index. Anne has no fleet yet, so both ships are red
        // although 8 and 7 are in her list of allies.
        sea.OnServer(anne).PusulaKullanSunucuVeriDonus(ships, [8, 7], admirals);
        sea.Run(0.2);
        Assert.Equal(
            ["kirmiziNokta", "kirmiziNokta", "turuncuNokta"], Dots().Select(dot => dot.Template).Order());

        // The first dots must expire before the second reply, or Dots would return both sets.
        sea.Run(7);
        sea.Change(anne, ship => ship.oyuncununklanid = 7);
        anne.Hub.dostKlanIdler = [7, 8];
        // There is one id for two ships. The second ship then counts as having no fleet and turns
        // red, while admirals are orange regardless of fleets.
        sea.OnServer(anne).PusulaKullanSunucuVeriDonus(ships, [8], admirals);
        sea.Run(0.2);
        (string, Vector3)[] expected =
            [("yesilNokta", ships[0]), ("kirmiziNokta", ships[1]), ("turuncuNokta", admirals[0])];
        Assert.Equivalent(expected, Dots(), strict: true);
    }

    [Fact]
    public void TheCompassMarksTheAdmiralsOfTheOwnMapOrange()
    {
        var hub = sea.Server.Scene.Service<GameManager>();
        // A call may return null instead of an admiral, so it is repeated up to 1,000 times. The
        // sequence is lazy and stops at the first admiral; if none comes, First throws and the
        // test fails.
        Admiral Summon(int map) => Enumerable.Range(0, 1_000)
            .Select(_ => hub.HaritaStandartAdmiralSayacArttir(map))
            .First(boss => boss is not null)!;
        var here = Summon(anne.Me.harita);
        // This admiral is on the next map and must not add a second dot.
        Summon(anne.Me.harita + 1);

        anne.Hub.HotbarsaBasilincaOlacakOlanID(Compass);
        sea.Run(0.5);

        var dot = Assert.Single(Dots());
        Assert.Equal(nameof(GameManager.turuncuNokta), dot.Template);
        Assert.True(Vector3.Distance(here.Object.Position, dot.Place) < 5, $"The dot is at {dot.Place}.");
    }

    /// <summary>
    /// Equality within a tolerance cannot give matching hash codes for near values, so the hash is
    /// constant and only the distance decides.
    /// </summary>
    private static IEqualityComparer<Vector3> Near { get; } =
        EqualityComparer<Vector3>.Create((x, y) => Vector3.Distance(x, y) < 1e-4f, _ => 0);

    private static Vector3[] Rings(params float[] scales) => [.. scales.Select(scale => new Vector3(scale, scale, 1))];

    /// <summary>The scales of the rings that are shown, in the order of their names.</summary>
    private Vector3[] Scales() =>
    [
        .. RingNames.Select(name => anne.Hub.MyShip!.Find(name)!)
            .Where(ring => ring.Active)
            .Select(ring => ring.LocalScale),
    ];

    /// <summary>
    /// The dot's colour is read from the name of the template it was made from.
    /// </summary>
    private (string Template, Vector3 Place)[] Dots() =>
    [
        .. anne.Scene.All<KendiniBirSureSonraYokEt>().ToList()
            .Select(dot => (dot.Object.Template!.Name, dot.Object.Position)),
    ];
}
