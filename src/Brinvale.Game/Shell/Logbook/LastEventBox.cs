namespace Brinvale.Game;

/// <summary>The newest logbook line, shown over the sea for a moment.</summary>
public sealed class LastEventBox : Panel
{
    public LastEventBox()
    {
        Add(SonOlaylarText);
        Background = Skins.Plate;
        Padding = new Insets(Space.Large, Space.Small);
        Anchor = new Anchor(Align.Centre, Align.End);
        Visible = false;
    }

    /// <summary>The last event.</summary>
    public Label SonOlaylarText { get; } = new Body { Style = Theme.Body.Centred, MaxLines = 4 };
}
