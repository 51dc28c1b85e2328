/*
 * Checks the items a player uses for a limited time or switches on and off: repairs, speed stones,
 * powder, shield, books, shadow and protection. Most tests press a hotbar slot through Use,
 * advance the simulated clock and compare the client's ship and hub with what the server holds; a
 * few call the server ship's replies directly. The test framework builds a new instance for each
 * case, so the sea and the logged-in player are never shared between tests. Many waits end just
 * before or just after a limit, so changing one duration can empty a test of its meaning.
 */
namespace Brinvale.Game.Tests;

public sealed class BuffTests : IDisposable
{
    private const int OpenMap = 3;
    /// <summary>
    /// The step for the longest runs, in seconds: 300 seconds take 900 steps.
    /// </summary>
    private const double LongStep = 1 / 3.0;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public BuffTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Theory]
    [InlineData(Good.QuickRepair, Cooldown.Repair, 5_000, 15)]
    [InlineData(Good.BlessingOfTheDeep, Cooldown.Blessing, 10_000, 30)]
    public void AHealingItemHealsOnceAndItsSlotDrainsOverItsTime(Good item, Cooldown slot, int health, double seconds)
    {
        // The damage exceeds the larger heal of 10,000, so the ship can't reach full health and
        // the exact amount healed stays visible.
        sea.Damage(anne, 12_000);
        var (held, commands) = (sea.Holding(anne, item), anne.RecordCommands());

        Use(item);
        // The second use falls within the cooldown, so it must neither heal again nor spend
        // another item.
        Use(item);
        sea.Run(0.5);

        Assert.Equal((anne.Me.MaksCan - 12_000 + health, held - 1), (anne.Me.Can, sea.Holding(anne, item)));
        Assert.InRange(anne.Hub.FillOf(slot), 0.9f, 1f);
        Assert.Contains(nameof(Player.HotbarVerileriniCekSQL), commands);
        // Together with the first half second this stops 1.5 seconds before the end, at 13.5 of 15
        // or 28.5 of 30, where the slot must still show something. The next run goes half a second
        // past the end.
        sea.Run(seconds - 2);
        Assert.True(anne.Hub.FillOf(slot) > 0);
        sea.Run(2);
        Assert.Equal(0, anne.Hub.FillOf(slot));
    }

    [Fact]
    public void NothingHealsASunkOrUndamagedShipOrSpendsAnItemForIt()
    {
        // Counted once, before both attempts: the first with an undamaged ship, the second with a
        // sunk one. Neither may lower it.
        var held = sea.Holding(anne, Good.QuickRepair);
        Use(Good.QuickRepair);
        sea.Run(0.5);
        sea.Damage(anne, anne.Me.Can);
        sea.Run(0.5);
        Use(Good.QuickRepair);
        sea.Run(0.5);

        Assert.Equal((0, held), (anne.Me.Can, sea.Holding(anne, Good.QuickRepair)));
        Assert.Equal(0, anne.Hub.FillOf(Cooldown.Repair));
    }

    [Fact]
    public void ASecondConfirmationRefillsItsSlot()
    {
        sea.OnServer(anne).GemiyiHizlandirVeriDonus();
        sea.Run(4);
        sea.OnServer(anne).GemiyiHizlandirVeriDonus();
        // By now 13.5 seconds have passed since the first confirmation and 9.5 since the second.
        // With a slot of ten seconds, only one that was refilled can still be draining.
        sea.Run(9.5);

        Assert.True(anne.Hub.FillOf(Cooldown.SpeedStone) > 0);
    }

    [Fact]
    public void ASpeedStoneSpeedsTheShipForTenSecondsAndShowsItsTrail()
    {
        var speed = anne.Me.hiz;
        Use(Good.SpeedStone);
        sea.Run(0.5);

        Assert.Equal((speed * 1.25f, true), (anne.Me.hiz, anne.Me.hiztasiaktif));
        Assert.Single(SpeedTrails());
        // Ends 10.5 seconds after the use, just past the ten seconds of the effect.
        sea.Run(10);
        Assert.Equal((speed, false), (anne.Me.hiz, anne.Me.hiztasiaktif));
        Assert.Empty(SpeedTrails());
    }

    [Fact]
    public void ASunkShipLeavesNoSpeedTrail()
    {
        Use(Good.SpeedStone);
        sea.Run(0.5);
        sea.Damage(anne, anne.Me.Can);
        sea.Run(3);

        // The speed effect still has time left, so the trail has gone because the ship sank and
        // not because the stone ran out.
        Assert.True(anne.Me.hiztasiaktif);
        Assert.Empty(SpeedTrails());
    }

    [Fact]
    public void PowderAndTheShieldSwitchOnAndOffAndShowInTheStrip()
    {
        Use(Good.Powder);
        Use(Good.Shield);
        sea.Run(0.5);
        Assert.True(anne.Me.barutaktif && anne.Me.kalkanaktif && anne.Hub.oyuncuBarutAktiflikDurumu);
        Assert.Equal(2, anne.Hub.ActiveItems.Children.Count(badge => badge.Visible));

        // The same item pressed again switches its toggle off, while the shield has to stay on.
        Use(Good.Powder);
        sea.Run(0.5);
        Assert.Equal((false, true), (anne.Hub.oyuncuBarutAktiflikDurumu, anne.Hub.oyuncuKalkanAktiflikDurumu));
        Assert.Single(anne.Hub.ActiveItems.Children, badge => badge.Visible);
    }

    [Fact]
    public void OneBookSwitchesTheOtherOffInOneReply()
    {
        Use(Good.BookOfEagleEye);
        sea.Run(0.5);
        Use(Good.BookOfTigerClaw);
        sea.Run(0.5);

        // The hub's flags and the ship's flags are checked separately, as the strip and the ship
        // could otherwise disagree.
        Assert.Equal((false, true), (anne.Hub.oyuncuKartalAktiflikDurumu, anne.Hub.oyuncuKaplanAktiflikDurumu));
        Assert.Equal((false, true), (anne.Me.kartalkitapaktif, anne.Me.kaplankitapaktif));
    }

    [Fact]
    public void ABookIsSpentOnlyOnPlayersAndSwitchesItselfOffWhenItRunsOut()
    {
        sea.Move(anne, OpenMap);
        var mary = sea.JoinBeside(anne, "MaryRead", right: 12);
        var npc = sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Trader", map), right: -12);
        var shooter = sea.OnServer(anne);
        // Leaves exactly one book, so the first volley that spends one also uses up the supply.
        var allButOne = sea.Holding(anne, Good.BookOfEagleEye) - 1;
        sea.Server.TryTake(shooter.oyuncununid, new Amount(Good.BookOfEagleEye, allButOne));
        Use(Good.BookOfEagleEye);
        sea.Run(0.5);

        sea.Server.gulleYarat(shooter, npc.Object, Cannonball.IronType);
        // Waits out the ship's own firing interval, so the next volley isn't turned down for
        // coming too soon.
        sea.Run(shooter.saldirihizi);
        Assert.Equal(1, sea.Holding(anne, Good.BookOfEagleEye));
        sea.Server.gulleYarat(shooter, sea.OnServer(mary).Object, Cannonball.IronType);
        sea.Run(shooter.saldirihizi);
        // A second volley at Mary, fired when the last book may already be gone. The test asks
        // only for the state after both, not which of them switched the book off.
        sea.Server.gulleYarat(shooter, sea.OnServer(mary).Object, Cannonball.IronType);
        sea.Run(0.5);

        Assert.Equal((0, false), (sea.Holding(anne, Good.BookOfEagleEye), anne.Hub.oyuncuKartalAktiflikDurumu));
    }

    [Fact]
    public void AShipThatChangesHandsStartsWithEveryToggleOff()
    {
        Use(Good.Powder);
        Use(Good.BookOfEagleEye);
        sea.Run(0.5);
        var sent = anne.RecordCommands();

        anne.Link.Cut();
        // Just after the cut the hub may still hold the old ship, which is logged in too. Waiting
        // for the login command as well makes sure that the checks look at the new session.
        sea.RunUntil(() => sent.Contains("KullaniciGiris") && anne.Hub.Me is { GirisYapildi: true }, seconds: 20);
        sea.Run(0.5);

        var ship = sea.OnServer(anne);
        Assert.False(ship.barutaktif || ship.kartalkitapaktif);
        Assert.False(anne.Hub.oyuncuBarutAktiflikDurumu || anne.Hub.oyuncuKartalAktiflikDurumu);
        Assert.DoesNotContain(anne.Hub.ActiveItems.Children, badge => badge.Visible);
    }

    [Fact]
    public void TheEagleBookLengthensTheReachOnlyAgainstPlayers()
    {
        sea.Move(anne, OpenMap);
        var books = sea.Holding(anne, Good.BookOfEagleEye);
        Use(Good.BookOfEagleEye);
        sea.Run(0.5);
        // At 18 the trader is out of ordinary reach. Five seconds of attack leave it undamaged and
        // spend no book, so the book gives no extra reach against it.
        var foe = sea.SpawnBeside<NpcShip>(anne, (hub, map) => hub.TicaretGemilUret("Foe", map), right: 18);
        anne.Click(foe);
        anne.Press(Key.Q);
        sea.Run(5);
        Assert.Equal((books, foe.MaksCan), (sea.Holding(anne, Good.BookOfEagleEye), foe.Can));

        anne.Press(Key.E);
        // Mary is farther off than the trader was, at about 21.3 (the root of 14 squared plus 16
        // squared), yet a book is spent on her.
        sea.JoinBeside(anne, "MaryRead", up: 14, right: 16);
        sea.Run(1);
        anne.Click(anne.Ship("MaryRead")!);
        anne.Press(Key.Q);
        sea.Run(2);
        Assert.Equal(books - 1, sea.Holding(anne, Good.BookOfEagleEye));
    }

    [Fact]
    public void AToggleWithoutItsItemStaysOff()
    {
        var id = sea.OnServer(anne).oyuncununid;
        sea.Server.TryTake(id, new Amount(Good.Shield, sea.Holding(anne, Good.Shield)));
        Use(Good.Shield);
        sea.Run(0.5);

        Assert.False(anne.Hub.oyuncuKalkanAktiflikDurumu);
    }

    [Fact]
    public void TheShadowHidesAShipThatHasBeenQuietForFifteenSecondsFromOthersForTenMinutes()
    {
        sea.Move(anne, OpenMap);
        var mary = sea.JoinBeside(anne, "MaryRead");
        var shadows = sea.Holding(anne, Good.ShadowOfTortuga);
        sea.Damage(anne, 100);
        // The first try comes after 14 seconds of quiet and must fail without spending the item.
        // The second comes at 15.5 seconds and succeeds.
        sea.Run(14);
        Use(Good.ShadowOfTortuga);
        sea.Run(0.5);
        Assert.Equal((true, shadows), (mary.Ship("AnneBonny")!.Plate.Visible, sea.Holding(anne, Good.ShadowOfTortuga)));

        sea.Run(1);
        Use(Good.ShadowOfTortuga);
        sea.Run(0.5);
        Assert.False(mary.Ship("AnneBonny")!.Plate.Visible);
        Assert.InRange(anne.Hub.FillOf(Cooldown.Invisibility), 0.99f, 1f);
        // Reaches 598.5 seconds after the use, still hidden; the two seconds after that pass the
        // 600 second limit.
        sea.Run(598, step: 0.25);
        Assert.False(mary.Ship("AnneBonny")!.Plate.Visible);
        sea.Run(2);
        Assert.True(mary.Ship("AnneBonny")!.Plate.Visible);
    }

    /// <summary>
    /// The reply carries the seconds already passed: 300 - 120 leaves 180. Text that isn't a number
    /// counts as nothing passed and leaves the full 300.
    /// </summary>
    [Theory]
    [InlineData("120", "180 Second", "120 Second")]
    [InlineData("soon", "300 Second", "240 Second")]
    public void TheProtectionCountsDownTheWaitThatIsLeft(string passed, string shown, string aMinuteLater)
    {
        sea.OnServer(anne).DokunulmazlikVeriDonus(passed);
        sea.OnServer(anne).DokunulmazlikVeriDonus("");
        sea.Run(0.5);
        Assert.Equal(shown, anne.Hub.dokunulmazlikItemiZamanText.Text.ToString());

        sea.Run(60);
        Assert.Equal(aMinuteLater, anne.Hub.dokunulmazlikItemiZamanText.Text.ToString());
        // Brings the total to 300.5 seconds, enough for the longer of the two waits to end.
        sea.Run(240, step: LongStep);
        Assert.False(anne.Hub.dokunulmazlikItemiZamanText.IsShown);
    }

    [Fact]
    public void TheProtectionMakesTheShipImmuneAndTellsHowManyAreLeft()
    {
        sea.Give(anne, Good.ProtectionItem, 2);
        anne.Hub.DokunulmazlikBas();
        sea.Run(0.5);

        Assert.Equal((true, 1), (anne.Me.oyuncuGemiDokunulmaz, anne.Me.oyuncuDokunulmazlikItemAdet));
        Assert.Equal("300 Second", anne.Hub.dokunulmazlikItemiZamanText.Text.ToString());

        sea.Move(anne, OpenMap);
        var mary = sea.JoinBeside(anne, "MaryRead", right: 14);
        anne.Click(anne.Ship("MaryRead")!);
        // Attacking gives up the protection at once, long before its time is over, and the shot
        // still lands.
        anne.Press(Key.Q);
        sea.Run(3);
        Assert.False(anne.Me.oyuncuGemiDokunulmaz);
        Assert.True(mary.Me.Can < mary.Me.MaksCan);
    }

    [Fact]
    public void AProtectionKeepsItsTwelveHoursWhenAnEarlierOneWasLost()
    {
        sea.Give(anne, Good.ProtectionItem, 2);
        var mary = Face();
        anne.Hub.DokunulmazlikBas();
        sea.Run(0.5);
        // The attack throws the first protection away, though its twelve hours would go on if its
        // timer were left running.
        anne.Press(Key.Q);
        sea.Run(1);
        anne.Press(Key.E);
        mary.Quit();
        sea.Run(300, step: LongStep);
        Assert.False(anne.Me.oyuncuGemiDokunulmaz);

        anne.Hub.DokunulmazlikBas();
        // The second protection starts about 301.5 seconds after the first. This run therefore
        // ends some 11.5 seconds after the first one's twelve hours and 290 seconds before the
        // second one's, so a leftover timer would already have switched it off.
        sea.Run(TimeSpan.FromHours(12).TotalSeconds - 290, step: LongStep);

        Assert.True(anne.Me.oyuncuGemiDokunulmaz);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void ACooldownSlotThatDoesNotExistIsOneWarningAndChangesNothing(int slot)
    {
        var commands = anne.RecordCommands();
        sea.OnServer(anne).SkilleriCollDownSok(slot);
        sea.Run(0.5);

        // Exactly one warning is allowed, and the bad slot must neither make the client send
        // anything nor start any cooldown.
        Assert.Single(anne.Log.Warnings);
        Assert.Empty(commands);
        Assert.All(Enum.GetValues<Cooldown>(), cooldown => Assert.Equal(0, anne.Hub.FillOf(cooldown)));
    }

    [Fact]
    public void AutomaticRepairPressesEverySecondOnlyWhileTheShipIsDamagedAndAfloat()
    {
        var commands = anne.RecordCommands();
        anne.Hub.SetOption(PreferenceKey.AutoRepair, 1);
        sea.Run(3.5);
        Assert.DoesNotContain(nameof(Player.Canbas), commands);

        sea.Damage(anne, 20_000);
        sea.Run(1);
        Assert.Equal(1, commands.Count(name => name == nameof(Player.Canbas)));

        // Switching off, on and off again must leave nothing running; a routine left behind would
        // have three seconds to press again.
        anne.Hub.SetOption(PreferenceKey.AutoRepair, 0);
        anne.Hub.SetOption(PreferenceKey.AutoRepair, 1);
        anne.Hub.SetOption(PreferenceKey.AutoRepair, 0);
        sea.Run(3);
        Assert.Equal(1, commands.Count(name => name == nameof(Player.Canbas)));
    }

    [Fact]
    public void SwitchingAutomaticSpeedStonesOffAndOnLeavesOneRoutine()
    {
        var commands = anne.RecordCommands();
        anne.Hub.SetOption(PreferenceKey.AutoSpeedStone, 1);
        sea.Run(0.5);
        anne.Hub.SetOption(PreferenceKey.AutoSpeedStone, 0);
        anne.Hub.SetOption(PreferenceKey.AutoSpeedStone, 1);
        // The first half second is too short for a press, and at one a second 5.2 seconds hold
        // five. If the first routine had survived, it would add about five more.
        sea.Run(5.2);

        Assert.Equal(5, commands.Count(name => name == nameof(Player.GemiyiHizlandir)));
    }

    /// <summary>
    /// Gives one entry for each emitter, not each effect, so Assert.Single needs exactly one
    /// emitter on an object made from the trail's template.
    /// </summary>
    private List<SceneObject> SpeedTrails() =>
        [.. anne.Scene.All<ParticleEmitter>().ToList().Select(emitter => emitter.Object).Where(IsSpeedTrail)];

    private static bool IsSpeedTrail(SceneObject effect) => effect.Template == ShipEffects.HizEfektiPrefab;

    /// <summary>
    /// Hotbar numbers start at 1 while the values of Good are used from 0, hence the added one.
    /// </summary>
    private void Use(Good item) => anne.Hub.HotbarsaBasilincaOlacakOlanID((int)item + 1);

    /// <summary>Brings a second player within range on an open map, and has the first pick her.</summary>
    private TestClient Face()
    {
        // Anne moves first because Mary is placed relative to her ship.
        sea.Move(anne, OpenMap);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        sea.Run(3);
        anne.Click(anne.Ship("MaryRead")!);
        return mary;
    }
}
