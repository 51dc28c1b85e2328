/*
 * Swears and breaks allegiance to one of four emperors through the client's own windows, then
 * compares labels, tints and buttons with the ship and bonuses that the server holds. The
 * constructor puts a player in open water, and Swear opens the menu, presses an emperor's button,
 * confirms and runs the sea so that the answer can arrive. Where the window offers no button for a
 * case, the tests call the hub's methods directly. xUnit builds a new instance for each case, so
 * the sea and its client are shared only within one test.
 */
namespace Brinvale.Game.Tests;

public sealed class EmperorTests : IDisposable
{
    private static readonly Colour Green = new(0, 1, 0);

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public EmperorTests() => anne = sea.JoinInOpenWater("AnneBonny");

    private GameManager Hub => anne.Hub;

    private string Notice => Hub.menuSatinAlmaBilidirmText.Text.ToString();

    public void Dispose() => sea.Dispose();

    [Fact]
    public void SwearingMarksTheEmperorAndBreakingTheOathTakesTheTribute()
    {
        var health = sea.OnServer(anne).MaksCan;
        Swear(3);

        Assert.Equal("Do you want to swear an oath of allegiance? [Tolvek]", Hub.emperorText.Text.ToString());
        Assert.Equal(3, anne.Me.hangiimaparatorabagli);
        Assert.Equal(health + Emperor.Health, sea.OnServer(anne).MaksCan);
        Assert.All(Hub.emperorButonlar, button => Assert.False(button.Visible));
        // Each emperor owns three frames and two texts in flat arrays. Emperor 3 therefore has
        // frames 6 to 8, from 3 * (3 - 1), and texts 4 and 5, from 2 * (3 - 1).
        Assert.Equal([6, 7, 8], Hub.emperorCerceveler.Index().Where(frame => frame.Item.Tint == Green).Select(Index));
        Assert.Equal([4, 5], Hub.emperorTextler.Index().Where(text => text.Item.Colour == Green).Select(Index));

        // The first attempt comes before the diamonds are given and must change nothing. Had it
        // taken a part of the balance, the 25,000 checked at the end would come out lower.
        anne.Click(Hub.Emperors.Break);
        sea.Run(0.3);
        Assert.Equal(Slot.BreakAllegianceHint.Text, Notice);
        Assert.Equal(3, anne.Me.hangiimaparatorabagli);

        sea.Give(anne, Good.Diamond, 10_000_000);
        anne.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        anne.Click(Hub.Emperors.Break);
        sea.Run(0.3);

        Assert.Equal(0, anne.Me.hangiimaparatorabagli);
        Assert.Equal(25_000, sea.Holding(anne, Good.Diamond));
        Assert.Equal(health, sea.OnServer(anne).MaksCan);
        Assert.All(Hub.emperorButonlar, button => Assert.True(button.Visible));
        Assert.All(Hub.emperorCerceveler, frame => Assert.Equal(Colour.White, frame.Tint));
    }

    [Fact]
    public void ASwornPlayerCannotSwearAgainAndTheAllegianceOutlivesTheVisit()
    {
        Swear(1);
        // The buttons are hidden once an oath is sworn, so the second oath goes through the hub's
        // methods to reach the refusal.
        Hub.EmperorSec(4);
        Hub.EmperorSecimiGerceklestir();
        sea.Run(0.3);

        Assert.Equal(Slot.SwearAllegianceHint.Text, Notice);
        Assert.Equal(1, anne.Me.hangiimaparatorabagli);

        anne.Quit();
        var again = sea.Join("AnneBonny");
        again.OpenFromMenu(Slot.FourEmperors);
        Assert.Equal(1, again.Me.hangiimaparatorabagli);
        Assert.Equal(Emperor.DamageShare, sea.Server.BonusesOf(sea.OnServer(again)).DamageShare);
    }

    /// <summary>
    /// Each row raises one figure and leaves the other three as they were, which shows that an
    /// emperor's bonus does not leak into another's.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0.15f)]
    [InlineData(2, 5_000, 0, 0, 0)]
    [InlineData(3, 0, 80_000, 0, 0)]
    [InlineData(4, 0, 0, 3, 0)]
    public void EachEmperorAddsItsOwnBonusAndTheDefenceOnlyOnce(
        int emperor, int defence, int health, float speed, float damage)
    {
        var ship = sea.OnServer(anne);
        var (elite, maximum, fastest) = (ship.elitPuanDefansBonus, ship.MaksCan, ship.hiz);
        Assert.Equal(elite, anne.Me.elitPuanDefansBonus);

        Swear(emperor);
        // Calculates the elite bonus once more after the oath. For emperor 2 the result must stay
        // at elite + 5,000 and not grow to elite + 10,000; the zero in bonuses.Defence guards
        // against the same sum arriving by a second path.
        anne.Me.ElitPuanLeveliniHesapla(anne.Me.oyuncuelitpuan);

        var bonuses = sea.Server.BonusesOf(ship);
        Assert.Equal((elite + defence, 0), (ship.elitPuanDefansBonus, bonuses.Defence));
        Assert.Equal(elite + defence, anne.Me.elitPuanDefansBonus);
        Assert.Equal((maximum + health, fastest + speed, damage), (ship.MaksCan, ship.hiz, bonuses.DamageShare));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(5)]
    public void NoEmperorIsMarkedForAnAllegianceOutsideOneToFour(int allegiance)
    {
        anne.OpenFromMenu(Slot.FourEmperors);
        // Marks emperor 3 first, so that the next call has colours to clear.
        Hub.EmperorMenuDuzenle(3);

        Hub.EmperorMenuDuzenle(allegiance);

        Assert.All(Hub.emperorCerceveler, frame => Assert.Equal(Colour.White, frame.Tint));
        Assert.All(Hub.emperorTextler, text => Assert.Equal(Colour.White, text.Colour));
        // Zero and below mean no allegiance, so the buttons return. With 5 they stay hidden,
        // although no emperor is marked.
        Assert.All(Hub.emperorButonlar, button => Assert.Equal(allegiance <= 0, button.Visible));
    }

    [Fact]
    public void AnIdThatNamesNoEmperorAsksWithoutANameAndIsRefused()
    {
        anne.OpenFromMenu(Slot.FourEmperors);
        var commands = anne.RecordCommands();

        Hub.EmperorSec(5);
        Assert.Equal(Slot.ConfirmSwearAllegiance.Text, Hub.emperorText.Text.ToString());
        anne.Click(Slot.SwearAllegiance, within: Hub.EmperorQuestion);
        sea.Run(0.3);

        Assert.Contains(nameof(Player.EmperorSecSQL), commands);
        Assert.Equal(Slot.TransactionFailed.Text, Notice);
        Assert.Equal(0, anne.Me.hangiimaparatorabagli);
    }

    private static int Index((int Index, Image Item) frame) => frame.Index;

    private static int Index((int Index, Label Item) text) => text.Index;

    /// <summary>
    /// Emperors count from 1 and buttons from 0, so emperor 3 is button 2. The player must not be
    /// sworn yet, because the buttons are hidden afterwards.
    /// </summary>
    private void Swear(int emperor)
    {
        anne.OpenFromMenu(Slot.FourEmperors);
        anne.Click(Hub.emperorButonlar[emperor - 1]);
        anne.Click(Slot.SwearAllegiance, within: Hub.EmperorQuestion);
        sea.Run(0.3);
    }
}
