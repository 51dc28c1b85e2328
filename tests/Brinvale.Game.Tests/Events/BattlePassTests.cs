/*
 * Tests the battle pass from earning points to claiming rewards, and the ranking built on those
 * points. Points are added on the server or earned by damaging ships and fleet towers; the client
 * then opens the panel, clicks claims, and the sea runs so that the command and its reply can
 * pass. Checks compare the panel's labels and buttons with the server's store. The fixed clock
 * puts the tests inside a known season, and moving it by a month starts the next one. A refused
 * claim leaves a notice open, which the Claim helper closes before its next click.
 */
namespace Brinvale.Game.Tests;

public sealed class BattlePassTests : IDisposable
{
    private const int OpenMap = 3;
    /// <summary>
    /// A player's medals come as one number, and this medal is held when 17 divides it.
    /// </summary>
    private const int GodOfWarPrime = 17;

    private readonly TestSea sea = new() { Now = new DateTimeOffset(2027, 3, 20, 12, 0, 0, TimeSpan.Zero) };
    private readonly TestClient anne;

    public BattlePassTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private int Id => anne.Me.oyuncununid;

    private IReadOnlyList<BattlePassLevelCard> Levels => anne.Hub.BattlePass.Levels;

    private static IReadOnlyList<BattlePassLevel> Data => BattlePassLevel.All;

    [Fact]
    public void ClaimsPayInOrderThePassNeedsTheVornPassAndANewSeasonStartsAgain()
    {
        // Exactly the threshold of the third level, so the first three are unlocked, the fourth is
        // locked, and the points are shown against the fourth threshold. One point fewer would
        // leave the third locked.
        sea.Server.BattlePassPuaniEkle(sea.OnServer(anne), (int)Data[2].Threshold);
        OpenBattlePass();

        Assert.Equal(
            $"{Data[2].Threshold.Grouped} / {Data[3].Threshold.Grouped}",
            anne.Hub.BattlePass.Points.Text.ToString());
        // The season ends with the calendar month: on 20 March the end shown is 1 April, and a
        // month later it is 1 May.
        Assert.Equal("2027-04-01 00:00 UTC", anne.Hub.battlePassAltMenuTextler[1].Text.ToString());
        Assert.Equal([false, false, false, true], Levels.Take(4).Select(level => level.Lock.Visible));
        Assert.Equal(Data[29].Threshold.Grouped, anne.Hub.battlePassPuanlarTextler[29].Text.ToString());

        // Level 2 before level 1: refused, with nothing paid and the panel as it stood.
        var free = Data[0].Free;
        var before = sea.Holding(anne, free.Good);
        Claim(Levels[1].Free.Claim);
        Assert.Equal(Shown(Slot.TransactionFailed), anne.Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal(before, sea.Holding(anne, free.Good));
        Assert.True(Levels[1].Free.Claim.Visible);

        Claim(Levels[0].Free.Claim);
        Assert.Equal(before + free.Count, sea.Holding(anne, free.Good));
        Assert.Equal(Shown(Slot.BattlePassRewardReceived), anne.LastLogbookLine);
        Assert.False(Levels[0].Free.Claim.Visible);
        Assert.True(Levels[0].Free.Mark.Visible);

        // The pass reward without the Vorn Pass is refused with the reason, then bought in the premium market.
        var pass = Data[0].Pass;
        var passBefore = sea.Holding(anne, pass.Good);
        Claim(Levels[0].Pass.Claim);
        Assert.Equal(Shown(Slot.VornPassHint), anne.Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal(passBefore, sea.Holding(anne, pass.Good));
        BuyVornPass();
        Claim(Levels[0].Pass.Claim);
        Claim(Levels[1].Pass.Claim);
        // Level 2's pass reward may be the same good as level 1's. Its count is then taken off, so
        // the check holds whether the two goods match or not.
        Assert.Equal(passBefore + pass.Count, sea.Holding(anne, pass.Good) - AddedBy(Data[1].Pass, pass.Good));
        Assert.Equal([false, false, true], Levels.Take(3).Select(level => level.Pass.Claim.Visible));

        // Every level in order up to the points, and no further: a locked level's button is off, and the server
        // refuses the claim all the same.
        Claim(Levels[1].Free.Claim);
        Claim(Levels[2].Free.Claim);
        Assert.False(anne.Hub.battlePassProgressOdulAl[3].Enabled);
        // Levels count from 0 in the command, so 3 is the fourth. It is sent directly because the
        // disabled button cannot send it.
        anne.Me.BattlePassProgressOdulAlSQL(3);
        sea.Run(0.3);
        Assert.Equal(Shown(Slot.LevelTooLow), anne.Hub.menuSatinAlmaBilidirmText.Text.ToString());
        // The store keeps two counts, not a list of levels. A count is enough because claims are
        // taken in order: 3 free means levels 1 to 3, and 2 pass means levels 1 and 2.
        Assert.Equal(
            (3, 2),
            (sea.Server.Store.Read<BattlePassClaims>(Id).Free, sea.Server.Store.Read<BattlePassClaims>(Id).Pass));

        // A new season: no points, every level locked again and every reward to claim, the pass to buy again.
        sea.Now = sea.Now.AddMonths(1);
        // The panel has to be closed and opened again to ask for the new season's state.
        anne.Press(Key.Escape);
        OpenBattlePass();
        Assert.Equal($"0 / {Data[0].Threshold.Grouped}", anne.Hub.BattlePass.Points.Text.ToString());
        Assert.Equal("2027-05-01 00:00 UTC", anne.Hub.battlePassAltMenuTextler[1].Text.ToString());
        // Unclaimed rewards keep a visible button even on a locked level, but the button is
        // disabled, so visibility and the ability to claim are separate checks.
        Assert.All(Levels, level => Assert.True(level.Lock.Visible && level.Free.Claim.Visible
            && level.Pass.Claim.Visible && !level.Free.Claim.Enabled));
        Assert.False(sea.Server.HoldsVornPass(Id));
    }

    [Fact]
    public void EveryReplySetsTheLocksAndButtonsBothWays()
    {
        OpenBattlePass();
        var last = Data[^1].Threshold;
        var first = Data[0].Threshold.Grouped;

        // A reply out of range is logged, and shown as the nearest that can be: no points below 0, and no more
        // claims than levels.
        (long Points, int Free, int Pass, string Shown, int Unlocked, int FreeClaimed, int PassClaimed, int Warnings)[]
            replies =
        [
            (10, 0, 0, $"10 / {first}", 0, 0, 0, 0),
            (Data[1].Threshold, 3, 0, $"{Data[1].Threshold.Grouped} / {Data[2].Threshold.Grouped}", 2, 3, 0, 0),
            (last + 5, 30, 12, (last + 5).Grouped, 30, 30, 12, 0),
            (0, -2, 0, $"0 / {first}", 0, 0, 0, 1),
            (-7, 31, 40, $"0 / {first}", 0, 30, 30, 2),
            (Data[0].Threshold, 1, -1, $"{first} / {Data[1].Threshold.Grouped}", 1, 1, 0, 3),
        ];
        // Rows run in order on one client, so the warnings are a running total: the fifth row has
        // three bad values and still adds one. Past the last threshold there is no next one, so
        // the points are shown over themselves. Claims above the unlocked levels, as in the second
        // row, are accepted without a warning.
        foreach (var reply in replies)
        {
            sea.Change(anne, ship =>
                ship.BattlePassProgressGosterDonenVeriSonucu(reply.Points, reply.Free, reply.Pass, "<b>soon</b>"));

            Assert.Equal(reply.Warnings, anne.Log.Warnings.Count);
            Assert.Equal(reply.Shown, anne.Hub.battlePassAltMenuTextler[0].Text.ToString());
            Assert.Equal("<b>soon</b>", anne.Hub.battlePassAltMenuTextler[2].Text.ToString());
            // A lock shows from the first level not yet reached: with 2 unlocked, indexes 0 and 1
            // are open and 2 onward are locked. The claim buttons below follow the same pattern
            // with their own counts, so a smaller reply must also bring locks and buttons back.
            Assert.Equal(
                Enumerable.Range(0, BattlePassLevel.Count).Select(level => level >= reply.Unlocked),
                anne.Hub.battlePassProgressKilitObjeler.Select(image => image.Visible));
            Assert.Equal(
                Enumerable.Range(0, BattlePassLevel.Count).Select(level => level >= reply.FreeClaimed),
                anne.Hub.battlePassProgressOdulAl.Select(button => button.Visible));
            Assert.Equal(
                Enumerable.Range(0, BattlePassLevel.Count).Select(level => level >= reply.PassClaimed),
                anne.Hub.battlePassProgressOdulAlPass.Select(button => button.Visible));
        }
    }

    [Fact]
    public void DamageToAnotherPlayersShipEarnsPointsAndTheRankingLeadsToProfilesAndTheMedal()
    {
        sea.Move(anne, OpenMap);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        // With 900 points Mary stays ahead of the 500 that Anne can earn by sinking her, which
        // fixes the order of the ranking and who holds the medal.
        sea.Server.BattlePassPuaniEkle(sea.OnServer(mary), 900);
        // Leaves Mary exactly 500 health, so whatever the last shot could have done beyond that
        // must not show up in Anne's points.
        sea.Damage(mary, mary.Me.Can - 500);
        sea.Run(3);
        anne.Fight(anne.Ship("MaryRead")!, until: () => mary.Hub.gemioldumu, seconds: 30);

        // Only the health that the shots took counts.
        Assert.Equal(500, sea.Server.SeasonCountOf(Id, Deed.BattlePassPoints));
        var maryId = mary.Me.oyuncununid;
        Assert.True(sea.Server.MedalsOf(maryId) % GodOfWarPrime == 0);
        Assert.False(sea.Server.MedalsOf(Id) % GodOfWarPrime == 0);

        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Caption.BattlePassRanking, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.5);
        Assert.Equal(["MaryRead", "AnneBonny", ""], Texts(anne.Hub.battlePassSiralamaListeOyuncuAdi.Take(3)));
        Assert.Equal(["900", "500", ""], Texts(anne.Hub.battlePassSiralamaListeOyuncuPuani.Take(3)));
        Assert.Equal(["1.", "2.", ""], Texts(anne.Hub.battlePassSiralamaDigerKolon0));
        Assert.Equal(["MaryRead", "AnneBonny", ""], Texts(anne.Hub.battlePassSiralamaDigerKolon1));
        // The top three places have their own columns, numbered there while a player fills them,
        // so this list's numbers begin at 4.
        Assert.Equal("4.", anne.Hub.battlePassSiralamaListeNumara[0].Text.ToString());
        Assert.NotNull(anne.Hub.battlePassSiralamaGemiResmi[0].Picture);

        anne.Click(anne.Hub.battlePassSiralamaProfilButton[0]);
        sea.Run(0.5);
        // The button carries the id of the player in its row, which is how the click finds Mary's
        // profile.
        Assert.Equal(maryId, anne.Hub.battlePassSiralamaProfilButton[0].oyuncuid);
        Assert.True(anne.Sees("MaryRead"));
        Assert.True(anne.Hub.Profile.Visible);
    }

    /// <summary>
    /// Only a tower that the shooter may attack counts, and only for the health that it had left: no points and no
    /// damage done to fleet towers on one's own fleet's tower or an ally's.
    /// </summary>
    [Theory]
    [InlineData(Fleets.SeaWolves, 100, 0)]
    [InlineData(Fleets.RedSharks, 100, 0)]
    [InlineData(Fleets.GreyGulls, 100, 100)]
    [InlineData(Fleets.GreyGulls, 1, 1)]
    public void DamageToAFleetTowerCountsOnlyWhereTheTowerTakesIt(int shootersFleet, int healthLeft, long earned)
    {
        const int islandMap = 5;
        const int watchtower = 0;
        Fleets.Found(sea, Fleets.SeaWolves, "Sea Wolves", "SEA");
        Fleets.Found(sea, Fleets.GreyGulls, "Grey Gulls", "GRE");
        Fleets.Found(sea, Fleets.RedSharks, "Red Sharks", "RED");
        Fleets.Ally(sea, Fleets.SeaWolves, Fleets.RedSharks);
        Fleets.Enlist(sea, "JackRackham", shootersFleet);
        // The island goes to the Sea Wolves, so the cases shoot at one's own tower, at an ally's,
        // and at that of an unallied fleet.
        sea.Server.GiveIsland(islandMap, Fleets.SeaWolves);
        var hub = sea.Server.Scene.Service<GameManager>();
        var tower = hub.FiloKulesiBuilt(watchtower, 0, 1);
        var jack = sea.Join("JackRackham");
        var ship = sea.OnServer(jack);
        // The ship needs water within 50 of the tower; if there is none, the test stops here with
        // an exception.
        var near = SeaChart.Navigation.NearestWater(tower.Object.Position, 50)!.Value;
        sea.Move(jack, islandMap, near);
        tower.Can = healthLeft;
        sea.Run(ship.saldirihizi);

        // The shot is made on the server, so no choice of target in the client can hide a missing
        // rule there. The tower with 100 left must give 100, so the shot has to be able to do at
        // least that much; the one with 1 left gives 1.
        sea.Server.gulleYarat(ship, tower.Object, Cannonball.IronType);
        sea.Run(2);

        var id = jack.Me.oyuncununid;
        Assert.Equal(earned, sea.Server.SeasonCountOf(id, Deed.BattlePassPoints));
        Assert.Equal(earned, sea.Server.CountOf(id, Deed.DamageToFleetTowers));
    }

    /// <summary>A slot's text in Anne's language.</summary>
    private string Shown(Slot slot)
    {
        // Read for its effect alone: slot.Text takes its language from the current scene.
        _ = anne.Scene;
        return slot.Text;
    }

    private static long AddedBy(Amount reward, Good good) => reward.Good == good ? reward.Count : 0;

    private static string[] Texts(IEnumerable<Label> labels) => [.. labels.Select(label => label.Text.ToString())];

    private void OpenBattlePass()
    {
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Slot.BattlePass, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.3);
    }

    /// <summary>Clicks a claim button; a refusal's notice is read where the test needs it, then closed.</summary>
    private void Claim(Button button)
    {
        CloseNotice();
        anne.Click(button);
        sea.Run(0.3);
    }

    /// <summary>
    /// Does nothing when no notice is open, so it can be called before any click.
    /// </summary>
    private void CloseNotice()
    {
        var notice = anne.Hub.menuSatinAlmaBilidirmObje;
        if (notice.Visible)
        {
            anne.Click(Caption.Close, within: notice);
        }
    }

    /// <summary>
    /// Grants coins first so that the price cannot be the reason for a failure. The pass panel's
    /// Buy leads to the market, where the first special item is the pass. The two Escapes at the
    /// end leave the market, so that the next claim can be clicked on the battle pass panel.
    /// </summary>
    private void BuyVornPass()
    {
        sea.Give(anne, Good.VornCoin, 1_000);
        CloseNotice();
        anne.Click(Slot.Buy, within: anne.Hub.BattlePass);
        sea.Run(0.3);
        anne.Click(anne.Hub.vornMarketOzelObjeler[0].Buy);
        anne.Click(Slot.Buy, within: anne.Hub.vornMarketSatinAlmaObje);
        sea.Run(0.5);
        Assert.True(sea.Server.HoldsVornPass(Id));
        anne.Press(Key.Escape);
        anne.Press(Key.Escape);
        sea.Run(0.3);
    }
}
