/*
 * Checks the level, elite and war pages of the rewards window as a joined test client sees them.
 * Most tests earn points, open a page and claim a row, by its button or by calling the command
 * directly. They then run the sea so that replies arrive before balances, captions and the logbook
 * are read. Rows are claimed in order, and progress is stored as a count of claimed rows. The
 * remaining tests hand the ship reply values directly, to check how the window bounds and draws
 * them.
 */
namespace Brinvale.Game.Tests;

public sealed class RewardsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with its own sea and player.
    /// The field initializer runs before the constructor body, which needs the sea in order to
    /// join.
    /// </summary>
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public RewardsTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private RewardsWindow Gifts => anne.Hub.Gifts;

    [Fact]
    public void ALevelRowPaysItsElitePointsOnceAndASecondClaimPaysNothing()
    {
        // 1.600.000 reaches the goals of the first two rows (200.000 and 1.500.000) but not the
        // third (7.500.000). The second row is therefore reached but not yet next, and its button
        // must stay disabled until the first is claimed.
        Earn(Good.Experience, 1_600_000);
        anne.OpenFromMenu(Slot.Gifts);
        var (first, second, third) = (Gifts.LevelRows[0], Gifts.LevelRows[1], Gifts.LevelRows[2]);
        Assert.Equal(
            ["200.000 / 200.000", "1.500.000 / 1.500.000", "1.600.000 / 7.500.000"],
            Captions(first, second, third));
        Assert.Equal([true, false, false], new[] { first.Claim.Enabled, second.Claim.Enabled, third.Claim.Enabled });

        anne.Click(first.Claim);
        sea.Run(0.25);

        Assert.Equal($"{Slot.ReceivedRewardsLabel.Text} 750.000 {Slot.ElitePoint.Text}", anne.LastLogbookLine);
        Assert.Equal(750_000, sea.Holding(anne, Good.ElitePoints));
        Assert.Equal(750_000, anne.Me.oyuncuelitpuan);
        Assert.True(first.Completed.Visible);
        Assert.True(anne.Sees(Slot.Completed));
        Assert.False(first.Claim.Visible);
        Assert.True(second.Claim.Enabled);

        // The button is hidden by now, so the command is called directly to show that the server
        // itself refuses a row already paid.
        anne.Me.OyuncuyaLevelAtlamaOduluVer(0);
        sea.Run(0.25);
        Assert.Equal(750_000, sea.Holding(anne, Good.ElitePoints));

        anne.Click(second.Claim);
        sea.Run(0.25);
        // The second row adds 900.000 to the first row's 750.000. The stored level is then 2, the
        // number of rows claimed.
        Assert.Equal(1_650_000, sea.Holding(anne, Good.ElitePoints));
        Assert.Equal(2, sea.Server.Store.Read<ClaimedGifts>(anne.Me.oyuncununid).Level);
    }

    [Theory]
    [InlineData(RewardsWindow.LevelPage)]
    [InlineData(RewardsWindow.ElitePage)]
    [InlineData(RewardsWindow.WarPage)]
    public void ARowWhoseGoalIsNotReachedOrThatIsNotNextIsRefused(int page)
    {
        // Each count is one short of its page's first goal: 200.000 experience, 150.000 elite
        // points and 100 battle points. The balances are taken after this, so they include the
        // points earned here.
        Earn(Good.Experience, 199_999);
        Earn(Good.ElitePoints, 149_999);
        Earn(Good.BattlePoints, 99);
        var before = Balances();
        anne.Hub.Gifts.Open(page);
        sea.Run(0.25);
        Assert.False(Rows(page)[0].Claim.Enabled);

        // Row 0 is not reached, row 1 is not next and row -1 does not exist. The direct calls get
        // past the disabled button, so the refusal has to come from the server.
        Claim(page, 0);
        Claim(page, 1);
        Claim(page, -1);
        sea.Run(0.25);

        Assert.Equal(before, Balances());
        Assert.Equal(new ClaimedGifts(), sea.Server.Store.Read<ClaimedGifts>(anne.Me.oyuncununid));
        Assert.DoesNotContain(Slot.ReceivedRewardsLabel.Text, anne.LastLogbookLine);
    }

    [Fact]
    public void AnEliteRowPaysHellCannonballs()
    {
        var balls = sea.Holding(anne, Good.HellCannonball);
        // 9.000.000 reaches the first two elite goals but not the third, so after two claims the
        // third row is next and still disabled.
        Earn(Good.ElitePoints, 9_000_000);
        anne.Hub.ElitPuanOdulleriSayafasiniAc();
        sea.Run(0.25);
        Assert.Equal("150.000 / 150.000", Gifts.EliteRows[0].Progress.Caption.Text.ToString());

        anne.Click(Gifts.EliteRows[0].Claim);
        sea.Run(0.25);
        anne.Click(Gifts.EliteRows[1].Claim);
        sea.Run(0.25);

        Assert.Equal("Received rewards: 150.000 Hell Cannonball", anne.LastLogbookLine);
        // Two rows at 150.000 cannonballs each make 300.000, measured from the starting stock.
        Assert.Equal(balls + 300_000, sea.Holding(anne, Good.HellCannonball));
        Assert.Equal([true, true, false], Gifts.EliteRows.Take(3).Select(row => row.Completed.Visible));
        Assert.False(Gifts.EliteRows[2].Claim.Enabled);
    }

    [Fact]
    public void AWarRowPaysGoldDiamondsAndElitePointsByItsNumber()
    {
        var (gold, diamonds) = (sea.Holding(anne, Good.Gold), sea.Holding(anne, Good.Diamond));
        Earn(Good.BattlePoints, 250);
        anne.Hub.SavasPuaniLevelAtlamaGoster();
        sea.Run(0.25);
        Assert.Equal("100 / 100", Gifts.WarRows[0].Progress.Caption.Text.ToString());
        Assert.Equal("250 / 300", Gifts.WarRows[2].Progress.Caption.Text.ToString());

        anne.Click(Gifts.WarRows[0].Claim);
        sea.Run(0.25);
        anne.Click(Gifts.WarRows[1].Claim);
        sea.Run(0.25);

        var paid = (sea.Holding(anne, Good.Gold) - gold, sea.Holding(anne, Good.Diamond) - diamonds);
        // A war row pays its number, counted from one, times 10.000 gold, 500 diamonds and 75.000
        // elite points. Rows 1 and 2 together pay three times that: 30.000, 1.500 and 225.000.
        Assert.Equal((30_000, 1_500), paid);
        Assert.Equal(225_000, sea.Holding(anne, Good.ElitePoints));
        Assert.Equal(
            "Received rewards: 20.000 Golds, 1.000 Diamonds, 150.000 elite points",
            anne.LastLogbookLine);
        Assert.False(Gifts.WarRows[2].Claim.Enabled);
    }

    [Fact]
    public void TheRowsSayWhatTheyAskAndPay()
    {
        anne.Hub.LevelOdulleriSayfasiniAc();
        sea.Run(0.25);

        // The game's list puts a 0 before the war bounds, so the bound of a row sits one place
        // later there than in WarBounds.
        Assert.Equal([0, .. Levels.WarBounds], GameManager.savasPuanlari);
        Assert.Equal(64, DilSistemi.savasPuanlari.Count);
        Assert.True(anne.Sees("Gain 7.500.000 experience points"));
        Assert.True(anne.Sees("1.950.000 elite points"));

        // Switching pages needs no run of the sea before the texts are read.
        anne.Click(Slot.ElitePointsRewards, within: Gifts);
        Assert.True(anne.Sees("Gain 3.000.000.000 elite points"));
        Assert.False(anne.Sees("Gain 4.000.000.000 elite points"));

        anne.Click(Slot.BattlePointsRewards, within: Gifts);
        Assert.True(anne.Sees("Gain 600.000 battle points"));
        // This is row 63 by the same rule: 63 × 10.000, 63 × 500 and 63 × 75.000.
        Assert.True(anne.Sees("630.000 Golds, 31.500 Diamonds, 4.725.000 elite points"));
        Assert.True(anne.Sees("10.000 Golds, 500 Diamonds, 75.000 elite points"));
    }

    [Theory]
    [InlineData(199_999_999, "199.999.999 / 200.000.000", false)]
    [InlineData(200_000_000, "200.000.000 / 200.000.000", true)]
    [InlineData(5_000_000_000, "200.000.000 / 200.000.000", true)]
    public void ProgressIsComparedAndWrittenWhole(long experience, string caption, bool isReached)
    {
        anne.Hub.LevelOdulleriSayfasiniAc();
        sea.Run(0.25);
        sea.Change(anne, ship => ship.AltinVeElmasimiziGuncelleVeriSonucu(0, 0, experience, 0));
        // A claimed count of 8 makes the last row the next one. Without it the button would stay
        // disabled however much experience there is.
        sea.Change(anne, ship => ship.LevelOdulMenuGetirGeriDonus(8));

        var last = Gifts.LevelRows[^1];
        Assert.Equal(caption, last.Progress.Caption.Text.ToString());
        Assert.Equal(isReached, last.Claim.Enabled);
    }

    [Fact]
    public void EachCountSetsTheMarkersBothWaysAndABadOneIsLoggedAndBounded()
    {
        anne.Hub.SavasPuaniLevelAtlamaGoster();
        sea.Run(0.25);

        // The first argument is the number of rows claimed and the second the battle points. With
        // 5 claimed, rows 0 to 4 are marked and row 5 can be claimed.
        sea.Change(anne, ship => ship.SavasPuanOdulMenuGetirGeriDonus(5, 50_000));
        Assert.Equal(5, Gifts.WarRows.Count(row => row.Completed.Visible));
        Assert.True(Gifts.WarRows[5].Claim.Enabled);

        // A lower count has to take markers away again, not only add them.
        sea.Change(anne, ship => ship.SavasPuanOdulMenuGetirGeriDonus(2, 50_000));
        Assert.Equal([true, true, false], Gifts.WarRows.Take(3).Select(row => row.Completed.Visible));

        sea.Change(anne, ship => ship.SavasPuanOdulMenuGetirGeriDonus(99, 50_000));
        Assert.All(Gifts.WarRows, row => Assert.True(row.Completed.Visible));

        // A negative count is treated as 0, a row equal to the number of war rows is one past the
        // last index, and negative points are drawn as 0. With the 99 above, these make the four
        // warnings expected below.
        sea.Change(anne, ship => ship.ElitPuanOdulMenuGetirGeriDonus(-3));
        sea.Change(anne, ship => ship.SavalPuaniLevelAtlaOdulGeriDonus(GiftRows.WarRows));
        sea.Change(anne, ship => ship.SavasPuanOdulMenuGetirGeriDonus(0, -40));
        Assert.All(Gifts.EliteRows, row => Assert.False(row.Completed.Visible));
        Assert.Equal("0 / 100", Gifts.WarRows[0].Progress.Caption.Text.ToString());
        Assert.Equal(4, anne.Log.Warnings.Count);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "Received rewards: 30.000 Golds, 1.500 Diamonds, 225.000 elite points")]
    public void AWarClaimReplyWritesItsLineAndAlwaysRefreshes(int result, string line)
    {
        // Recording has to start before the reply is handled, because the refresh commands are
        // sent in response to it.
        var sent = anne.RecordCommands();

        sea.Change(anne, ship => ship.SavalPuaniLevelAtlaOdulGeriDonus(result));

        Assert.Equal(line, result == 0 ? "" : anne.LastLogbookLine);
        // Both results must ask first for the balances and then for the war page. Commands sent
        // after those two are not checked.
        Assert.Equal(
            [nameof(Player.AltinVeElmasimiziGuncelleSQL), nameof(Player.SavasPuanOdulMenuGetirSQL)],
            sent.Take(2));
    }

    private static IReadOnlyList<string> Captions(params GiftRow[] rows) =>
        [.. rows.Select(row => row.Progress.Caption.Text.ToString())];

    private IReadOnlyList<GiftRow> Rows(int page) => page switch
    {
        RewardsWindow.LevelPage => Gifts.LevelRows,
        RewardsWindow.ElitePage => Gifts.EliteRows,
        _ => Gifts.WarRows,
    };

    /// <summary>
    /// Calls the page's claim command on the player directly, so the enabled state of the button
    /// plays no part and a row out of range can be sent.
    /// </summary>
    private void Claim(int page, int row)
    {
        switch (page)
        {
            case RewardsWindow.LevelPage:
                anne.Me.OyuncuyaLevelAtlamaOduluVer(row);
                break;
            case RewardsWindow.ElitePage:
                anne.Me.OyuncuyaElitPuanAtlamaOduluVerSQL(row);
                break;
            default:
                anne.Me.OyuncuyaSavasPuaniLevelAtlamaOduluVer(row);
                break;
        }
    }

    /// <summary>
    /// Holds the goods that the three pages pay out. Tuples compare by value, so one assertion
    /// shows that none of them moved.
    /// </summary>
    private (long, long, long, long) Balances() => (
        sea.Holding(anne, Good.ElitePoints),
        sea.Holding(anne, Good.HellCannonball),
        sea.Holding(anne, Good.Gold),
        sea.Holding(anne, Good.Diamond));

    /// <summary>Gives the player points as play would, and lets the client hear of them.</summary>
    private void Earn(Good good, long count)
    {
        sea.Give(anne, good, count);
        // Give alone does not refresh the window's figures; the client asks for its balances and
        // the run leaves time for the answer.
        anne.Hub.AltinVeElmasimiziGuncelle();
        sea.Run(0.25);
    }
}
