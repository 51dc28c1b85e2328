/*
 * Checks the inventory's list of active items: the time left on bought goods, the newcomer's row,
 * the tooltips, and the handling of malformed replies. Each test joins one player to a fresh sea
 * and reads the labels in the client's hub. The rows are filled when the list is opened, so a test
 * that changes the server's goods or the clock calls Open again before it looks.
 */
namespace Brinvale.Game.Tests;

public sealed class ActiveItemsTests : IDisposable
{
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Red = new(1, 0, 0);

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public ActiveItemsTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Fact]
    public void BoughtTimeRunsDownDayByDay()
    {
        var id = anne.Me.oyuncununid;
        // 1,500 minutes are 1,440 + 60, shown as 1 day, 1 hour and 0 minutes.
        sea.Server.Extend(id, TimedGood.Vip, TimeSpan.FromMinutes(1_500));
        sea.Server.Extend(id, TimedGood.AssistantCaptain, TimeSpan.FromMinutes(59));
        Open();
        // Under a day the day part is left out, but a zero hour is still shown, as in the 59
        // minutes of the third row. Goods never bought read as expired, in red.
        Assert.Equal(
            [
                ($"1 {Slot.Day.Text} 1 {Slot.Hour.Text} 0 {Slot.Minute.Text}", Green), (Slot.Expired.Text, Red),
                ($"0 {Slot.Hour.Text} 59 {Slot.Minute.Text}", Green), (Slot.Expired.Text, Red),
                (Slot.Expired.Text, Red), (Slot.Expired.Text, Red), (Slot.Expired.Text, Red),
            ],
            Rows(anne.Hub.aktifItemlerKalanZaman));
        Assert.Equal([(Slot.Active.Text, Green)], Rows(anne.Hub.aktifOzelItemlerKalanZaman));

        // A day later 60 of the 1,500 minutes remain, and the 59 minutes have run out.
        sea.Now += TimeSpan.FromDays(1);
        Open();
        Assert.Equal(
            [($"1 {Slot.Hour.Text} 0 {Slot.Minute.Text}", Green), (Slot.Expired.Text, Red), (Slot.Expired.Text, Red)],
            Rows(anne.Hub.aktifItemlerKalanZaman).Take(3));
    }

    [Fact]
    public void TheNewcomersRowFollowsTheElitePoints()
    {
        // The limit itself still counts as a newcomer; one point more ends it.
        foreach (var (points, state) in new[] { (684_000_000L, Slot.Active), (684_000_001L, Slot.Expired) })
        {
            anne.Me.oyuncuelitpuan = points;
            Open();
            Assert.Equal(state.Text, anne.Hub.aktifOzelItemlerKalanZaman[0].Text.ToString());
        }
    }

    [Fact]
    public void EachRowTellsWhatItsGoodDoesInTheChosenLanguage()
    {
        const int turkish = 1;
        Open();
        // One tip for each row, in row order. The texts are read here, before the language
        // changes.
        string[] tips =
        [
            Slot.VipHint.Text,
            $"{Slot.ElitePointBooster.Text}. {Slot.ElitePointBoosterHint.Text}",
            $"{Slot.AssistantCaptain.Text}: {Slot.AssistantCaptainHint.Text}",
            $"{Slot.CrystalBlessing.Text}. {Slot.CrystalBlessingHint.Text}",
            $"{Slot.RewardDoubler.Text}: {Slot.RewardDoublerHint.Text}",
            "+5% CRITICAL CHANCE (2 Day)",
            "+3000 ROCKET DAMAGE (2 Day)",
        ];
        foreach (var (row, tip) in anne.Hub.aktifItemlerKalanZaman.Zip(tips))
        {
            anne.Hover(row);
            Assert.True(anne.Sees(tip), tip);
        }

        anne.Hub.DilSistemiObje.DilDegistir(turkish);
        anne.Hover(anne.Hub.aktifItemlerKalanZaman[0]);
        anne.Hover(anne.Hub.aktifItemlerKalanZaman[^1]);
        // The last row's tip is the specialist's text with 3000 in place of 250. The old tip must
        // be gone, which shows that tips follow a language changed while the window is open.
        var boost = Slot.RocketSpecialistGain.Text.Replace("250", "3000", StringComparison.Ordinal);
        Assert.True(anne.Sees($"{boost} (2 {Slot.Day.Text})"));
        Assert.False(anne.Sees(tips[^1]));
    }

    [Fact]
    public void ABadReplyIsLoggedAndChangesNothing()
    {
        Open();
        var before = Rows(anne.Hub.aktifItemlerKalanZaman);
        // Replies of 3 and of 16 values have the wrong length. Each must leave one warning and the
        // rows as they were.
        sea.OnServer(anne).AktifItemleriCekSunucuVeriDonus(["1", "30", "1"]);
        sea.OnServer(anne).AktifItemleriCekSunucuVeriDonus([.. Enumerable.Repeat("1", 16)]);
        sea.Run(0.25);
        Assert.Equal(2, anne.Log.Warnings.Count);
        Assert.Equal(before, Rows(anne.Hub.aktifItemlerKalanZaman));
    }

    /// <summary>
    /// Closes the inventory first, so that a second call opens it afresh, then runs the sea long
    /// enough for the reply to fill the rows.
    /// </summary>
    private void Open()
    {
        anne.Hub.Inventory.Close();
        anne.Hub.Inventory.Open();
        anne.Click(Slot.ActiveItems, within: anne.Hub.Inventory);
        sea.Run(0.25);
    }

    private static List<(string, Colour)> Rows(IEnumerable<Label> rows) =>
        [.. rows.Select(row => (row.Text.ToString(), row.Colour))];
}
