namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The kill feed.</summary>
    public KillFeedPanel olumChat => field ??= new KillFeedPanel();

    /// <summary>A death notice for everyone, which the kill feed shows.</summary>
    [Broadcast]
    public partial void OyuncularaDonenOlumBildirimi(string text);

    private partial void OnOyuncularaDonenOlumBildirimi(string text) =>
        olumChat.Controller.AddMessageToOlumChat(ServerMarkup.Line(text));

    /// <summary>Above the chat, which comes from 100 on.</summary>
    [Joins(nameof(FillGameView), 90)]
    private void PlaceKillFeed(GameView view) => view.BottomLeft.Add(olumChat);

    [Joins(nameof(ApplyOptions))]
    private void ShowKillFeed() => olumChat.Visible = IsOn(PreferenceKey.ServerBoard);
}
