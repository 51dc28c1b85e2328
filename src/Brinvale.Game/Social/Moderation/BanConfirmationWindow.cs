namespace Brinvale.Game;

/// <summary>Asks a moderator to confirm a ban: its length and the player's id.</summary>
public sealed class BanConfirmationWindow : Window
{
    public BanConfirmationWindow(GameManager hub)
        : base(Caption.BanTitle, Icon.Ban)
    {
        IsModal = true;
        Width = 440;
        Content.Replace(
            oyuncuBanlaText,
            new Row(new PlainButton(Slot.Refuse, Dismiss) { Grow = 1 }, new GoldButton(Caption.Ban, hub.OyuncuBanla)
            {
                Grow = 1,
            })
            {
                Gap = Space.Small,
            });
    }

    /// <summary>The line that names the length and the player.</summary>
    public Label oyuncuBanlaText { get; } = new Body { Style = Theme.Body.Centred };
}
