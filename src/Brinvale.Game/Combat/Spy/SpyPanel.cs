namespace Brinvale.Game;

/// <summary>A player id to look up, what the spy found, and a button that sails to it.</summary>
public sealed class SpyPanel : Column
{
    /// <param name="controlHeight">Larger for fingers than for a mouse.</param>
    public SpyPanel(Action search, Action go, float controlHeight)
    {
        casusInputField.Submitted += search;
        casusInputField.MinHeight = controlHeight;
        var ask = new PlainButton(Slot.Spy, search, Icon.Spyglass) { MinHeight = controlHeight };
        casusKonumaGitButon = new IconButton(Icon.SetSail, Caption.SailToCell, go, size: controlHeight - 12)
        {
            Look = Skins.GoldButton,
            Visible = false,
        };
        // The row keeps its height without the go button, so that the window does not jump with each report.
        var found = new Row(casusNeredeText, casusKonumaGitButon) { Gap = Space.Small, MinHeight = controlHeight };
        casusNeredeText.Anchor = new Anchor(Align.Stretch, Align.Centre);
        Replace(new Row(casusInputField, ask) { Gap = Space.Small }, found);
        Gap = Space.Small;
    }

    public TextField casusInputField { get; } = new(Slot.PlayerIdPlaceholder)
    {
        MaxLength = 11,
        SelectsAllOnClick = true,
        Grow = 1,
    };

    public Label casusNeredeText { get; } = new Body { Grow = 1, MaxLines = 2 };

    public Button casusKonumaGitButon { get; }

    /// <summary>Shows a report; the go button only if there is somewhere to go.</summary>
    public void Show(Phrase report, bool canGo)
    {
        casusNeredeText.Text = report;
        casusKonumaGitButon.Visible = canGo;
    }
}
