namespace Brinvale.Game;

/// <summary>A form with a title, captioned fields, a warning line, its action and a way back.</summary>
public abstract class AccountForm : LoginPanel
{
    private readonly Column fields = new() { Gap = 6 };

    protected AccountForm(Phrase title, Phrase action, Action onSubmit, Action onBack)
    {
        GoBack = onBack;
        Submit = new GoldButton(action, onSubmit);
        var buttons = new Row(new PlainButton(Slot.Back, onBack), new Panel(Submit) { Grow = 1 }) { Gap = Space.Small };
        Replace(Titled(title), fields, Warning, buttons);
    }

    public Label Warning { get; } = new Notice();

    public Button Submit { get; }

    /// <summary>Shows the slot of the first test that is failed; true if none is.</summary>
    public bool Passes(params (bool IsFailed, Slot Warning)[] tests)
    {
        foreach (var (isFailed, warning) in tests)
        {
            if (isFailed)
            {
                Warning.Text = warning;
                return false;
            }
        }

        return true;
    }

    /// <summary>Shows the slot that the server answered with. One that does not exist changes nothing.</summary>
    public void ShowAnswer(int slot)
    {
        var text = Slot.FromServer(slot);
        if (text.ToString().Length > 0)
        {
            Warning.Text = text;
        }
    }

    /// <summary>Shows the server's answer, first emptying the form if it is the one for success.</summary>
    public void ShowOutcome(int slot, Slot success)
    {
        if (slot == success.Number)
        {
            Clear();
        }

        ShowAnswer(slot);
    }

    public void Clear()
    {
        foreach (var input in Tree().OfType<InputField>())
        {
            input.Text = "";
        }

        Warning.Text = Phrase.Empty;
    }

    protected InputField AddField(Phrase caption, bool isPassword = false)
    {
        var input = new TextField { IsPassword = isPassword };
        AddRow(Labelled(caption, input));
        return input;
    }

    protected void AddRow(Widget row) => fields.Add(row);
}
