/*
 * Lays out a modal countdown whose subclass fills in Seconds, and sends the cancel button and
 * every other dismissal through the same callback.
 */
namespace Brinvale.Game;

/// <summary>The seconds until something happens that the player can still cancel.</summary>
public abstract class CountdownWindow : Window
{
    private readonly Action cancel;

    protected CountdownWindow(
        Phrase title, Picture icon, Phrase explanation, Action cancel, params Widget[] otherButtons)
        : base(title, icon)
    {
        this.cancel = cancel;
        IsModal = true;
        Width = 440;
        Content.Replace(
            Seconds,
            new Body(explanation) { Style = Theme.Body.Centred },
            new Row([.. otherButtons, new GoldButton(Caption.Cancel, Dismiss) { Grow = 1 }]) { Gap = Space.Small });
    }

    protected Label Seconds { get; } = new Body { Style = Theme.Title with { Size = 52 } };

    /// <summary>
    /// Does not call the base method, so the window stays open until the callback or other code
    /// closes it.
    /// </summary>
    public override void Dismiss() => cancel();
}
