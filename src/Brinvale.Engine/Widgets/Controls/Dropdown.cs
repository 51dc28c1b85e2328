/*
 * A button that shows the chosen phrase and, when clicked, opens a popup with a button for each
 * option. The list is built afresh at every click, so it reflects the options and the choice of
 * that moment. Picking an option closes the popup and sets the value, whose setter refreshes the
 * caption and notifies listeners if the position changed.
 */
namespace Brinvale.Engine;

public sealed record DropdownLook(
    ButtonLook Field,
    Picture Arrow,
    Skin List,
    ButtonLook Option,
    ScrollLook Scroll,
    TextStyle Text,
    Colour TextColour,
    Colour ChosenColour,
    Insets Padding);

/// <summary>Shows one of its options, and on a click the list of them all.</summary>
public class Dropdown : Button
{
    private const float TallestList = 400;
    private const float ListPadding = 5;

    private readonly DropdownLook look;
    private readonly Label caption;

    public Dropdown(DropdownLook look, IEnumerable<Phrase> options)
        : base(look.Field)
    {
        this.look = look;
        Padding = look.Padding;
        caption = new Label(Phrase.Empty, look.Text) { Colour = look.TextColour, Grow = 1 };
        Add(new Row(caption, new Image(look.Arrow) { Anchor = Anchor.Centre }) { Gap = look.Padding.Left });
        // Comes last because the setter writes to the caption, which must exist by then.
        Options = [.. options];
    }

    /// <summary>New options keep the chosen position.</summary>
    public IReadOnlyList<Phrase> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    }

    /// <summary>The chosen position. Setting another from code raises <see cref="Changed"/> too.</summary>
    public int Value
    {
        get;
        set
        {
            // With no options the inner maximum keeps the upper bound at 0 instead of -1, for
            // which Clamp would throw. With three options, 7 becomes 2.
            var next = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field != next)
            {
                field = next;
                ShowChoice();
                Changed?.Invoke(next);
            }
        }
    }

    public Phrase Caption => caption.Text;

    public event Action<int>? Changed;

    protected override void OnClick()
    {
        var list = new Panel(new ScrollView(look.Scroll, new Column(Options.Select(OptionButton))))
        {
            Background = look.List,
            BlocksPointer = true,
            Padding = ListPadding,
            MinWidth = Bounds.Width / Ui.Scale,
            MaxHeight = TallestList,
        };
        Ui.OpenPopup(list, beside: ScreenBounds, owner: this);
    }

    /// <summary>
    /// After a switch to a shorter list the position may lie beyond its end; the caption then gets
    /// the default phrase, and Value stays as it was.
    /// </summary>
    private void ShowChoice() => caption.Text = Options.ElementAtOrDefault(Value);

    private Button OptionButton(Phrase text, int position)
    {
        var label = new Label(text, look.Text) { Colour = position == Value ? look.ChosenColour : look.TextColour };
        var button = new Button(look.Option, label) { Padding = look.Padding };
        button.Clicked += () =>
        {
            // Closed before the value changes, so that a popup opened by a Changed handler stays
            // open.
            Ui.ClosePopup();
            Value = position;
        };
        return button;
    }
}
