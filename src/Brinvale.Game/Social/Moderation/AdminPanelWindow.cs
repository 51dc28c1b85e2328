namespace Brinvale.Game;

/// <summary>
/// The administrators' panel: the chat log by pages or for one player, the complaints and bans, and the command line
/// that gives the server its numbered orders or an address to ban.
/// </summary>
public sealed class AdminPanelWindow : Window
{
    private const float IdFieldWidth = 190;

    public AdminPanelWindow(GameManager hub)
        : base(Caption.AdminPanel, Icon.Admin)
    {
        (Width, Height) = (920, 620);
        adminPanelSohbetInputField.Submitted += hub.AdminPanelGosterId;
        banlanacakidInput.Submitted += hub.AdminPanelYapilacaklar;
        var pages = new Row(
            new PlainButton(Caption.FirstPage, hub.AdminPanelGoster),
            new PlainButton(Caption.PreviousPage, () => hub.AdminPanelGosterSayili(-1)),
            Page,
            new PlainButton(Caption.NextPage, () => hub.AdminPanelGosterSayili(1)),
            new Row { Grow = 1 },
            new PlainButton(Caption.Complaints, hub.AdminPanelSikayetGoster),
            new PlainButton(Caption.Bans, hub.AdminPanelBanGoster))
        {
            Gap = Space.Small,
        };
        var player = new Row(
            adminPanelSohbetInputField,
            new PlainButton(Caption.PlayerLog, hub.AdminPanelGosterId),
            adminPanelBanliBilgiText)
        {
            Gap = Space.Small,
        };
        var orders = new Row(
            banlanacakidInput,
            new GoldButton(Caption.RunOrder, hub.AdminPanelYapilacaklar),
            new PlainButton(Caption.BanAddress, hub.AdminOyuncuIPBanla))
        {
            Gap = Space.Small,
        };
        var log = new Scroller(adminPanelText) { Grow = 1, Background = Skins.Well };
        Content.Replace(pages, player, log, orders);
    }

    /// <summary>The page of the chat log that was asked for last.</summary>
    public Label Page { get; } = new Body { Anchor = new Anchor(Align.Start, Align.Centre) };

    /// <summary>The id of the player whose chat log to show.</summary>
    public TextField adminPanelSohbetInputField { get; } = new(Slot.PlayerIdPlaceholder) { Width = IdFieldWidth };

    /// <summary>The lines of the last log that the server sent.</summary>
    public Label adminPanelText { get; } = new Body
    {
        Padding = new Insets(Space.Medium, Space.Small),
        Anchor = new Anchor(Align.Stretch, Align.Start),
    };

    /// <summary>Whether the looked-up player is banned.</summary>
    public Label adminPanelBanliBilgiText { get; } = new Body
    {
        Grow = 1,
        Anchor = new Anchor(Align.Stretch, Align.Centre),
    };

    /// <summary>The command line, which also takes an address to ban.</summary>
    public TextField banlanacakidInput { get; } = new(Caption.CommandLineHint) { Grow = 1 };
}
