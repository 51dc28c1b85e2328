namespace Brinvale.Game;

/// <summary>
/// A modal yes-or-no question. The yes answer runs exactly what was asked about, whatever the windows behind it show
/// by then; no, the close button and Escape forget it.
/// </summary>
public class QuestionWindow : Window
{
    private const int LongestQuestion = 4;

    private Action? onYes;

    /// <param name="no">The caption of the answer that does nothing; "Refuse" unless given.</param>
    public QuestionWindow(Phrase title, Picture? icon, Phrase yes, Phrase? no = null)
        : base(title, icon)
    {
        IsModal = true;
        Width = 480;
        Content.Replace(
            Question,
            new Row(new PlainButton(no ?? Slot.Refuse, Dismiss) { Grow = 1 }, new GoldButton(yes, Answer) { Grow = 1 })
            {
                Gap = Space.Small,
            });
    }

    /// <summary>The question, which names what the answer does.</summary>
    public Label Question { get; } = new Body { Style = Theme.Body.Centred, MaxLines = LongestQuestion };

    /// <summary>Opens with a question, and remembers what to do if the answer is yes.</summary>
    public void Ask(Phrase question, Action onYes)
    {
        Question.Text = question;
        Ask(onYes);
    }

    /// <summary>Opens with the question that it showed last.</summary>
    public void Ask(Action onYes)
    {
        this.onYes = onYes;
        Open();
    }

    public override void Dismiss()
    {
        onYes = null;
        Close();
    }

    private void Answer()
    {
        var answer = onYes;
        Dismiss();
        answer?.Invoke();
    }
}
