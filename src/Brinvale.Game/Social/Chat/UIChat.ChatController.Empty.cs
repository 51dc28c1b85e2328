namespace Brinvale.Game;

public static partial class UIChat
{
    public sealed partial class ChatController
    {
        /// <summary>Empties every list and what its view shows.</summary>
        public void Empty()
        {
            foreach (var (items, view) in Lists())
            {
                items.Clear();
                view.Clear();
            }
        }

        /// <summary>Empties the fleet list and the fleet view, for a fleet that is no longer the player's.</summary>
        public void EmptyFleet()
        {
            DeleteMessageFilo();
            Filochatview?.Clear();
        }

        private IEnumerable<(List<Phrase> Items, ChatView View)> Lists()
        {
            yield return (chatItems, chatView);
            if (Filochatview is { } fleet && Hapishanechatview is { } alliance)
            {
                yield return (FilochatItems, fleet);
                yield return (HapishanechatItems, alliance);
            }
        }
    }
}
