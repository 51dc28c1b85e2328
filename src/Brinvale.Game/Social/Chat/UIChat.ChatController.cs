namespace Brinvale.Game;

/// <summary>The chat's components.</summary>
public static partial class UIChat
{
    /// <summary>
    /// Keeps the lines of the chat's global, fleet and alliance views, each list capped and oldest first, and shows
    /// them. In its second mode it keeps the kill feed instead. An operation of one mode does nothing in the other, so
    /// a line given to the wrong one is dropped.
    /// </summary>
    public sealed partial class ChatController
    {
        /// <summary>The cap of the fleet and alliance views.</summary>
        public const int SideViewCap = 30;

        private ChatController(
            int maxMessagesCount, ChatView chatView, ChatView? filochatview, ChatView? hapishanechatview)
        {
            this.maxMessagesCount = maxMessagesCount;
            this.chatView = chatView;
            Filochatview = filochatview;
            Hapishanechatview = hapishanechatview;
        }

        /// <summary>The cap of the global view, or of the kill feed.</summary>
        public int maxMessagesCount { get; }

        /// <summary>The global view, or the kill feed.</summary>
        public ChatView chatView { get; }

        public ChatView? Filochatview { get; }

        public ChatView? Hapishanechatview { get; }

        /// <summary>The kill feed's view; none in chat mode.</summary>
        public ChatView? olumchatView => IsFeed ? chatView : null;

        /// <summary>The global lines, or the kill feed's, oldest first.</summary>
        public List<Phrase> chatItems { get; } = [];

        public List<Phrase> FilochatItems { get; } = [];

        public List<Phrase> HapishanechatItems { get; } = [];

        private bool IsFeed => Filochatview is null;

        public static ChatController ForChat(
            int maxMessagesCount, ChatView global, ChatView fleet, ChatView alliance) =>
            new(maxMessagesCount, global, fleet, alliance);

        public static ChatController ForFeed(int maxMessagesCount, ChatView feed) =>
            new(maxMessagesCount, feed, null, null);

        /// <summary>Adds a line to the global view, and shows the newest line.</summary>
        public void AddMessageToChat(Phrase line)
        {
            if (!IsFeed)
            {
                Add(chatItems, maxMessagesCount, chatView, line, showNewest: true);
            }
        }

        public void AddMessageToFiloChat(Phrase line)
        {
            if (Filochatview is { } view)
            {
                Add(FilochatItems, SideViewCap, view, line, showNewest: true);
            }
        }

        public void AddMessageToHapishaneChat(Phrase line)
        {
            if (Hapishanechatview is { } view)
            {
                Add(HapishanechatItems, SideViewCap, view, line, showNewest: true);
            }
        }

        /// <summary>Empties the fleet list. Its view keeps what it shows until the next fleet line.</summary>
        public void DeleteMessageFilo() => FilochatItems.Clear();

        /// <summary>Adds a line to the kill feed, which stays where it was scrolled to.</summary>
        public void AddMessageToOlumChat(Phrase line)
        {
            if (IsFeed)
            {
                Add(chatItems, maxMessagesCount, chatView, line, showNewest: false);
            }
        }

        /// <summary>
        /// Appends a line, drops the oldest beyond the cap, and makes the view show the list. A view still shows the
        /// lines of a list that was emptied, so it is drawn anew from its list when they differ.
        /// </summary>
        private static void Add(List<Phrase> items, int cap, ChatView view, Phrase line, bool showNewest)
        {
            items.Add(line);
            if (items.Count > cap)
            {
                items.RemoveAt(0);
            }

            if (view.Lines.Count() == items.Count - 1)
            {
                view.Append(line);
            }
            else if (view.Lines.Count() == items.Count)
            {
                view.RemoveOldest();
                view.Append(line);
            }
            else
            {
                view.Clear();
                items.ForEach(view.Append);
            }

            if (showNewest)
            {
                view.ShowNewest();
            }
        }
    }
}
