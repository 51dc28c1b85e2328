using System.Globalization;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.Testing;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The practice server or the game ended at once in mid-play, as a crash would end it: what the window confirmed is
/// kept, and nothing is kept by halves.
/// </summary>
public sealed class HardKillTests : IDisposable
{
    private const int RocketRow = 3;
    private const int FirstPurchase = 100;
    private const int Spanish = 3;
    private const int Volume = 30;
    private const int FrameRateChoice = 5;

    /// <summary>A burst's purchases are powers of two, so that the rockets held say which of them arrived.</summary>
    private static readonly int[] Burst = [1, 2, 4, 8];

    private static readonly long RocketPrice = Material.All[RocketRow].Price.Count;

    private readonly PlayedGame game = new(isWatched: true);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PurchasesThatTheWindowConfirmedOutliveTheServerAndOneCutShortIsWholeOrAbsent()
    {
        game.Register("AnneBonny");
        game.OpenFromMenu(Slot.MenuShipyard, Hub.Shipyard);
        var (gold, rockets) = Held();

        Buy(FirstPurchase);
        AwaitConfirmation();
        game.KillServer();
        Assert.Equal((gold - FirstPurchase * RocketPrice, rockets + FirstPurchase), Held());
        ServeAgain(gold - FirstPurchase * RocketPrice);

        // The windows stayed open through the login that the game made again by itself.
        (gold, rockets) = Held();
        var confirmed = 0;
        foreach (var count in Burst[..^1])
        {
            CloseNotice();
            Buy(count);
            AwaitConfirmation();
            confirmed += count;
        }

        // Killed as the yes leaves: the command may not have arrived, or may have been carried out unanswered.
        CloseNotice();
        Ask(Burst[^1]);
        game.Click(Slot.Buy, within: Hub.malzemeSatinAlmaObje);
        game.KillServer();
        var arrived = Held().Rockets - rockets;
        Assert.Contains(arrived, new long[] { confirmed, confirmed + Burst[^1] });
        Assert.Equal(gold - arrived * RocketPrice, Held().Gold);
        ServeAgain(gold - arrived * RocketPrice);
        game.AssertNoError();
    }

    [Fact]
    public void PreferencesChangedJustBeforeAKillComeBackAndAKillAmidManyChangesLeavesAWholeFile()
    {
        game.Register("AnneBonny");
        game.OpenFromMenu(Slot.Settings, Hub.Options);
        var volume = game.Twin.Setting<RangeSlider>(Slot.AllSounds);
        ClickBoth(volume.PointOf(Volume));
        var chosenVolume = volume.Value;
        Show(Slot.Controller);
        game.Click(Hub.Options.ButtonOf(KeyAction.CameraLock));
        game.SeesOnTop(Hub.klavyeCanvas);
        game.Click(Hub.klavyeCanvas.CapOf(Key.F));
        Show(Slot.Graphic);
        var rates = game.Twin.Setting<Choice>(Slot.Fps);
        game.Click(rates);
        game.Click(rates.Options[FrameRateChoice], within: Hub.Ui.Popup);
        game.Click(Slot.ShowFps, within: Hub.Options);
        Show(Slot.GeneralChannel);
        game.Click(Hub.DilSistemiObje.dilDropdownMenu);
        game.Click(Language.All[Spanish].OwnName, within: Hub.Ui.Popup);
        game.SeesOnTop(Hub.Options);

        // The file is written in the background after the frame that shows a change, so a kill within that save's
        // few milliseconds would still lose the last change.
        game.WaitUntil(() => game.Preference(PreferenceKey.Language) == $"{Spanish}", "the stored language");
        game.KillAndRestart();
        Assert.Equal(
            [$"{Spanish}", $"{chosenVolume}", "F", $"{FrameRateChoice}", "1"],
            Stored(PreferenceKey.Language, PreferenceKey.MasterVolume, "gemiyekilitlenkeykod",
                PreferenceKey.FrameRateChoice, PreferenceKey.ShowFrameRate));
        LogInAgain();
        game.OpenFromMenu(Slot.Settings, Hub.Options);
        Show(Slot.Graphic);
        Show(Slot.Controller);

        // Every click moves the slider and starts a save; the kill lands amid them.
        Show(Slot.GeneralChannel);
        volume = game.Twin.Setting<RangeSlider>(Slot.AllSounds);
        List<int> values = [chosenVolume];
        for (var value = 40; value <= 100; value += 5)
        {
            ClickBoth(volume.PointOf(value));
            values.Add(volume.Value);
        }

        game.KillAndRestart();
        Assert.False(File.Exists(Path.Combine(game.Desktop.Home, PreferenceFile.FileName + ".damaged")));
        var kept = int.Parse(game.Preference(PreferenceKey.MasterVolume)!, CultureInfo.InvariantCulture);
        Assert.Contains(kept, values);
        Assert.Equal($"{Spanish}", game.Preference(PreferenceKey.Language));
        Assert.DoesNotContain(game.Lines, line => line.Contains("preference", StringComparison.OrdinalIgnoreCase));
        game.AssertNoError();
    }

    /// <summary>Types a number of rockets into the shipyard's market, and asks to buy them.</summary>
    private void Ask(int count)
    {
        var field = Hub.malzemelerInputField[RocketRow];
        game.Fill(field, $"{count}");
        game.Click(Slot.Buy, within: field.Parent);
        game.SeesOnTop(Hub.malzemeSatinAlmaObje);
    }

    /// <summary>Asks, and says yes.</summary>
    private void Buy(int count)
    {
        Ask(count);
        game.Click(Slot.Buy, within: Hub.malzemeSatinAlmaObje);
        game.TwinSea.Run(0.5);
    }

    /// <summary>Waits until the window says that the purchase went through, and no longer.</summary>
    private void AwaitConfirmation() => game.LookFor(
        sight => sight.Windows.FirstOrDefault() is { } top
            && top.Title == Hub.marketSatinAlmaBilidirmObje.Title.Text.ToString()
            && top.Texts.Contains(Slot.TransactionSuccessful.Text)
                ? top
                : null,
        "the purchase confirmed");

    private void CloseNotice()
    {
        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Shipyard);
    }

    /// <summary>
    /// Starts the server again, and waits until the game has logged in again by itself and shows the gold that the
    /// store holds.
    /// </summary>
    private void ServeAgain(long gold)
    {
        game.LookFor(sight => IsAtSea(sight) ? null : sight, "the ship gone with the server");
        game.StartServer();
        game.LookFor(sight => IsAtSea(sight) && sight.Gold == gold ? sight : null, $"{gold} gold after the login");
    }

    /// <summary>The game has logged in: the server has put its ship on a map.</summary>
    private static bool IsAtSea(Sight sight) => sight.Own is not null && sight.Map != 0;

    private (long Gold, long Rockets) Held() => (game.Holding(Good.Gold), game.Holding(Good.Rocket));

    /// <summary>Clicks a point in the game and in its twin, at a whole pixel as the real pointer would.</summary>
    private void ClickBoth(Vector2 point)
    {
        var pixel = Vector2.Round(point);
        game.Click(pixel);
        game.Twin.Click(pixel);
    }

    /// <summary>Turns the settings to a tab, and waits until the game shows it as its twin does.</summary>
    private void Show(Phrase tab)
    {
        game.Click(tab, within: Hub.Options);
        game.SeesOnTop(Hub.Options);
    }

    private List<string?> Stored(params string[] keys) => [.. keys.Select(game.Preference)];

    private void LogInAgain()
    {
        game.Fill(Hub.logincanvas.LoginPlace.sifretext, TestSea.Password);
        game.Desktop.Press("Return");
        game.Twin.LogIn("AnneBonny");
        game.TwinSea.Run(0.5);
        game.LookFor(sight => IsAtSea(sight) ? sight : null, "the game view");
    }
}
