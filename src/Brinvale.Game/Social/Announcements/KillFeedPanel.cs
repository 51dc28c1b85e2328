namespace Brinvale.Game;

/// <summary>The kill feed: death notices and some announcements, in small outlined type over the sea.</summary>
public sealed class KillFeedPanel : Panel
{
    /// <summary>The most lines that the feed keeps.</summary>
    public const int Cap = 20;

    private const float FeedHeight = 132;

    public KillFeedPanel()
    {
        View = new ChatView { Style = Theme.Small with { Outlined = true }, Grow = 1 };
        Add(View);
        Controller = UIChat.ChatController.ForFeed(Cap, View);
        Height = FeedHeight;

        // The feed follows its newest line until the player scrolls it elsewhere.
        View.ShowNewest();
    }

    public ChatView View { get; }

    /// <summary>Keeps the feed's lines.</summary>
    public UIChat.ChatController Controller { get; }
}
