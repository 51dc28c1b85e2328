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
        OpenChat();
        game.LaunchAnother();
        game.Register("BessTrask");
        OpenChat();

        game.Play(First);
        Say("Ahoy from the first window");
        game.Play(Second);
        Shows("AnneBonny: Ahoy from the first window");

        Say("Попутного ветра, Anne");
        game.Play(First);
        Shows("BessTrask: Попутного ветра, Anne");
        game.Picture("chat-first-window");
        game.AssertNoError();
    }

    /// <summary>Looks until the chat of the game that is played shows the line.</summary>
    private void Shows(string line) => game.LookFor(sight => sight.Chat.FirstOrDefault(shown => shown == line), line);

    private void OpenChat()
    {
        game.Click(game.Twin.Hub.ChatButton);
        game.TwinSea.Run(0.25);
    }

    /// <summary>
    /// Clicks into the chat's line, waits until the game has given it the keys, so that no key arrives before the
    /// click, types the line and sends it with Enter.
    /// </summary>
    private void Say(string line)
    {
        game.Click(game.Twin.Hub.chatBilgisayar.inputField);
        game.LookFor(sight => sight.IsTyping ? sight : null, "the chat's line to take the keys");
        game.Desktop.Type(line);
        game.Twin.Type(line);
        game.Desktop.Press("Return");
        game.Twin.Press(Key.Return);
    }
}
