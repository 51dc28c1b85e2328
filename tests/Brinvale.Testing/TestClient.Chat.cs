namespace Brinvale.Testing;

public sealed partial class TestClient
{
    /// <summary>What the chat's global view shows, oldest first.</summary>
    public IReadOnlyList<string> GlobalLines => LinesOf(Hub.chatBilgisayar.chatView);

    public IReadOnlyList<string> FleetLines => LinesOf(Hub.chatBilgisayar.Filochatview);

    public IReadOnlyList<string> AllianceLines => LinesOf(Hub.chatBilgisayar.Hapishanechatview);

    /// <summary>The speech bubble that this client shows over another client's ship, if any.</summary>
    public SpeechBubble? BubbleOver(TestClient speaker)
    {
        var ship = Scene.WithTag(Player.Tag).FirstOrDefault(
            found => found.Require<Player>().oyuncununid == speaker.Me.oyuncununid);
        return ship?.Find(SpeechBubble.ChatTextPrefab.Name)?.Get<SpeechBubble>();
    }

    /// <summary>Makes the players of these clients members of a fleet on the server, and lets that arrive.</summary>
    public static void JoinFleet(int fleet, params IEnumerable<TestClient> clients)
    {
        foreach (var client in clients)
        {
            client.sea.Change(client, ship => ship.oyuncununklanid = fleet);
        }
    }

    /// <summary>Opens the chat if it is closed, and shows a view through its tab.</summary>
    public void OpenChat(ChatTab? tab = null)
    {
        if (!Hub.chatBilgisayar.Visible)
        {
            Click(Hub.ChatButton);
        }

        Click(tab ?? Hub.chatBilgisayar.GlobalTab);
        sea.Run(0.25);
    }

    /// <summary>Types a line into the chat and presses Enter, then lets it travel.</summary>
    public void Say(string line)
    {
        Fill(Hub.chatBilgisayar.inputField, line);
        Press(Key.Return);
        sea.Run(0.25);
    }

    /// <summary>Clicks the player link of a chat line.</summary>
    public void ClickLink(Label line)
    {
        Reach(line);
        var text = line.TextArea;
        var layout = line.Layout ?? throw new InvalidOperationException("The line has not been laid out.");
        for (var x = 0f; x < text.Width; x += 2)
        {
            var point = new Vector2(x, text.Height / 2);
            if (layout.LinkAt(point) is not null)
            {
                Click(line.ScreenBounds.Position + text.Position + point);
                return;
            }
        }

        throw new InvalidOperationException($"The line \"{line.Text}\" holds no link.");
    }

    private static List<string> LinesOf(ChatView view) => [.. view.Lines.Select(label => label.Text.ToString())];
}
