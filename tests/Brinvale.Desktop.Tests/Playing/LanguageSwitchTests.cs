using Brinvale.Game;

namespace Brinvale.Desktop.Tests;

/// <summary>A language chosen in the settings of a running game, which relabels and mirrors the open window.</summary>
public sealed class LanguageSwitchTests : IDisposable
{
    private const int English = 0;
    private const int Arabic = 10;

    private readonly PlayedGame game = new(isWatched: true);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ArabicRelabelsAndMirrorsTheOpenWindowAtOnceAndEnglishBringsEveryTextBack()
    {
        game.Register("AnneBonny");
        game.OpenFromMenu(Slot.Settings, Hub.Options);
        var english = game.SeesOnTop(Hub.Options);

        game.ChooseLanguage(Arabic);
        var arabic = game.SeesOnTop(Hub.Options);
        Assert.Equal(("Settings", "الإعدادات"), (english.Title, arabic.Title));
        Assert.Equal((true, false), (english.Texts.Contains("Language"), arabic.Texts.Contains("Language")));
        Assert.Contains("لغة", arabic.Texts);
        game.Picture("language-1-arabic-settings");

        // The close button has moved to the window's left, where a click in the real window must meet it.
        var close = game.Twin.Button(Caption.Close, within: Hub.Options).ScreenBounds;
        Assert.True(close.Centre.X < Hub.Options.ScreenBounds.Centre.X, $"The close button stands at {close}.");
        game.Click(Caption.Close, within: Hub.Options);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "the settings closed");

        game.OpenFromMenu(Slot.Settings, Hub.Options);
        game.ChooseLanguage(English);
        var back = game.SeesOnTop(Hub.Options);
        Assert.Equal(english.Texts, back.Texts);
        game.Picture("language-2-english-again");
        game.AssertNoError();
    }
}
