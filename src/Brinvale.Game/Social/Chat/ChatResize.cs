namespace Brinvale.Game;

/// <summary>The grip at the chat window's top right corner, by which the player sizes the window.</summary>
public sealed class ChatResize : Image
{
    /// <summary>
    /// The limits are given on a canvas 1920 units wide, as the game has always described its screens; the interface
    /// here counts 1280 units across the same screen.
    /// </summary>
    public const float CanvasUnit = 1280 / 1920f;

    public static readonly Vector2 minSize = new(400, 300);

    public static readonly Vector2 maxSize = new(800, 800);

    private Vector2 startSize;

    public ChatResize(ChatWindow chatPanel)
        : base(Icon.ResizeGrip)
    {
        this.chatPanel = chatPanel;
        Width = Height = 18;
        BlocksPointer = true;
        Tooltip = Tips.Text(Caption.ResizeChat);
    }

    /// <summary>The window that it sizes.</summary>
    public ChatWindow chatPanel { get; }

    /// <summary>
    /// The size for a drag from the start size: the window is anchored at its bottom left, so the grip moves its top
    /// right corner. Each axis stays within the limits.
    /// </summary>
    public static Vector2 SizeAfter(Vector2 startSize, Vector2 drag) =>
        Vector2.Clamp(startSize + new Vector2(drag.X, -drag.Y), minSize * CanvasUnit, maxSize * CanvasUnit);

    protected override bool OnDragStart(Pointer pointer)
    {
        startSize = new Vector2(chatPanel.Width ?? 0, chatPanel.Height ?? 0);
        return true;
    }

    protected override void OnDrag(Pointer pointer)
    {
        var size = SizeAfter(startSize, (pointer.Position - pointer.Start) / chatPanel.Unit);
        chatPanel.Resize(size);
        GameManager.gm.Chat.ChatinBoyutunuDuzenle();
    }
}
