namespace Brinvale.Game;

public sealed class QuitWindow : Window
{
    private readonly GameManager hub;

    public QuitWindow(GameManager hub)
        : base(Slot.Exit, Icon.Exit)
    {
        this.hub = hub;
        IsModal = true;
        Width = 440;
        Content.Replace(
            OyundanCikmaSayacText,
            new Body(Caption.QuitHint) { Style = Theme.Body.Centred },
            new Row(
                new PlainButton(Slot.ExitGame, hub.OyundanHemenCik) { Grow = 1 },
                new GoldButton(Caption.Cancel, Dismiss) { Grow = 1 })
            {
                Gap = Space.Small,
            });
    }

    /// <summary>The countdown.</summary>
    public Label OyundanCikmaSayacText { get; } = new Body { Style = Theme.Title with { Size = 52 } };

    public override void Dismiss() => hub.OyunuKapatIptal();
}
