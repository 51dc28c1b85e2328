/*
 * Follows alchemy research from the client's panel and dialog through the server's stored record
 * to the bonuses counted in battle. The constructor joins one client to a new sea for each test,
 * and Dispose closes that sea. Panel and Dialog give the client's view and Stored the server's, so
 * a test can compare the two sides. Some tests click through a real purchase, while others send a
 * made-up reply straight to the client or set the level by hand. Run lets the game proceed,
 * whereas a change to Now jumps the clock, which makes a research due without waiting for it.
 */
namespace Brinvale.Game.Tests;

public sealed class AlchemyTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public AlchemyTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// The chain test finds no alchemy window among the hub's windows until it reads this property,
    /// so a read here can be what builds the window.
    /// </summary>
    private AlchemyWindow Panel => anne.Hub.Alchemy;

    private ResearchDialog Dialog => anne.Hub.AlchemyDialog;

    /// <summary>
    /// Read from the store at every use, so it shows the record as it is now. With nothing
    /// researched it equals a new AlchemyResearch.
    /// </summary>
    private AlchemyResearch Stored => sea.Server.Store.Read<AlchemyResearch>(anne.Me.oyuncununid);

    [Fact]
    public void AFinishedResearchRaisesTheLevelAndTheCannonCapacityOnBothSides()
    {
        // Taken before the research, as the later checks expect exactly one slot more than this.
        var capacity = anne.Me.SlotsFor(EquipmentKind.Cannon);
        anne.OpenFromMenu(Slot.Alchemy);
        Assert.Equal("Research (0/10)", Panel.Nodes[0].Button.Caption.Text.ToString());
        Assert.True(Panel.Nodes[0].Button.IsShown);
        Assert.False(Panel.Nodes[1].Button.IsShown);

        anne.Click(Panel.Nodes[0].Button);
        Assert.True(Dialog.StartSection.IsShown && !Dialog.SpeedUpSection.IsShown);
        // The price comes first and the holding second, in lime when the player can pay and in red
        // when not.
        Assert.Equal("<color=lime>1 / 5</color>", Dialog.StartPrice.Text.ToMarkup());
        Assert.Equal(
            $"<color=lime>+1 CANNON SLOT</color>\n{Slot.ConfirmStartResearch.Text}",
            Dialog.ResearchText.Text.ToMarkup());
        anne.Click(Slot.Research, within: Dialog);
        sea.Run(1.5);

        Assert.Equal(4, sea.Holding(anne, Good.DiamondBone));
        Assert.Equal(1, anne.Hub.simyagelismedurumu);
        Assert.True(Panel.Nodes[0].Marker.IsShown);
        // The first level takes a minute, and 1.5 seconds have been run, so either 58 or 59 may be
        // showing.
        Assert.Matches("^00:00:5[89]$", Panel.Nodes[0].Button.Caption.Text.ToString());

        // The jump makes the level due on the server. The client learns of it only with a later
        // reply, so the wait leaves time for its own countdown to run out.
        sea.Now += TimeSpan.FromSeconds(60);
        sea.RunUntil(() => anne.Me.simyalevel == 1, seconds: 70);
        // The capacity is waited for separately, since it may reach the client after the level
        // does.
        sea.RunUntil(() => anne.Me.SlotsFor(EquipmentKind.Cannon) == capacity + 1);
        Assert.Equal(capacity + 1, sea.OnServer(anne).SlotsFor(EquipmentKind.Cannon));
        Assert.Equal((1, null), (Stored.Level, Stored.Until));
        Assert.Equal("Research (1/10)", Panel.Nodes[0].Button.Caption.Text.ToString());
        Assert.Equal(0.1f, Panel.Nodes[0].Ring.Fill);
        Assert.False(Panel.Nodes[0].Marker.IsShown);
    }

    [Fact]
    public void AStartWithoutABoneAndASpeedUpWithoutCoinsAreRefusedAndAPaidSpeedUpFinishesTheLevel()
    {
        var id = anne.Me.oyuncununid;
        var coins = sea.Holding(anne, Good.VornCoin);
        sea.Server.TryTake(id, new Amount(Good.DiamondBone, sea.Holding(anne, Good.DiamondBone)));
        anne.OpenFromMenu(Slot.Alchemy);
        anne.Click(Panel.Nodes[0].Button);
        Assert.Equal("<color=red>1 / 0</color>", Dialog.StartPrice.Text.ToMarkup());
        anne.Click(Slot.Research, within: Dialog);
        sea.Run(1);
        // A refused start must leave the record untouched, not merely the level.
        Assert.Equal(new AlchemyResearch(), Stored);
        Assert.Equal(0, anne.Hub.simyagelismedurumu);

        sea.Give(anne, Good.DiamondBone, 1);
        // The bone is given on the server, so the client has to ask again before its dialog counts
        // it.
        Refresh();
        anne.Click(Panel.Nodes[0].Button);
        anne.Click(Slot.Research, within: Dialog);
        sea.Run(1);
        // Leaves exactly 19 coins, one fewer than the speed-up costs.
        sea.Server.TryTake(id, new Amount(Good.VornCoin, coins - 19));
        Refresh();
        anne.Click(Panel.Nodes[0].Button);
        Assert.True(Dialog.SpeedUpSection.IsShown && !Dialog.StartSection.IsShown);
        Assert.Equal("<color=red>20 / 19</color>", Dialog.SpeedUpPrice.Text.ToMarkup());
        anne.Click(Slot.Complete, within: Dialog);
        sea.Run(1);
        Assert.Equal(0, Stored.Level);
        Assert.NotNull(Stored.Until);

        sea.Give(anne, Good.VornCoin, 1);
        Refresh();
        anne.Click(Panel.Nodes[0].Button);
        Assert.Equal("<color=lime>20 / 20</color>", Dialog.SpeedUpPrice.Text.ToMarkup());
        anne.Click(Slot.Complete, within: Dialog);
        sea.Run(1);
        // About four seconds have been run since the start, far less than the level's minute, so
        // only the payment can have finished it. The 19 coins and the one given are all spent.
        Assert.Equal((1, null, 0L), (Stored.Level, Stored.Until, sea.Holding(anne, Good.VornCoin)));
        Assert.Equal((1, 0), (anne.Me.simyalevel, anne.Hub.simyagelismedurumu));
    }

    /// <summary>
    /// Ten levels fill one research. Level 35 therefore fills three rings, leaves the fourth at 0.5
    /// and offers its button, with three paths walked. Level 220 completes all 22 researches and
    /// their 21 paths and offers no button, and -4 is drawn as 0.
    /// </summary>
    [Fact]
    public void EachReplyFillsTheChainBothWaysAndOnlyANewLevelAsksForTheInventory()
    {
        (int Level, int Button, string Caption, float[] Fills, int GoldPaths)[] cases =
        [
            (35, 3, "Research (5/10)", [1, 1, 1, 0.5f, 0], 3),
            (0, 0, "Research (0/10)", [0, 0, 0, 0, 0], 0),
            (220, -1, "Research (0/10)", [1, 1, 1, 1, 1], 21),
            (-4, 0, "Research (0/10)", [0, 0, 0, 0, 0], 0),
            (10, 1, "Research (0/10)", [1, 0, 0, 0, 0], 1),
        ];
        anne.OpenFromMenu(Slot.Alchemy);
        foreach (var (level, button, caption, fills, goldPaths) in cases)
        {
            var commands = anne.RecordCommands();
            // Read before the reply, which replaces the level on the client.
            var before = anne.Me.simyalevel;
            sea.OnServer(anne).SimyaBilgiGosterDonenVeriSonucu(level, 0, 0, 20, 1);
            sea.Run(0.25);
            var asked = commands.Contains(nameof(Player.OyunucununEnvarterVerileriniSunucudaGuncelleSQL));
            Assert.Equal(before != level, asked);
            // Yields the index of the one button shown, or -1 when there is none, and throws if
            // two are shown at once.
            Assert.Equal(
                button,
                Panel.Nodes.Index().SingleOrDefault(node => node.Item.Button.IsShown, (-1, null!)).Index);
            // The first node's caption carries the count of the current research even while its
            // own button is hidden.
            Assert.Equal(caption, Panel.Nodes[0].Button.Caption.Text.ToString());
            Assert.Equal(fills, Panel.Nodes.Take(5).Select(node => node.Ring.Fill));
            Assert.Equal(goldPaths, Panel.Paths.Count(path => path.Colour == ResearchPath.Walked));
            Assert.Equal(Math.Clamp(level / 10, 0, 22), Panel.Nodes.Count(node => node.Done.IsShown));
        }

        // The researches are numbered 0 to 21, so 22 and -1 are out of range and fall back to the
        // first one's text.
        foreach (var research in (int[])[0, 22, -1])
        {
            anne.Hub.SimyaGelistirmeMenuAc(research);
            Assert.StartsWith("<color=lime>+1 CANNON SLOT</color>", Dialog.ResearchText.Text.ToMarkup());
        }

        anne.Hub.SimyaGelistirmeMenuAc(12);
        Assert.StartsWith("<color=lime>+1 MAST SLOT</color>", Dialog.ResearchText.Text.ToMarkup());

        // A level out of the chain and a negative time are logged, and the rest of the reply still counts.
        sea.OnServer(anne).SimyaBilgiGosterDonenVeriSonucu(7, 1, -3, 20, 1);
        sea.Run(0.25);
        Assert.Equal(0.7f, Panel.Nodes[0].Ring.Fill);
        Assert.Equal("Research (7/10)", Panel.Nodes[0].Button.Caption.Text.ToString());
        // Exactly these two warnings are allowed, in this order. The first comes from the -4 in
        // the table above, and levels 0 and 220 must add none.
        Assert.Collection(
            anne.Log.Warnings,
            warning => Assert.Contains("level -4 with 0 seconds", warning),
            warning => Assert.Contains("level 7 with -3 seconds", warning));
    }

    [Fact]
    public void TheChainIsBuiltWhenFirstNeededFromTheKeptReplyAndTheTooltipsAreTheResearches()
    {
        Assert.Equal(0, anne.Me.simyalevel);
        Assert.Empty(Descendants(anne.Hub.Windows).OfType<AlchemyWindow>());
        // The reply arrives before any window exists and has to be kept. Level 23 means two
        // researches done and the third at 0.3, with one running.
        sea.OnServer(anne).SimyaBilgiGosterDonenVeriSonucu(23, 1, 600, 20, 1);
        sea.Run(0.5);
        Assert.Empty(Descendants(anne.Hub.Windows).OfType<AlchemyWindow>());
        // Visible is checked in place of IsShown because the panel is never opened in this test.
        Assert.Equal([false, false, true], Panel.Nodes.Take(3).Select(node => node.Button.Visible));
        Assert.Equal([true, true, false], Panel.Nodes.Take(3).Select(node => node.Done.Visible));
        Assert.Equal((0.3f, true), (Panel.Nodes[2].Ring.Fill, Panel.Nodes[2].Marker.Visible));

        // The first text number of each research, in chain order. The name is at that number, the
        // next line at the one after and the description at the second after: 363 gives 363, 364
        // and 365.
        int[] bases = [363, 396, 375, 381, 387, 390, 378, 402, 408, 411, 225, 228, 231, 234, 726, 729, 732, 735, 738,
            741, 764, 834];
        var tips = anne.Scene.Service<DilSistemi>().simyaEquipmentItem;
        // Zip stops at the shorter list, so the lengths must be compared first or missing tips
        // would go unnoticed.
        Assert.Equal(bases.Length, tips.Count);
        foreach (var (tip, first) in tips.Zip(bases))
        {
            // The research at 234 is the exception, with its description at 725 and not at 236.
            var description = first == 234 ? 725 : first + 2;
            Assert.Equal(
                (new Slot(first).Text, new Slot(first + 1).Text, new Slot(description).Text, "Gain:"),
                (tip.itemName.ToString(), tip.rateOfFire.ToString(), tip.damageLabel.ToString(),
                    tip.rateOfFireLabel.ToString()));
        }

        Assert.Equal("ARABIC", tips[11].itemName.ToString());
        Assert.Same(tips[5], anne.Scene.Service<DilSistemi>().simyaEquipmentItem[5]);
    }

    [Fact]
    public void ARequestJustAfterALevelRanOutIsItsSpeedUpAndChargesNothing()
    {
        sea.Give(anne, Good.DiamondBone, 5);
        (int Late, bool Starts)[] cases = [(3, false), (9, false), (11, true)];
        foreach (var (late, starts) in cases)
        {
            // Moves past the period of grace left by the previous case, so that the next call
            // starts a research and is not taken for a late speed-up.
            sea.Now += TimeSpan.FromSeconds(11);
            var level = Stored.Level;
            anne.Hub.SimyaGelistir();
            sea.Run(0.5);
            // Counted after the first start has been paid for, so only the second request can
            // change the sum.
            var bones = sea.Holding(anne, Good.DiamondBone);
            // At 3 and 9 seconds after the end, the request just finishes the level and costs
            // nothing. At 11 the level is finished as well, but the request starts the next one
            // and takes a bone.
            sea.Now = Stored.Until!.Value + TimeSpan.FromSeconds(late);
            var commands = anne.RecordCommands();
            anne.Hub.SimyaGelistir();
            sea.Run(0.5);

            Assert.Equal(
                (level + 1, starts, bones - (starts ? 1 : 0), starts ? 1 : 0),
                (Stored.Level, Stored.Until is not null, sea.Holding(anne, Good.DiamondBone),
                    anne.Hub.simyagelismedurumu));
            Assert.Contains(nameof(Player.SimyaBilgiGosterSQL), commands);
        }
    }

    [Fact]
    public void TheDailyLoginRewardPaysADiamondBone()
    {
        var bones = sea.Holding(anne, Good.DiamondBone);
        anne.Hub.DailyLoginOdulAl();
        sea.Run(1);
        Assert.Equal(bones + 1, sea.Holding(anne, Good.DiamondBone));
    }

    [Fact]
    public void ANewReplyStopsTheEarlierCountdownAndAnEndedOneAsksAgain()
    {
        anne.OpenFromMenu(Slot.Alchemy);
        var label = Panel.Nodes[0].Button.Caption;
        // 3,725 seconds are one hour, two minutes and five seconds.
        sea.OnServer(anne).SimyaBilgiGosterDonenVeriSonucu(0, 1, 3725, 20, 1);
        sea.Run(0.5);
        Assert.Equal("01:02:05", label.Text.ToString());
        sea.OnServer(anne).SimyaBilgiGosterDonenVeriSonucu(0, 1, 3, 20, 1);
        var commands = anne.RecordCommands();
        // Looks ten times over 2.5 seconds. Both countdowns would write to the same label, so an
        // earlier one left running would show its hour here.
        for (var step = 0; step < 10; step++)
        {
            sea.Run(0.25);
            Assert.StartsWith("00:00:0", label.Text.ToString());
        }

        // The server has nothing running, and its answer ends the countdown.
        sea.RunUntil(() => anne.Hub.simyagelismedurumu == 0, seconds: 4);
        Assert.Single(commands, nameof(Player.SimyaBilgiGosterSQL));
        Assert.Equal("Research (0/10)", label.Text.ToString());

        // With the panel closed, a countdown stops without asking.
        sea.OnServer(anne).SimyaBilgiGosterDonenVeriSonucu(0, 1, 2, 20, 1);
        Panel.Close();
        sea.Run(4);
        // The list still holds the one request from before, so a second one would fail this.
        Assert.Single(commands, nameof(Player.SimyaBilgiGosterSQL));
        Assert.Equal("00:00:00", AlchemyGameManagerTime(-5));
    }

    /// <summary>
    /// A research in progress counts in proportion: level 35 is halfway through the fourth, so it
    /// gives 0.2 of the full 0.4 critical damage. Levels above 220 give no more than 220 does, and
    /// negative ones give nothing.
    /// </summary>
    [Fact]
    public void EveryLevelDerivesTheBonusesAndTheServerCountsThemInBattle()
    {
        (int Level, int Cannons, float Speed, int Critical, float CriticalDamage, int Block, float FirstShot)[] cases =
        [
            (0, 0, 0, 0, 0, 0, 0),
            (10, 10, 0, 0, 0, 0, 0),
            (35, 10, 1, 10, 0.2f, 0, 0),
            (220, 10, 1, 10, 0.4f, 10, 0.5f),
            (999, 10, 1, 10, 0.4f, 10, 0.5f),
            (-3, 0, 0, 0, 0, 0, 0),
        ];
        var me = anne.Me;
        foreach (var (level, cannons, speed, critical, criticalDamage, block, firstShot) in cases)
        {
            me.simyalevel = level;
            // The same player is used for all rows, so the figures must be worked out anew each
            // time. Adding to the old ones would break the 999 and -3 rows.
            me.SimyaYetenekleriniDagit();
            Assert.Equal(
                (cannons, speed, critical, criticalDamage, block, firstShot),
                (me.simyaTamsayiBonuslar[0], me.simyaFloatBonuslar[0], me.simyaTamsayiBonuslar[1],
                    me.simyaFloatBonuslar[1], me.simyaBlokBonus, me.simyaFloatBonuslar[9]));
        }

        // A level that ran out while the player was away is done by the next login, and counts at once.
        var id = anne.Me.oyuncununid;
        // Level 89 with an end an hour ago must become 90 at login, which completes nine
        // researches. The server is restarted so that the record has to come from the store.
        sea.Server.Store.Write(id, new AlchemyResearch { Level = 89, Until = sea.Now - TimeSpan.FromHours(1) });
        anne.Quit();
        sea.StopServer();
        sea.StartServer();
        var again = sea.Join("AnneBonny");
        sea.Run(1);
        var bonuses = sea.Server.BonusesOf(sea.OnServer(again));
        Assert.Equal(90, again.Me.simyalevel);
        Assert.Equal((5000, 1f, 10f, 0.1f, 5f, 500), (bonuses.Health, bonuses.Speed, bonuses.CriticalChance,
            bonuses.NpcDamageShare, bonuses.BlockChance, bonuses.Defence));

        // Halfway through the snow research, and so before the hell, the holy and the first-shot ones.
        var ship = sea.OnServer(again);
        ship.simyalevel = 185;
        ship.SimyaYetenekleriniDagit();
        // The level was set by hand, so the bonuses are derived again and the ship refitted before
        // they are read.
        sea.Server.Refit(ship);
        var later = sea.Server.BonusesOf(ship);
        Assert.Equal((2_500, 2_500, 20_000, 10_000, 0f), (later.QuickRepair, later.IceRocketDamage,
            later.BombDamage, later.BlessingOfTheDeep, later.FirstVolleyShare));
        (Good Ball, float Share)[] balls =
        [
            (Good.FlameCannonball, 0.1f), (Good.FireworkCannonball, 0.1f), (Good.BloodCannonball, 0.1f),
            (Good.EventCannonball, 0.1f), (Good.SnowCannonball, 0.05f), (Good.HellCannonball, 0),
            (Good.HolyCannonball, 0), (Good.IronCannonball, 0),
        ];
        // A ball without an entry counts as 0, which covers the iron ball and the researches not
        // yet reached. Snow has half of the 0.1 that the finished ones give.
        Assert.All(balls, ball => Assert.Equal(ball.Share, later.CannonballShares.GetValueOrDefault(ball.Ball), 3));
    }

    /// <summary>
    /// Asks the server for the alchemy state again and allows half a second for the answer. Needed
    /// after goods are given or taken on the server, before the dialog's figures are checked.
    /// </summary>
    private void Refresh()
    {
        anne.Hub.SimyaBilgiGoster();
        sea.Run(0.5);
    }

    /// <summary>
    /// Walks the tree lazily, each child before its own children, and leaves out the widget it
    /// starts from.
    /// </summary>
    private static IEnumerable<Widget> Descendants(Widget widget) =>
        widget.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Formats seconds as hours, minutes and seconds; the countdown test passes -5 and expects
    /// zeros.
    /// </summary>
    private static string AlchemyGameManagerTime(int seconds) => GameManager.GelenZamaniSaatDakikaSaniyeYap(seconds);
}
