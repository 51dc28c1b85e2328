using System.Collections.Immutable;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// What a captain pays for with gold or with chests: the enchanted pirate, the cursed captain and the reaper pirates,
/// played with the mouse against the server's store. An administrator's order gives what a new captain lacks.
/// </summary>
public sealed class ProgressPurchaseTests : IDisposable
{
    private const string Captain = "AnneBonny";
    private const int Chests = 6;
    private const int FiveChests = 1;
    private const int HundredReapers = 3;
    private const int HundredThousandReapers = 10;

    private static readonly IReadOnlyList<int> NoEnchantment = new int[Enchantment.Count];

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);

    private GameManager Hub => game.Twin.Hub;

    private Enchantments Enchantments => game.Stored<Enchantments>() ?? new Enchantments();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACastThatTheGoldCannotPayIsRefusedAndPaidCastsAreComparedOneThrownAndOneKept()
    {
        game.Register(Captain);
        var page = Hub.EnchantedPirate;
        var price = EnchantmentData.Loaded.Cast;
        game.OpenFromMenu(Slot.Pirate, page);
        Assert.Contains(Enchantment.Lines(NoEnchantment).ToString(), game.SeesOnTop(page).Texts);
        var gold = game.Holding(price.Good);
        Assert.InRange(gold, 0, price.Count - 1);

        game.Click(Slot.Bless, within: page);
        game.TwinSea.Run(0.5);
        Assert.Contains(Slot.PirateFeaturesHint.Text, game.SeesOnTop(Hub.menuSatinAlmaBilidirmObje).Texts);
        game.Picture("pirate-1-refused");
        Assert.Equal(gold, game.Holding(price.Good));
        Assert.Empty(Enchantments.Rolled);
        game.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        game.Click(Caption.Close, within: page);

        var given = 2 * price.Count - gold;
        game.Order($"{Hub.Me!.oyuncununid},{GameServer.GoldOrder},{given}", $"Gave {given.Grouped} {price.Good} to");
        game.OpenFromMenu(Slot.Pirate, page);
        var thrown = Cast(goldLeft: price.Count);
        game.Picture("pirate-2-compared");
        game.Click(Slot.Refuse, within: Hub.korsanEfsunOnayPenceresi);
        Assert.Contains(Enchantment.Lines(NoEnchantment).ToString(), game.SeesOnTop(page).Texts);
        Assert.Equal(NoEnchantment, Enchantments.Applied);

        var kept = Cast(goldLeft: 0);
        Assert.NotEqual(thrown, kept);
        game.Picture("pirate-3-compared-again");
        game.Click(Slot.Approve, within: Hub.korsanEfsunOnayPenceresi);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => Enchantments is { Rolled: [] } held && held.Applied.SequenceEqual(kept), "the kept roll");
        var values = Enchantment.Lines(kept).ToString();
        game.LookFor(sight => Top(sight, page) is { } top && top.Texts.Contains(values) ? top : null, values);
        game.Picture("pirate-4-kept");
        game.AssertNoError();
    }

    [Fact]
    public void NoChestIsTakenBeforeAnyIsHeldAndDeliveredChestsAreRevealedTurningAndPaid()
    {
        game.Register(Captain);
        var window = Hub.CursedCaptain;
        game.OpenFromMenu(Slot.CursedCaptain, window);
        Assert.Contains("0", game.SeesOnTop(window).Texts);
        var held = Held();

        game.Click(Slot.Deliver, within: window);
        game.TwinSea.Run(0.5);
        Assert.Contains(Slot.TransactionFailed.Text, game.SeesOnTop(Hub.menuSatinAlmaBilidirmObje).Texts);
        game.Picture("captain-1-refused");
        Assert.Equal(held, Held());
        game.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        Assert.All(Revealed(game.SeesOnTop(window)), amount => Assert.Equal("", amount));
        game.Click(Caption.Close, within: window);

        var chests = GameServer.GoodOrders + (int)Good.ChestOfKraken;
        game.Order($"{Hub.Me!.oyuncununid},{chests},{Chests}", $"Gave {Chests} {Good.ChestOfKraken} to");
        game.OpenFromMenu(Slot.CursedCaptain, window);
        Assert.Contains(Chests.Grouped, game.SeesOnTop(window).Texts);
        Choose(window.Amounts, FiveChests);
        var delivered = KrakenChest.Deliveries[FiveChests];
        game.Click(Slot.Deliver, within: window);

        // How a chest turns to face the player is held frame by frame in the one-process tests: a loaded machine may
        // draw the whole half-second turn in one frame.
        game.LookFor(sight => Top(sight, window) is { } top && Revealed(top)[0] != "" ? top : null, "the first chest");
        game.Picture("captain-2-revealing");
        game.WaitUntil(() => game.Holding(Good.ChestOfKraken) == Chests - delivered, "the chests taken in the store");
        var gains = KrakenChest.Kinds.Select((kind, index) => game.Holding(kind) - held[index]).ToList();
        Assert.All(gains, gain => Assert.True(gain >= 0));
        var shown = gains.Where(gain => gain > 0).Select(gain => gain.Grouped).ToList();
        Assert.InRange(shown.Count, 1, delivered);
        List<string> amounts = [.. shown, .. Enumerable.Repeat("", KrakenChest.Kinds.Count - shown.Count)];
        game.TwinSea.Run(1.5);
        var revealed = game.LookFor(
            sight => Top(sight, window) is { } top && Revealed(top).SequenceEqual(amounts) ? top : null,
            $"the amounts {string.Join(", ", shown)}");

        // Where the twin, which revealed other contents, draws the window: the reveal moved nothing.
        game.SeesOnTop(window, isTicking: true);
        Assert.Contains((Chests - delivered).Grouped, revealed.Texts);
        game.Picture("captain-3-revealed");
        game.AssertNoError();
    }

    [Fact]
    public void ReaperPiratesThatTheGoldCannotPayAreRefusedAndAHundredAreBoughtThroughTheQuestion()
    {
        game.Register(Captain);
        var window = Hub.ReaperPirates;
        var price = ReaperPirateData.Loaded.Price;
        game.OpenFromMenu(Slot.ReaperPirate, window);
        Assert.Contains($"{Slot.ReaperPiratesOnShipLabel.Text} 0", game.SeesOnTop(window).Texts);
        var gold = game.Holding(price.Good);
        Assert.True(ReaperPirateData.Purchases[HundredThousandReapers] * price.Count > gold);

        Buy(HundredThousandReapers, "reapers-1-question");
        Assert.Contains(Slot.TransactionFailed.Text, game.SeesOnTop(Hub.menuSatinAlmaBilidirmObje).Texts);
        game.Picture("reapers-2-refused");
        Assert.Equal(gold, game.Holding(price.Good));
        Assert.Equal(0, game.Stored<Plunders>()?.ReaperPirates ?? 0);
        game.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);

        var bought = ReaperPirateData.Purchases[HundredReapers];
        Buy(HundredReapers, "reapers-3-question");
        var paid = gold - bought * price.Count;
        game.WaitUntil(
            () => (game.Stored<Plunders>()?.ReaperPirates, game.Holding(price.Good)) == (bought, paid),
            "the reaper pirates and their price in the store");
        Assert.Contains($"{Slot.ReaperPiratesOnShipLabel.Text} {bought.Grouped}", game.SeesOnTop(window).Texts);
        game.Picture("reapers-4-bought");
        game.AssertNoError();
    }

    /// <summary>Picks an amount from the window's list, and asks whether to buy it, and says yes.</summary>
    private void Buy(int option, string picture)
    {
        var window = Hub.ReaperPirates;
        Choose(window.Amounts, option);
        game.Click(Slot.Buy, within: window);
        var amount = ReaperPirateData.Purchases[option].Grouped;
        Assert.Contains(
            $"{Slot.ConfirmBuy.Text} {Slot.ReaperPirate.Text} {amount}", game.SeesOnTop(Hub.ReaperPurchase).Texts);
        game.Picture(picture);
        game.Click(Slot.Buy, within: Hub.ReaperPurchase);
        game.TwinSea.Run(0.5);
    }

    /// <summary>Casts an enchantment, and gives the roll once the store has it and the window compares it.</summary>
    private ImmutableList<int> Cast(long goldLeft)
    {
        game.Click(Slot.Bless, within: Hub.EnchantedPirate);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => game.Holding(Good.Gold) == goldLeft, "the cast paid in the store");
        var comparison = Hub.korsanEfsunOnayPenceresi;
        ImmutableList<int> rolled = [];

        // The store holds the last roll until the next replaces it, so it is read again until the window agrees.
        game.LookFor(
            sight =>
            {
                var held = Enchantments;
                rolled = held.Rolled;
                var shown = Enchantment.Comparison(held.Applied, rolled).ToString();
                return Top(sight, comparison) is { } top && top.Texts.Contains(shown) ? top : null;
            },
            "the roll in the store beside the values that it would replace");
        game.SeesOnTop(comparison, isTicking: true);
        return rolled;
    }

    /// <summary>Chooses an option of a list, with a click on the list and one on the option.</summary>
    private void Choose(Dropdown list, int option)
    {
        game.Click(list);
        game.Click(list.Options[option], within: Hub.Ui.Popup);
        Assert.Equal(option, list.Value);
    }

    /// <summary>The topmost window, if it has this window's title and width.</summary>
    private static SightedWindow? Top(Sight sight, Window window) =>
        sight.Windows.FirstOrDefault() is { } top && top.Title == window.Title.Text.ToString()
            && Math.Abs(top.Width - window.ScreenBounds.Width) < 1
                ? top
                : null;

    /// <summary>What the reveal's chests say, one after another; an empty one says nothing.</summary>
    private static IReadOnlyList<string> Revealed(SightedWindow window) =>
        [.. window.Texts.SkipWhile(text => text != Slot.OpenedKrakenChest.Text).Skip(1)];

    /// <summary>What the first player holds of each kind that a chest of kraken can give.</summary>
    private List<long> Held() => [.. KrakenChest.Kinds.Select(kind => game.Holding(kind))];
}
