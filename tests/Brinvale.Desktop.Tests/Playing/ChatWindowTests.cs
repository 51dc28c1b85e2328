/*
 * Checks that chat passes both ways between two captains, each in a game window of his own. One
 * game object drives both windows, and Play chooses which of them the next calls act on, so it
 * must come before each switch.
 */
namespace Brinvale.Desktop.Tests;

public sealed class ChatWindowTests : IDisposable
{
    private const int First = 0;
    private const int Second = 1;

    private readonly PlayedGame game = new(isWatched: true, windows: 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoGameWindowsTalkThroughTheChat()
    {
        game.Register("AnneBonny");
        game.OpenChat();
        game.LaunchAnother();
        game.Register("BessTrask");
        game.OpenChat();

        game.Play(First);
        game.Say("Ahoy from the first window");
        game.Play(Second);
        game.SeesInChat("AnneBonny: Ahoy from the first window");

        game.Say("Попутного ветра, Anne");
        game.Play(First);
        game.SeesInChat("BessTrask: Попутного ветра, Anne");
        game.Picture("chat-first-window");
        game.AssertNoError();
    }
}
