/*
 * Checks the bag window: buying goods, the price and buttons of each row, using items, and
 * malformed count replies. The constructor joins a player and opens the bag, so each test starts
 * with its rows filled. A purchase goes from a chosen row through a quantity button to a
 * confirmation, and only the confirmation sends a command. Tests record the commands sent and
 * compare the server's holdings with the counts on the tiles.
 */
namespace Brinvale.Game.Tests;

public sealed class BagTests : IDisposable
{
    /// <summary>
    /// Positions in the bag's tiles, and equally in BagRow.All.
    /// </summary>
    private const int AttackAreaRow = 1;
    private const int CompassRow = 4;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public BagTests()
    {
        anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Bag);
    }

    public void Dispose() => sea.Dispose();

    private BagWindow Bag => anne.Hub.Bag;

    [Fact]
    public void APurchaseCostsItsPriceAndRefreshesTheCountsTheBalancesAndTheHotbar()
    {
        // What a new player holds, in row order; the later sums start from these counts.
        Assert.Equal(["1", "3", "0", "3", "5", "2", "0"], Counts());
        Choose(CompassRow);
        anne.Click(Slot.ThreeUnits, within: Bag);
        Assert.Equal("Would you like to buy? 3 [Compass]", anne.Hub.cantaSatinAlmaObje.Question.Text.ToString());
        // Recording starts after the question has opened, so the list holds only what the
        // confirmation sends.
        var sent = anne.RecordCommands();

        anne.Click(Slot.Buy, within: anne.Hub.cantaSatinAlmaObje);
        sea.Run(0.25);

        Assert.Equal(Slot.TransactionSuccessful.Text, anne.Hub.cantaSatinAlmaBilidirmObje.Message.Text.ToString());
        // Three compasses at 5,000 diamonds each take 25,000 down to 10,000, and 5 compasses
        // become 8.
        Assert.Equal((10_000, 8), (sea.Holding(anne, Good.Diamond), sea.Holding(anne, Good.Compass)));
        Assert.Equal("8", Counts()[CompassRow]);
        Assert.Equal(10_000, anne.Me.oyuncununElmasi);
        // The purchase goes first, because the three requests after it fetch the counts, balances
        // and hotbar that it changed.
        Assert.Equal(
            ["CantadanMalzemeSatinAlSQL", "CantaMalzemeleriGuncelleSQL", "AltinVeElmasimiziGuncelleSQL",
                "HotbarVerileriniCekSQL"],
            sent);
    }

    [Fact]
    public void ARefusalSaysSoAndChangesNothing()
    {
        Choose(2);
        anne.Click(Slot.TenUnits, within: Bag);
        var sent = anne.RecordCommands();
        anne.Click(Slot.Buy, within: anne.Hub.cantaSatinAlmaObje);
        sea.Run(0.25);

        Assert.Equal(Slot.TransactionFailed.Text, anne.Hub.cantaSatinAlmaBilidirmObje.Message.Text.ToString());
        Assert.Equal((25_000, 0), (sea.Holding(anne, Good.Diamond), sea.Holding(anne, Good.ProtectionItem)));
        // After a refusal nothing has changed, so none of the refreshing requests may follow.
        Assert.Equal(["CantadanMalzemeSatinAlSQL"], sent);
    }

    [Fact]
    public void TheConfirmationBuysWhatItAskedAboutWhateverIsChosenSince()
    {
        Choose(CompassRow);
        anne.Click(Slot.OneUnit, within: Bag);
        // The row changes while the question is open. The purchase must keep the compass it asked
        // about, so compasses go from 5 to 6 and the attack area stays at 3.
        anne.Hub.CantaMalzemeIDDegistir(AttackAreaRow);
        anne.Click(Slot.Buy, within: anne.Hub.cantaSatinAlmaObje);
        sea.Run(0.25);

        Assert.Equal((6, 3), (sea.Holding(anne, Good.Compass), sea.Holding(anne, Good.AttackArea)));
        Assert.Equal(500_000, sea.Holding(anne, Good.Gold));
    }

    /// <summary>
    /// A null price marks a row that is not for sale. Selling and using are independent: row 0 is
    /// only sold, row 5 only used, and row 6 neither.
    /// </summary>
    [Theory]
    [InlineData(0, "100.000", false)]
    [InlineData(1, "30.000", true)]
    [InlineData(4, "5.000", true)]
    [InlineData(5, null, true)]
    [InlineData(6, null, false)]
    public void ARowShowsOnlyThePriceAndButtonsThatItHas(int row, string? price, bool isUsable)
    {
        Choose(row);
        Assert.Equal(BagRow.All[row].Description.Text, Bag.cantaMalzemeText.Text.ToString());
        Assert.Equal(price ?? "", Bag.cantaMateryalText.Text.ToString());
        Assert.Equal(price is not null, Bag.cantaSatinAlMateryel.IsShown && Bag.cantaSatinAlmaButonlarObje.IsShown);
        Assert.Equal(isUsable, Bag.cantaUseButon.IsShown);

        var sent = anne.RecordCommands();
        // Calls the purchase window directly, past the buttons, which are hidden on a row without
        // a price. It must stay shut for such a row, and asking alone sends nothing.
        anne.Hub.CantaSatinAlmaMenusunuAc(1);
        Assert.Equal(price is not null, anne.Hub.cantaSatinAlmaObje.Visible);
        Assert.Empty(sent);
    }

    [Theory]
    [InlineData(1, "MenzilEsyasiKullanSQL", Good.AttackArea)]
    [InlineData(2, "DokunulmazlikBas", Good.ProtectionItem)]
    [InlineData(3, "YardimCagrisiGonderSunucu", Good.CallForAid)]
    [InlineData(4, "PusulaKullanSunucu", Good.Compass)]
    [InlineData(5, "GorunmezlikBas", Good.ShadowOfTortuga)]
    public void TheUseButtonUsesTheRowsItemAndTheCountFollows(int row, string command, Good item)
    {
        // A new player has no protection item, and row 2 needs one to use.
        sea.Give(anne, Good.ProtectionItem, 1);
        sea.Run(20);
        var before = sea.Holding(anne, item);
        Choose(row);
        var sent = anne.RecordCommands();

        anne.Click(Slot.Use, within: Bag);
        sea.Run(0.25);

        // The use must be sent before the request for new counts, or the reply could show the old
        // number. Commands after these two are not compared.
        Assert.Equal([command, "CantaMalzemeleriGuncelleSQL"], sent.Take(2));
        // Using a call for aid leaves its count unchanged, while the other items lose one: 5
        // compasses become 4.
        var expected = item == Good.CallForAid ? before : before - 1;
        Assert.Equal(expected, sea.Holding(anne, item));
        Assert.Equal(expected.Digits, Counts()[row]);
    }

    [Fact]
    public void ABadCountReplyIsLoggedAndChangesNothing()
    {
        var server = sea.OnServer(anne);
        // The first reply is too short; the second has the right length but ends in a word. The
        // six good numbers in it must not be applied either.
        server.CantaMalzemeleriGuncelleVeriSonucu(["1", "2", "3"]);
        server.CantaMalzemeleriGuncelleVeriSonucu(["1", "2", "3", "4", "5", "6", "many"]);
        sea.Run(0.25);

        Assert.Equal(2, anne.Log.Warnings.Count);
        Assert.Equal(["1", "3", "0", "3", "5", "2", "0"], Counts());
    }

    private void Choose(int row) => anne.Click(Bag.cantaMalzemeleri[row]);

    private List<string> Counts() => [.. Bag.cantaMalzemeleri.Select(tile => tile.Count.Text.ToString())];
}
