namespace Brinvale.Game;

/// <summary>The players whose chat the player does not see, with a field to add or remove one by id.</summary>
public sealed class BlacklistWindow : Window
{
    public BlacklistWindow(GameManager hub)
        : base(Slot.Blacklist, Icon.Blacklist)
    {
        Width = 460;
        Content.Replace(
            new Body(Slot.BlacklistHint) { Style = Theme.Small, Colour = Palette.Muted },
            new Row(
                karaListeOyuncuIDInputField,
                new GoldButton(Slot.Add, () => hub.KaraListeEkleCikar(BlacklistAction.Add)),
                new PlainButton(Slot.Remove, () => hub.KaraListeEkleCikar(BlacklistAction.Remove)))
            {
                Gap = Space.Small,
            },
            new Panel(karaListeEklenenOyuncularText, Empty)
            {
                Background = Skins.Well,
                Padding = Space.Medium,
                MinHeight = 80,
            });
        karaListeOyuncuIDInputField.Grow = 1;
    }

    /// <summary>The player id typed in.</summary>
    public TextField karaListeOyuncuIDInputField { get; } = new(Caption.PlayerId)
    {
        Accepts = char.IsAsciiDigit,
        MaxLength = 10,
    };

    /// <summary>The list as shown: every id as "[id] ", on one line that wraps.</summary>
    public Label karaListeEklenenOyuncularText { get; } = new Body { Anchor = Anchor.TopLeft };

    /// <summary>Says that the list is empty.</summary>
    public Label Empty { get; } = new Body(Caption.BlacklistEmpty) { Colour = Palette.Faint, Anchor = Anchor.TopLeft };
}
