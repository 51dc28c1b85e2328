/*
 * Takes a pirate's enchantment from the cast, through the comparison of old and new values, to its
 * effect in battle. A cast for gold stores five rolled values beside the applied ones, approval
 * puts them into force, and a special cast raises a single value for diamonds. The five values
 * keep one order: health, rocket damage, critical chance, defence, block chance. The first tests
 * click through the window, run the sea and read the server's store, while the last two hand lists
 * straight to the display methods.
 */
namespace Brinvale.Game.Tests;

public sealed class EnchantedPirateTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public EnchantedPirateTests() => anne = sea.JoinInOpenWater("AnneBonny");

    private GameManager Hub => anne.Hub;

    private string Notice => Hub.menuSatinAlmaBilidirmText.Text.ToString();

    /// <summary>
    /// Reads the store at each use, so two uses can differ. A test that needs the roll after
    /// approval has to keep its own copy, because approval empties Rolled.
    /// </summary>
    private Enchantments Held => sea.Server.Store.Read<Enchantments>(anne.Me.oyuncununid);

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ACastIsComparedAndOnceAppliedCountsInBattle()
    {
        var health = sea.OnServer(anne).MaksCan;
        // The player holds 500,000 gold without this gift, as the refused cast below shows. Ending
        // at 500,000 again means that the cast cost 2,000,000.
        sea.Give(anne, Good.Gold, 2_000_000);
        anne.OpenFromMenu(Slot.Pirate);
        Assert.Equal(
            "+0 HEALTH\n+0 ROCKET DAMAGE\n+0% CRITICAL CHANCE\n+0 DEFENSE\n+0% BLOCK CHANCE",
            Hub.korsanOzellikleriText.Text.ToString());

        anne.Click(Slot.Bless, within: Hub.EnchantedPirate);
        sea.Run(0.3);

        var rolled = Held.Rolled;
        Assert.True(Hub.korsanEfsunOnayPenceresi.Visible);
        Assert.Equal(500_000, sea.Holding(anne, Good.Gold));
        // Pairs each value with the range at the same position: a roll is at least 1 and at most
        // that range's Most.
        Assert.All(rolled.Zip(EnchantmentData.Loaded.Ranges), pair => Assert.InRange(pair.First, 1, pair.Second.Most));
        Assert.StartsWith(
            $"+0 HEALTH --> <color=lime>{rolled[0].Grouped}</color>\n\n+0 ROCKET DAMAGE --> <color=lime>",
            Hub.yeniKorsanOzellikleriText.Text.ToMarkup(),
            StringComparison.Ordinal);
        // A roll that waits for approval must not touch the ship, so the health is still the one
        // read at the start.
        Assert.Equal(health, sea.OnServer(anne).MaksCan);

        anne.Click(Slot.Approve, within: Hub.korsanEfsunOnayPenceresi);
        sea.Run(0.3);

        Assert.Equal(Enchantment.Lines(rolled).ToString(), Hub.korsanOzellikleriText.Text.ToString());
        Assert.Equal(health + rolled[0], sea.OnServer(anne).MaksCan);
        var bonuses = sea.Server.BonusesOf(sea.OnServer(anne));
        Assert.Equal(
            (rolled[1], (float)rolled[2], rolled[3], (float)rolled[4]),
            (bonuses.RocketDamage, bonuses.CriticalChance, bonuses.Defence, bonuses.BlockChance));
        // Approval uses the roll up. Applying again would meet the empty list that the next test
        // sees refused.
        Assert.Empty(Held.Rolled);
    }

    [Fact]
    public void ACastWithoutTheGoldAndAnApplyWithoutARollAreRefused()
    {
        anne.OpenFromMenu(Slot.Pirate);

        anne.Click(Slot.Bless, within: Hub.EnchantedPirate);
        sea.Run(0.3);
        Assert.Equal(Slot.PirateFeaturesHint.Text, Notice);
        Assert.Equal(500_000, sea.Holding(anne, Good.Gold));

        // The refused cast left nothing to approve, so the apply step is called directly.
        Hub.EfsunluKorsanGerceklestir();
        sea.Run(0.3);
        Assert.Equal(Slot.TransactionFailed.Text, Notice);
        Assert.Equal([0, 0, 0, 0, 0], Held.Applied);
    }

    [Fact]
    public void ASpecialEnchantmentRaisesItsValueToTheMostForDiamonds()
    {
        sea.Give(anne, Good.Diamond, 225_000);
        anne.OpenFromMenu(Slot.Pirate);

        anne.Click(Phrase.Of($"{Slot.Defense} {Slot.Bless}"), within: Hub.EnchantedPirate);
        sea.Run(0.3);

        Assert.Equal(Slot.TransactionSuccessful.Text, Notice);
        // Position 3 is defence, and 500 is the most it can reach. The other four stay at 0
        // because a special cast touches one value only.
        Assert.Equal([0, 0, 0, 500, 0], Held.Applied);
        Assert.Contains("+500 DEFENSE", Hub.korsanOzellikleriText.Text.ToString(), StringComparison.Ordinal);
        Assert.Equal(0, sea.Holding(anne, Good.Diamond));

        // There are five values, so 6 names none of them.
        Hub.EfsunluKorsanOzelEfsunBas(6);
        sea.Run(0.3);
        Assert.Equal(Slot.TransactionFailed.Text, Notice);
    }

    [Fact]
    public void ValuesReplaceTheirBaseNumberAndOnlyHealthAndRocketsAreGrouped()
    {
        // Health and rocket damage get a dot between thousands. Defence of 12000 is just as long
        // but stays ungrouped.
        Hub.EfsunluKorsanSayfasiniDuzenle([1500, 3000, 12, 12000, 3]);
        Assert.Equal(
            "+1.500 HEALTH\n+3.000 ROCKET DAMAGE\n+12% CRITICAL CHANCE\n+12000 DEFENSE\n+3% BLOCK CHANCE",
            Hub.korsanOzellikleriText.Text.ToString());

        // The first list is in force and the second is the offer. A higher offer is lime, an equal
        // one yellow and a lower one red: 5 to 6 is lime, 50 to 49 is red.
        Hub.EfsunluKorsanDegistirmeSayfasiniAc([1500, 40, 5, 50, 2], [1200, 40, 6, 49, 2]);
        Assert.Equal(
            "+1.500 HEALTH --> <color=red>1.200</color>\n\n+40 ROCKET DAMAGE --> <color=yellow>40</color>\n\n"
            + "+5% CRITICAL CHANCE --> <color=lime>6</color>\n\n+50 DEFENSE --> <color=red>49</color>\n\n"
            + "+2% BLOCK CHANCE --> <color=yellow>2</color>",
            Hub.yeniKorsanOzellikleriText.Text.ToMarkup());
    }

    [Fact]
    public void AShortListShowsTheValuesThatItHasAndIsLogged()
    {
        sea.Change(anne, ship => ship.EfsunluKorsanGosterSQLVeriDonus([1500, 3000]));
        Assert.Equal("+1.500 HEALTH\n+3.000 ROCKET DAMAGE", Hub.korsanOzellikleriText.Text.ToString());

        // Only positions present in both lists can be compared, so five values against one give a
        // single line.
        sea.Change(anne, ship => ship.KorsanaEfsunBasVeriDonus([1500, 40, 5, 50, 2], [1200]));
        Assert.Equal("+1.500 HEALTH --> <color=red>1.200</color>", Hub.yeniKorsanOzellikleriText.Text.ToMarkup());
        Assert.Equal(2, anne.Log.Warnings.Count);
    }
}
