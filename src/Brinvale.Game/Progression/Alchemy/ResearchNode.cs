namespace Brinvale.Game;

/// <summary>
/// One research of the chain: its icon in a socket whose ring fills with its levels, and under it a card with its name
/// and the research button (on the current research) or the word that it is complete. The path of the chain runs
/// through the socket's centre, behind it; the room under the card keeps one line of the chain apart from the next.
/// </summary>
public sealed class ResearchNode : Panel
{
    public const float Breadth = 136;
    public const float Depth = 196;
    public const float SocketSize = 64;
    public const float PathThickness = 6;

    private const float IconSize = 38;
    private const float MarkerSize = 26;
    private const float ActionHeight = 40;
    private const float CardDepth = 104;

    /// <summary>A little smaller than small type, so that the longest names keep their words whole.</summary>
    private static readonly TextStyle NameStyle = Theme.Small.Centred with { Size = 12 };

    public ResearchNode(Research research, Action onResearch)
    {
        Emblem = new Glyph(research.Picture, IconSize) { Anchor = Anchor.Centre };
        Socket = new Panel(new Glyph(Icon.AlchemySocket, SocketSize), Ring, Emblem, Marker)
        {
            Width = SocketSize,
            Height = SocketSize,
            Anchor = Anchor.Top,
        };
        Button = new GoldButton(Slot.Research, onResearch)
        {
            Padding = new Insets(Space.Tiny, 0),
            MinHeight = ActionHeight,
            Visible = false,
        };
        // A long caption breaks before the count of levels rather than being cut.
        Button.Caption.Style = Theme.Small.Centred with { Bold = true };
        Button.Caption.MaxLines = 2;
        var name = new Label(research.Name, NameStyle) { Colour = Palette.Cream, MaxLines = 3, Grow = 1 };
        var action = new Panel(Button, Done) { Height = ActionHeight };
        var card = new Card(name, action)
        {
            Padding = new Insets(Space.Tiny, Space.Small, Space.Tiny, Space.Tiny),
            Gap = Space.Tiny,
            Height = CardDepth,
            Margin = new Insets(Space.Tiny / 2, 0, Space.Tiny / 2, 0),
        };
        Replace(Incoming, Outgoing, new Column(Socket, card) { Gap = Space.Tiny });
        (Width, Height) = (Breadth, Depth);
        Item = new EquipmentItem(Socket, Emblem)
        {
            itemName = research.Name,
            damageLabel = research.Hint,
            rateOfFireLabel = Slot.GainLabel,
            rateOfFire = research.Gain,
            resim = research.Picture,
        };
        Item.Start();
    }

    /// <summary>The socket's tooltip: the research's name, what each level gains and what the research does.</summary>
    public EquipmentItem Item { get; }

    /// <summary>The socket, whose tooltip describes the research.</summary>
    public Panel Socket { get; }

    /// <summary>The research's own picture, dimmed until the research is reached.</summary>
    public Image Emblem { get; }

    /// <summary>The ring round the socket, filled by the share of the research that is done.</summary>
    public Image Ring { get; } = new Glyph(Icon.AlchemyRing, SocketSize) { Fill = 0 };

    /// <summary>Shown on the current research while a level of it runs.</summary>
    public Image Marker { get; } =
        new Glyph(Icon.AlchemySpeedUp, MarkerSize) { Anchor = Anchor.TopRight, Visible = false };

    /// <summary>The research button, which opens the research dialog.</summary>
    public GoldButton Button { get; }

    /// <summary>Says that every level of the research is done.</summary>
    public Label Done { get; } =
        new(Slot.Complete, Theme.Small.Centred with { Bold = true }) { Colour = Palette.Gold, Visible = false };

    /// <summary>The half of the path that comes in from the previous research.</summary>
    public Panel Incoming { get; } = Stub();

    /// <summary>The half of the path that goes on to the next research.</summary>
    public Panel Outgoing { get; } = Stub();

    /// <summary>Which side each half of the path leaves from; a half that is not needed stays hidden.</summary>
    public void Join(bool comesFromLeft, bool hasIncoming, bool goesRight, bool hasOutgoing)
    {
        Incoming.Anchor = comesFromLeft ? Anchor.TopLeft : Anchor.TopRight;
        Outgoing.Anchor = goesRight ? Anchor.TopRight : Anchor.TopLeft;
        (Incoming.Visible, Outgoing.Visible) = (hasIncoming, hasOutgoing);
    }

    private static Panel Stub() => ResearchPath.Bar(Breadth / 2, PathThickness, top: (SocketSize - PathThickness) / 2);
}
