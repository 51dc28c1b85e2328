namespace Brinvale.Game;

public static partial class UIChat
{
    public sealed partial class ChatController
    {
        /// <summary>The character limit of the typed line, which the server holds lines to as well.</summary>
        public const int maxInputLength = 120;

        /// <summary>The last place where a blank lets a line with a stray first character be private.</summary>
        private const int LastStrayBlank = 7;

        /// <summary>The typed line that serves all three views.</summary>
        public ChatInput? inputField { get; set; }

        /// <summary>The typed line has the focus.</summary>
        public bool isInputActive { get; private set; }

        /// <summary>
        /// Sends the typed line where it belongs: a staff line or a private line through the global channel, any
        /// other to the channel of the view that is showing. Refusals are silent.
        /// </summary>
        public void GlobalMesaJyolla()
        {
            var hub = GameManager.gm;
            if (hub.oyuncuChatenKicklendimi || inputField is not { } input)
            {
                return;
            }

            var text = input.Text;
            if (IsStaffLine(text))
            {
                SendStaffLine(text);
            }
            else if (text.StartsWith("  ", StringComparison.Ordinal))
            {
                CloseInput();
            }
            else if (IsPrivateLine(text))
            {
                SendPrivate(text);
            }
            else if (IsPrivateAfterStray(text))
            {
                SendPrivate(text[1..]);
            }
            else
            {
                SendToVisibleView(text);
            }
        }

        /// <summary>Says the typed line over the own ship, while the ship chat is on.</summary>
        public void LocalMesajYolla()
        {
            var hub = GameManager.gm;
            if (inputField is { Text.Length: > 0 } input
                && hub.gemiSohbetAcikmiMod
                && !hub.oyuncuChatenKicklendimi
                && hub.Me is { } me)
            {
                me.SendMessageLocal(input.Text, hub.DeviceIdentifier);
                input.Text = "";
            }

            PressDeactiveButton();
        }

        /// <summary>The typed line has gained the focus, so keys are the line's.</summary>
        public void InputFieldSelect() => isInputActive = true;

        public void InputFieldDeselect() => isInputActive = false;

        /// <summary>Takes the focus from the typed line.</summary>
        public void PressDeactiveButton()
        {
            if (inputField?.HasFocus == true)
            {
                inputField.Ui.Focus = null;
            }
        }

        /// <summary>Scrolls the global view up by one line, when it holds more than it shows.</summary>
        public void ScrollButtonUp() => ScrollByLine(-1);

        public void ScrollButtonDown() => ScrollByLine(1);

        /// <summary>Lays the views out anew, showing the global view's newest line.</summary>
        public void ChatinBoyutunuDuzenle()
        {
            if (!IsFeed)
            {
                chatView.ShowNewest();
            }
        }

        /// <summary>A view counts as visible while it is shown.</summary>
        public static bool IsVisible(ChatView? view) => view?.IsShown == true;

        private static bool IsStaffLine(string text) =>
            text.StartsWith("/MOD ", StringComparison.Ordinal)
            || text.StartsWith("/mod ", StringComparison.Ordinal)
            || text.StartsWith("/A ", StringComparison.Ordinal)
            || text.StartsWith("/a ", StringComparison.Ordinal);

        private static bool IsPrivateLine(string text) =>
            text.Length >= 4 && text[0] == '/' && text.Contains(' ', StringComparison.Ordinal);

        /// <summary>
        /// "x/121 Hello" is a private line typed after a stray character; "3/1 boss here", whose first character is
        /// a digit of any script, is a line about something else.
        /// </summary>
        private static bool IsPrivateAfterStray(string text) =>
            text.Length >= 5
            && !char.IsDigit(text[0])
            && text[1] == '/'
            && text[2] != ' '
            && text.IndexOf(' ', 3, Math.Min(LastStrayBlank, text.Length - 1) - 2) >= 0;

        /// <summary>The receiver named between the "/" and the first blank; 0 when that is no number.</summary>
        private static int ReceiverOf(string line) =>
            NumberTexts.ReadInt(line.AsSpan(1, line.IndexOf(' ', StringComparison.Ordinal) - 1)) ?? 0;

        /// <summary>A staff line goes whole through the global channel, and only from the global view.</summary>
        private void SendStaffLine(string text)
        {
            var hub = GameManager.gm;
            if (!IsVisible(chatView))
            {
                CloseInput();
            }
            else if (hub.Me is { } me)
            {
                me.SendMessageGlobal(text, hub.DeviceIdentifier);
                CloseInput();
            }
        }

        private void SendPrivate(string line)
        {
            var hub = GameManager.gm;
            var receiver = ReceiverOf(line);
            if (IsVisible(chatView) && hub.Me is { } me && receiver > 0 && receiver != me.oyuncununid)
            {
                me.SendMessagePrivateChat(receiver, line, hub.DeviceIdentifier);
            }

            CloseInput();
        }

        private void SendToVisibleView(string text)
        {
            var hub = GameManager.gm;
            if (hub.Me is not { } me)
            {
                return;
            }

            var device = hub.DeviceIdentifier;
            if (IsVisible(chatView))
            {
                me.SendMessageGlobal(text, device);
            }
            else if (IsVisible(Filochatview))
            {
                me.SendMessageFilo(text, device);
            }
            else if (IsVisible(Hapishanechatview))
            {
                me.SendMessageHapishane(text, device);
            }

            CloseInput();
        }

        private void CloseInput()
        {
            PressDeactiveButton();
            inputField?.Text = "";
        }

        private void ScrollByLine(int lines)
        {
            var fit = LinesThatFit();
            if (chatItems.Count > fit)
            {
                chatView.Position += lines / (float)(chatItems.Count - fit);
            }
        }

        /// <summary>How many lines of the global view's height its lines take on average.</summary>
        private int LinesThatFit()
        {
            var shown = chatView.Lines.ToList();
            var total = shown.Sum(line => line.Bounds.Height);
            return total > 0 ? (int)(chatView.Bounds.Height * shown.Count / total) : chatItems.Count;
        }
    }
}
