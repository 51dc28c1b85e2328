namespace Brinvale.Engine;

/// <summary>Shows a phrase, wrapped to its width and centred in its height.</summary>
public class Label(Phrase text, TextStyle style) : Widget
{
    private Phrase text = text;
    private (string Markup, TextStyle Style, float Unit, int MaxLines, bool RightToLeft) setAs;
    private float setForWidth;

    public Phrase Text
    {
        get => text;
        set
        {
            if (!text.IsSameAs(value))
            {
                text = value;
                Invalidate();
            }
        }
    }

    public TextStyle Style { get; set => SetAndInvalidate(ref field, value); } = style;

    /// <summary>The colour of text that markup does not colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// More lines than this end in an ellipsis; 0 allows any number. Meant for texts that players wrote.
    /// </summary>
    public int MaxLines { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Called with a clicked link. The label also needs <see cref="Widget.BlocksPointer"/>.</summary>
    public Action<TextLink>? LinkClicked { get; set; }

    /// <summary>The set text; none until it has been shown.</summary>
    public TextLayout? Layout { get; private set; }

    /// <summary>Where the text lies, in pixels from the label's top left corner.</summary>
    public Rect TextArea
    {
        get
        {
            var size = Layout?.Size ?? default;
            var share = Aligned(Style).Align switch
            {
                TextAlign.Centre => 0.5f,
                TextAlign.Right => 1,
                TextAlign.Natural when Layout is { IsRightToLeft: true } => 1,
                _ => 0,
            };
            var slack = ContentArea.Size - size;
            return new Rect(Vector2.Round(ContentArea.Position + slack * new Vector2(share, 0.5f)), size);
        }
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var wanted =
            (Markup: text.ToMarkup(), Style: Aligned(Style), Unit, MaxLines, Ui.Typesetter.PrefersRightToLeft);
        if (Layout is null || wanted != setAs || !BreaksAlikeAt(Layout, available.X))
        {
            (setAs, setForWidth) = (wanted, available.X);
            Layout = Ui.Typesetter.Set(wanted.Markup, wanted.Style, Unit, MathF.Max(available.X, 1), MaxLines);
        }

        return Layout.Size;
    }

    protected override void Paint(Canvas canvas, Rect area) =>
        Layout?.Draw(canvas, area.Position + TextArea.Position, Colour);

    protected internal override bool OnPress(Pointer pointer) => LinkClicked is not null && LinkAt(pointer) is not null;

    protected internal override void OnRelease(Pointer pointer, bool isClick)
    {
        if (isClick && LinkAt(pointer) is { } link)
        {
            LinkClicked?.Invoke(link);
        }
    }

    /// <summary>The style with its alignment as seen from the left, which is how the typesetter takes it.</summary>
    private TextStyle Aligned(TextStyle style) => style with
    {
        Align = (style.Align, IsMirrored) switch
        {
            (TextAlign.Start, false) or (TextAlign.Right, true) => TextAlign.Left,
            (TextAlign.Start, true) or (TextAlign.Left, true) => TextAlign.Right,
            var (align, _) => align,
        },
    };

    private bool BreaksAlikeAt(TextLayout layout, float width) =>
        width == setForWidth || (width >= layout.Size.X && width < setForWidth);

    private TextLink? LinkAt(Pointer pointer) => Layout?.LinkAt(ToLocal(pointer.Position) - TextArea.Position);
}
