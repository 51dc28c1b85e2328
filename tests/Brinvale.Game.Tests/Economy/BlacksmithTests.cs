/*
 * Checks the blacksmith's window: its lines of required and held materials, crafting, the titles
 * and tooltips of the cards, and malformed replies. Each test joins a new player and opens the
 * window, which asks the server for the counts. Some tests then craft through a card and follow
 * the commands sent, the depot and the goods. Others send a made-up reply from the server's copy
 * of the player, to set exact counts without changing the store.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

public sealed class BlacksmithTests : IDisposable
{
    /// <summary>
    /// The first two are positions among the cards, while SilverCannonId is the item's place in the
    /// depot.
    /// </summary>
    private const int SilverCannon = 0;
    private const int GoldCannon = 2;
    private const int SilverCannonId = 2;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public BlacksmithTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private IReadOnlyList<Label> Lines => anne.Hub.gelistirmeMenusuTextler;

    [Fact]
    public void CraftingTurnsItsLinesRedAndStowsWhatItMade()
    {
        Open();
        // A line reads required / held, in lime when there is enough and in red when there is not.
        Assert.Equal(["<color=lime>3 / 3</color>", "<color=lime>50 / 50</color>"], Markup(0, 1));
        Assert.Equal("<color=red>1.000.000 / 500.000</color>", Lines[3].Text.ToMarkup());
        var sent = anne.RecordCommands();

        anne.Click(anne.Hub.Blacksmith.Cards[SilverCannon].Craft);
        sea.Run(1.5);
        Assert.True(anne.Hub.envanterBildirimObje.Visible);
        Assert.Equal(Slot.TransactionSuccessful.Text, anne.Hub.envanterBildirimText.Text.ToString());
        // The craft used up all 3 and all 50, so the refreshed lines show 0 held and turn red.
        Assert.Equal(["<color=red>3 / 0</color>", "<color=red>50 / 0</color>"], Markup(0, 1));
        Assert.Equal(1, sea.Server.Store.Read<Fittings>(anne.Me.oyuncununid).Depot[SilverCannonId]);
        // The requests expected after a craft, in order. KemikGuverteBilgiCekSQL stands here twice
        // because it is sent twice.
        string[] refreshes =
        [
            nameof(Player.GelistirmeMenusunuGelistirSQL), nameof(Player.GelistirmeMenusunuGosterSQL),
            nameof(Player.OyunucununEnvarterVerileriniSunucudaGuncelleSQL), nameof(Player.KemikGuverteBilgiCekSQL),
            nameof(Player.AltinVeElmasimiziGuncelleSQL), nameof(Player.HotbarVerileriniCekSQL),
            nameof(Player.KemikGuverteBilgiCekSQL),
        ];
        // Keeps the order and the repeats, and drops commands that are not in the list.
        Assert.Equal(refreshes, sent.Where(refreshes.Contains));
    }

    [Fact]
    public void ARefusalTakesNothingAndAsksOnlyForTheCounts()
    {
        Open();
        // Read before the attempt, to show at the end that neither refusal stowed anything.
        var depot = sea.Server.Store.Read<Fittings>(anne.Me.oyuncununid).Depot;
        var sent = anne.RecordCommands();
        anne.Click(anne.Hub.Blacksmith.Cards[GoldCannon].Craft);
        sea.Run(1.5);
        Assert.Equal(Slot.TransactionFailed.Text, anne.Hub.envanterBildirimText.Text.ToString());
        Assert.DoesNotContain(nameof(Player.GelistirmeMenusunuGosterSQL), sent);
        // A refusal sends this request twice, just as a success does, but does not ask for the
        // materials again.
        Assert.Equal(2, sent.Count(name => name == nameof(Player.KemikGuverteBilgiCekSQL)));

        anne.Hub.envanterBildirimObje.Close();
        // The index one past the last upgrade, which no card can send, so the command is called
        // directly. It must be refused like a craft that is too dear, and cost nothing.
        anne.Me.GelistirmeMenusunuGelistirSQL(BlacksmithData.Loaded.Upgrades.Length);
        sea.Run(0.25);
        Assert.Equal(Slot.TransactionFailed.Text, anne.Hub.envanterBildirimText.Text.ToString());
        Assert.Equal((500_000, 25_000, 3), (Holding(Good.Gold), Holding(Good.Diamond), Holding(Good.SilverBar)));
        Assert.Equal(depot, sea.Server.Store.Read<Fittings>(anne.Me.oyuncununid).Depot);
    }

    /// <summary>Each line names its own amount, and compares it with its own count from the reply.</summary>
    [Fact]
    public void EveryLineComparesItsAmountWithItsCount()
    {
        string[] required =
        [
            "3", "50", "5", "1.000.000", "5", "250.000", "25", "25", "25", "25", "1", "1.500", "1.500", "1.500",
            "1.500", "1", "2", "2", "1.500", "50", "25", "25", "2", "2", "1", "2", "1", "2", "1", "2", "100",
            "100.000",
        ];
        // Negative marks cannot be mistaken for a place among the 18 material counts, which start
        // at 0.
        const int gold = -1;
        const int diamonds = -2;
        int[] counted = [0, 1, 2, gold, 3, diamonds, 4, 5, 6, 7, 2, 8, 9, 12, 11, 2, 11, 9, 12, 7, 6, 5, 17, 17, 13,
            16, 14, 16, 15, 16, 2, diamonds];
        // The lines that show the held count without dots between thousands, as 1000 and not
        // 1.000.
        int[] plain = [0, 1, 2, 30];
        int[] counts = [.. Enumerable.Range(0, 18).Select(material => 1_000 + material)];

        Open();
        sea.OnServer(anne).GelistirmeMenusunuGosterSQLVeriDonus(counts, 1_000_000, 99_999);
        sea.Run(0.25);
        foreach (var (line, count) in counted.Index())
        {
            long have = count switch { gold => 1_000_000, diamonds => 99_999, _ => counts[count] };
            var shown = plain.Contains(line) ? have.Digits : have.Grouped;
            Assert.Equal($"{required[line]} / {shown}", Lines[line].Text.ToString());
            // The dots only group thousands and are removed before parsing, so 1.500 is read as
            // 1500.
            var isEnough = have >= long.Parse(required[line].Replace(".", ""), CultureInfo.InvariantCulture);
            Assert.StartsWith(isEnough ? "<color=lime>" : "<color=red>", Lines[line].Text.ToMarkup());
        }

        counts[2] = 0;
        sea.OnServer(anne).GelistirmeMenusunuGosterSQLVeriDonus(counts, 999_999, 0);
        sea.Run(0.25);
        Assert.All(Markup(2, 3, 10, 15, 30), line => Assert.StartsWith("<color=red>", line));
    }

    [Fact]
    public void TheCardsNameTheirUpgradesAndTheirTooltipsDescribeThem()
    {
        // In card order. Gold cannon and rum each appear twice, so a title alone does not identify
        // a card.
        Slot[] names =
        [
            Slot.SilverCannon, Slot.BonusMaps, Slot.GoldCannon, Slot.BookOfEagleEye, Slot.BookOfTigerClaw,
            Slot.GoldCannon, Slot.DiamondCannon, Slot.GoldMast, Slot.DiamondMast, Slot.GoldSail, Slot.DiamondSail,
            Slot.Rum, Slot.Rum,
        ];
        Open();
        var items = anne.Hub.envanterGelistirEquipmentItem;
        Assert.Equal(
            names.Select(name => name.Text),
            anne.Hub.Blacksmith.Cards.Select(card => card.Title.Text.ToString()));
        Assert.Equal(
            ["55", "17", "2.8", "%80", "%10"],
            new[] { items[0].damage, items[0].rateOfFire, items[0].range, items[0].isabetihtimali, items[0].besinci }
                .Select(value => value.ToString()));
        // The damage fields carry whatever the item improves: for the diamond mast at 8 that is
        // 750 health, and for the diamond sail at 10 it is 0.4 speed.
        Assert.Equal(
            [Slot.CursedCaptainHint.Text, Slot.HealthLabel.Text, Slot.SpeedLabel.Text, Slot.CursedCaptainHint.Text],
            new[] { items[1], items[8], items[10], items[12] }.Select(item => item.damageLabel.ToString()));
        Assert.Equal(["750", "0.4"], new[] { items[8], items[10] }.Select(item => item.damage.ToString()));
    }

    [Fact]
    public void BadRepliesAreLoggedAndChangeNothing()
    {
        Open();
        var before = Markup(0, 1, 3);
        var server = sea.OnServer(anne);
        // Four faults, one in each reply: 17 counts instead of 18, a negative count, negative
        // gold, and a text number one past the last slot. Each must leave one warning, and the
        // last must not open the notice.
        server.GelistirmeMenusunuGosterSQLVeriDonus([.. Enumerable.Repeat(9, 17)], 1, 1);
        server.GelistirmeMenusunuGosterSQLVeriDonus([.. Enumerable.Repeat(9, 17), -1], 1, 1);
        server.GelistirmeMenusunuGosterSQLVeriDonus([.. Enumerable.Repeat(9, 18)], -1, 1);
        server.GelistirmeMenusunuGelistirSQLVeriDonus(Slot.Count);
        sea.Run(0.25);

        Assert.Equal(4, anne.Log.Warnings.Count);
        Assert.Equal(before, Markup(0, 1, 3));
        Assert.False(anne.Hub.envanterBildirimObje.Visible);
    }

    /// <summary>
    /// The wait lets the server's counts arrive; before that the lines do not show the player's
    /// goods.
    /// </summary>
    private void Open()
    {
        anne.Hub.Inventory.Open();
        anne.Click(Slot.Blacksmith, within: anne.Hub.Inventory);
        sea.Run(0.25);
    }

    private long Holding(Good good) => sea.Holding(anne, good);

    private string[] Markup(params int[] lines) => [.. lines.Select(line => Lines[line].Text.ToMarkup())];
}
