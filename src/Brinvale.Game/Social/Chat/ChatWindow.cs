namespace Brinvale.Game;

/// <summary>
/// The chat at the bottom left of the sea: a tab for each of the global, fleet and alliance views, the lines of the
/// chosen one, and the typed line that serves them all.
/// </summary>
public sealed class ChatWindow : Panel
{
    /// <summary>The cap of the global view.</summary>
    public const int GlobalCap = 100;

    private const float ScrollIconSize = 16;

    /// <summary>Its size until the player drags it larger, on the canvas of <see cref="ChatResize"/>.</summary>
    private static readonly Vector2 StartSize = new(450, 390);

    public ChatWindow(GameManager hub)
    {
        Controller = UIChat.ChatController.ForChat(GlobalCap, chatView, Filochatview, Hapishanechatview);
        Controller.inputField = inputField;
        GlobalTab = new ChatTab(Slot.GlobalChannel, hub.GlobalSohbetVerilerineBakildi);
        FleetTab = new ChatTab(Slot.Fleet, hub.FiloSohbetiIlkVeriCek);
        AllianceTab = new ChatTab(Slot.Alliance, hub.AlyansSohbetineBakildi);
        var scrollUp = new IconButton(
            Icon.ChevronDown, Caption.ScrollChatUp, Controller.ScrollButtonUp, ScrollIconSize);
        scrollUp.Image.Rotation = 180;
        var scrollDown = new IconButton(
            Icon.ChevronDown, Caption.ScrollChatDown, Controller.ScrollButtonDown, ScrollIconSize);
        var views = new Panel(chatView, Filochatview, Hapishanechatview) { Grow = 1, Background = Skins.Well };
        views.Padding = Space.Small;
        var send = new GoldButton(Slot.Send, Controller.GlobalMesaJyolla) { Tooltip = Tips.Text(Slot.SendChat) };
        var sendShip = new IconButton(Icon.Speech, Slot.SendShip, Controller.LocalMesajYolla, size: 28);
        inputField.Grow = 1;
        inputField.Submitted += Controller.GlobalMesaJyolla;
        inputField.Changed += _ => hub.ChatOzelMesajAktiflestir(inputField);
        inputField.FocusChanged += hasFocus =>
            (hasFocus ? (Action)Controller.InputFieldSelect : Controller.InputFieldDeselect)();
        Add(new Column(
            new Row(GlobalTab, FleetTab, AllianceTab) { Gap = Space.Tiny, Margin = new Insets(0, 0, Space.Large, 0) },
            new Row(views, new Column(scrollUp, new Spacer(), scrollDown)) { Grow = 1, Gap = Space.Tiny },
            new Row(inputField, send, sendShip) { Gap = Space.Small })
        {
            Gap = Space.Small,
        });
        Add(new ChatResize(this) { Anchor = Anchor.TopRight });
        Background = Skins.Plate;
        Padding = Space.Medium;
        BlocksPointer = true;
        Resize(StartSize * ChatResize.CanvasUnit);
        Anchor = Anchor.BottomLeft;
        Visible = false;
        VisibleChanged += isOpen => Room.Visible = isOpen;
        Choose(chatView);
    }

    public UIChat.ChatController Controller { get; }

    /// <summary>
    /// As high as the window while it is open, for the region under it: what the region holds above the chat stays
    /// above the window, which may be wider than the region.
    /// </summary>
    public Panel Room { get; } = new() { Visible = false };

    /// <summary>The global view, which also shows private lines.</summary>
    public ChatView chatView { get; } = new() { ScrollsByTenths = true };

    public ChatView Filochatview { get; } = new() { Visible = false, ScrollsByTenths = true };

    public ChatView Hapishanechatview { get; } = new() { Visible = false, ScrollsByTenths = true };

    public ChatInput inputField { get; } = new();

    public ChatTab GlobalTab { get; }

    public ChatTab FleetTab { get; }

    public ChatTab AllianceTab { get; }

    public void Resize(Vector2 size)
    {
        (Width, Height) = (size.X, size.Y);
        Room.Height = size.Y;
    }

    /// <summary>Shows one of the three views, and marks its tab.</summary>
    public void Choose(ChatView view)
    {
        foreach (var (tab, shown) in Tabs())
        {
            shown.Visible = shown == view;
            tab.Show(shown == view);
        }
    }

    /// <summary>Each tab with the view that it shows.</summary>
    public IEnumerable<(ChatTab Tab, ChatView View)> Tabs() =>
        [(GlobalTab, chatView), (FleetTab, Filochatview), (AllianceTab, Hapishanechatview)];
}
