namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const float ChatButtonHeight = 44;

    private static readonly Colour PrivateLineColour = new(0, 1, 0);

    /// <summary>The chat window; it counts as open while it is shown.</summary>
    public ChatWindow chatBilgisayar => field ??= new ChatWindow(this);

    /// <summary>What a click on a player link in the chat does.</summary>
    public ClickableText chatLinks => field ??= new ClickableText(this);

    /// <summary>The chat's lines.</summary>
    public UIChat.ChatController Chat => chatBilgisayar.Controller;

    /// <summary>The button that opens and closes the chat, with the general unread marker on it.</summary>
    public IconButton ChatButton => field ??= ChatToggle();

    /// <summary>The fleet view inside the chat window.</summary>
    public ChatView filoChatViewBilgisayar => chatBilgisayar.Filochatview;

    /// <summary>Lit when a line arrives while the chat is closed.</summary>
    public Image mesajBildirimiGenel => field ??= new Glyph(Icon.Unread, 12)
    {
        Visible = false,
        Anchor = Anchor.TopRight,
        BlocksPointer = false,
    };

    public Image mesajBildirimiGlobalBilgisayar => chatBilgisayar.GlobalTab.Marker;

    public Image mesajBildirimiFiloBilgisayar => chatBilgisayar.FleetTab.Marker;

    public Image mesajBildirimiAlyansBilgisayar => chatBilgisayar.AllianceTab.Marker;

    /// <summary>Opens or closes the chat; opening it puts out the general marker and that of the view.</summary>
    public void SohbetiAcKapa()
    {
        chatBilgisayar.Visible = !chatBilgisayar.Visible;
        if (chatBilgisayar.Visible)
        {
            PutOutShownMarker();
            mesajBildirimiGenel.Visible = false;
        }
    }

    /// <summary>The global tab.</summary>
    public void GlobalSohbetVerilerineBakildi() => ShowChatView(chatBilgisayar.chatView);

    /// <summary>The fleet tab, which also asks for the fleet chat's history.</summary>
    public void FiloSohbetiIlkVeriCek()
    {
        Me?.FiloSohbetiniYukle();
        ShowChatView(filoChatViewBilgisayar);
    }

    /// <summary>The alliance tab.</summary>
    public void AlyansSohbetineBakildi() => ShowChatView(chatBilgisayar.Hapishanechatview);

    /// <summary>Lays the chat out anew.</summary>
    public void ChatBoyutunuDuzelt() => Chat.ChatinBoyutunuDuzenle();

    /// <summary>Colours the typed line green while it begins with "/", and white otherwise.</summary>
    public void ChatOzelMesajAktiflestir(InputField input)
    {
        if (input.Text.Length > 0)
        {
            input.Colour = input.Text.StartsWith('/') ? PrivateLineColour : Colour.White;
        }
    }

    /// <summary>
    /// Remembers the player of a clicked chat link, shows the message under review on the player menu, and prepares a
    /// private line to the player unless the typed line holds something else.
    /// </summary>
    public void ProfilIdyeDegerAta(string id)
    {
        Profilid = id;
        bakilanMesajiGosterText.Text = bakilanMesaj;
        if (Chat.inputField is { } input && (input.Text.Length == 0 || input.Text.StartsWith('/')))
        {
            input.Text = $"/{id} ";
        }
    }

    private IconButton ChatToggle()
    {
        var button = new IconButton(Icon.Chat, Caption.Chat, SohbetiAcKapa, size: 36);
        button.Add(mesajBildirimiGenel);
        button.Anchor = Anchor.BottomLeft;
        button.Height = ChatButtonHeight;
        return button;
    }

    private void ShowChatView(ChatView view)
    {
        chatBilgisayar.Choose(view);
        PutOutShownMarker();
        mesajBildirimiGenel.Visible = false;
        Chat.ChatinBoyutunuDuzenle();
    }

    private void PutOutShownMarker()
    {
        foreach (var (tab, view) in chatBilgisayar.Tabs())
        {
            tab.Marker.Visible &= !view.Visible;
        }
    }

    [Joins(nameof(StartFeatures), StartOrder.Stage)]
    private void FollowChatLinks()
    {
        foreach (var view in chatBilgisayar.Tabs().Select(tab => tab.View))
        {
            view.LinkClicked += chatLinks.OnPointerClick;
        }
    }

    private void AddChatHint() => Chat.AddMessageToChat(Phrase.Of($"<color=yellow>{Slot.PrivateChatHelp}</color>"));

    /// <summary>
    /// The button and the window's room go into the bottom left region. The window itself stands over the regions,
    /// above the button, since the player may make it wider than the region.
    /// </summary>
    [Joins(nameof(FillGameView), 100)]
    private void PlaceChat(GameView view)
    {
        view.BottomLeft.Add(chatBilgisayar.Room);
        view.BottomLeft.Add(ChatButton);
        view.Centre.Add(chatBilgisayar);
        chatBilgisayar.Margin = new Insets(Space.Medium, 0, 0, Space.Medium + ChatButtonHeight + Space.Small);
    }

    /// <summary>The next account must not read what was said to the last one.</summary>
    [Joins(nameof(LoginScreenShown))]
    private void EmptyChat()
    {
        Chat.Empty();
        AddChatHint();
        foreach (var marker in chatBilgisayar.Tabs().Select(tab => tab.Tab.Marker).Append(mesajBildirimiGenel))
        {
            marker.Visible = false;
        }

        chatBilgisayar.inputField.Text = "";
        (Profilid, bakilanMesaj) = ("0", "");
    }
}
