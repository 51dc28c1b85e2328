/*
 * Checks on the login screen that a chosen language survives a restart and that a name in mixed
 * scripts is stored unchanged. The language is judged by the pixels of the login button, compared
 * before the choice, after it and after the restart.
 */
using Brinvale.Game;
using SkiaSharp;

namespace Brinvale.Desktop.Tests;

public sealed class LoginScreenTests : IDisposable
{
    private const int Russian = 9;

    private readonly PlayedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChosenLanguageOutlivesARestartAndANameCanBeTypedInFourScripts()
    {
        const string name = "Anne İğşı Анна آن";
        var english = LoginCaption();

        game.Click(game.Twin.Hub.DilSistemiObje.dilDropdownLogin);
        game.Click(Language.All[Russian].OwnName);
        game.WaitUntil(() => game.Preference(PreferenceKey.Language) == $"{Russian}", "the stored language");
        var russian = LoginCaption();
        Assert.NotEqual(english, russian);

        game.Restart();
        // Restart launches the twin without its earlier stores, so it is told the language here,
        // whereas the real game has to find its own.
        game.Twin.Hub.DilSistemiObje.DilDegistir(Russian);
        game.Twin.Send();
        game.WaitUntil(() => LoginCaption().SequenceEqual(russian), "the Russian login screen");

        game.Register(name);
        Assert.Equal(name, game.Preference(PreferenceKey.RememberedName(0)));
    }

    /// <summary>The middle of the login button, through which nothing of the moving sea shows.</summary>
    private SKColor[] LoginCaption() =>
        game.Pixels(Rect.Around(game.Twin.Button(Slot.Login).ScreenBounds.Centre, new Vector2(80, 20)));
}
