namespace Brinvale.Engine;

public sealed record InputLook(
    Skin Normal,
    Skin Focused,
    TextStyle Text,
    Colour TextColour,
    Colour HintColour,
    Colour SelectionColour,
    Insets Padding);

/// <summary>One line of plain text for the player to edit.</summary>
public partial class InputField : Widget
{
    private const char Mask = '•';
    private const double BlinkSeconds = 0.53;
    private const float CaretWidth = 1.5f;

    private readonly InputLook look;
    private readonly Label hint;
    private string text = "";
    private int caret;
    private int selectionAnchor;
    private double caretMovedAt;
    private TextLayout? layout;
    private (float Unit, bool RightToLeft) setFor;
    private IReadOnlyList<Rect> selectionAreas = [];

    /// <summary>How far the text is shifted from the left edge, to keep the caret in view.</summary>
    private float shift;

    /// <param name="hint">Shown faintly while it is empty.</param>
    public InputField(InputLook look, Phrase hint)
    {
        this.look = look;
        this.hint = Adopt(new Label(hint, look.Text) { Colour = look.HintColour });
        Colour = look.TextColour;
        Padding = look.Padding;
        BlocksPointer = true;
    }

    /// <summary>Setting another text from code raises <see cref="Changed"/> too.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (value != text)
            {
                Edit(0, text.Length, Admit(value, MaxLength));
            }
        }
    }

    public Phrase Hint => hint.Text;

    public Colour Colour { get; set; }

    /// <summary>Shows dots, and lets nothing be copied out.</summary>
    public bool IsPassword { get; init; }

    /// <summary>For a short value that is replaced rather than edited.</summary>
    public bool SelectsAllOnClick { get; init; }

    /// <summary>In UTF-16 code units.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Which characters it takes; control characters never are.</summary>
    public Func<char, bool> Accepts { get; init; } = static _ => true;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in it. While nobody listens, Enter is left to the form round it.</summary>
    public event Action? Submitted;

    /// <summary>It gained or lost the focus; losing it is the end of editing.</summary>
    public event Action<bool>? FocusChanged;

    private (int Start, int End) Selection => (Math.Min(caret, selectionAnchor), Math.Max(caret, selectionAnchor));

    /// <summary>Gives it the focus, with its whole text selected or with the caret at the end.</summary>
    public void Select(bool wholeText = true)
    {
        Ui.Focus = this;
        MoveCaret(0, extendSelection: false);
        MoveCaret(text.Length, extendSelection: wholeText);
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var height = CurrentLayout().Size.Y;
        return Vector2.Max(base.MeasureContent(available), new Vector2(0, height));
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var current = CurrentLayout();
        var slack = area.Width - Pixels(CaretWidth) - current.Size.X;
        var caretX = current.CaretAt(caret).X;
        shift = slack >= 0
            ? (StandsAtTheRight(current) ? slack : 0)
            : Math.Clamp(Math.Clamp(shift, -caretX, MathF.Max(area.Width - Pixels(CaretWidth), 0) - caretX), slack, 0);
        selectionAreas = caret == selectionAnchor ? [] : current.SelectionAreas(Selection.Start, Selection.End);
    }

    /// <summary>
    /// A text stands on the side where it begins, as its reader expects. Numbers, dots and an empty field have no
    /// direction of their own, and take the interface's.
    /// </summary>
    private bool StandsAtTheRight(TextLayout current) =>
        !IsPassword && text.Any(char.IsLetter) ? current.IsRightToLeft : IsMirrored;

    protected override void Paint(Canvas canvas, Rect area)
    {
        canvas.Draw(HasFocus ? look.Focused : look.Normal, area, Unit, Colour.White);
        if (layout is null)
        {
            return;
        }

        var (content, outerClip) = (ContentArea.Moved(area.Position), canvas.Clip);
        var origin = Vector2.Round(content.Position + new Vector2(shift, (content.Height - layout.Size.Y) / 2));
        canvas.Clip = outerClip.Intersect(content with { Y = area.Y, Height = area.Height });
        for (var i = 0; HasFocus && i < selectionAreas.Count; i++)
        {
            canvas.Fill(selectionAreas[i].Moved(origin), look.SelectionColour);
        }

        layout.Draw(canvas, origin, Colour);
        if (HasFocus && (Ui.Scene.Clock.RealTime - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var place = layout.CaretAt(caret).Moved(origin);
            canvas.Fill(place with { X = MathF.Round(place.X), Width = Pixels(CaretWidth) }, Colour);
        }

        canvas.Clip = outerClip;
    }

    protected internal override void OnFocusChanged(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    private TextLayout CurrentLayout()
    {
        var wanted = (Unit, Ui.Typesetter.PrefersRightToLeft);
        if (layout is null || setFor != wanted)
        {
            layout = Ui.Typesetter.SetPlain(IsPassword ? new string(Mask, text.Length) : text, look.Text, Unit);
            setFor = wanted;
        }

        return layout;
    }

    /// <summary>As much of an insertion as is accepted and fits, without splitting a surrogate pair.</summary>
    private string Admit(string insertion, int room)
    {
        var accepted = string.Concat(insertion.Where(c => !char.IsControl(c) && Accepts(c)).Take(room));
        var endsInHalf = accepted.Length == room && accepted is [.., var last] && char.IsHighSurrogate(last);
        return endsInHalf ? accepted[..^1] : accepted;
    }

    private void Edit(int start, int end, string replacement)
    {
        var before = text;
        text = text[..start] + replacement + text[end..];
        caret = selectionAnchor = start + replacement.Length;
        layout = null;
        hint.Opacity = text.Length == 0 ? 1 : 0;
        Invalidate();
        if (text != before)
        {
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index, bool extendSelection)
    {
        caret = index;
        selectionAnchor = extendSelection ? selectionAnchor : index;
        caretMovedAt = Ui.Scene.Clock.RealTime;
        Invalidate();
    }
}
