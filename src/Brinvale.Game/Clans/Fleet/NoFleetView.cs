/*
 * Builds two cards, one for search and application and one for founding, and decides nothing
 * itself. Their buttons call GameManager, which reads the typed fields here and sends the player's
 * commands; when a reply arrives, GameManager writes the result into these same labels.
 */
namespace Brinvale.Game;

/// <summary>For a player in no fleet: look a fleet up by its id and apply to it, or found one.</summary>
public sealed class NoFleetView : Row
{
    private const float IdWidth = 140;

    public NoFleetView(GameManager hub)
    {
        // Must be assigned before the search card below takes it in; the labels and fields already
        // exist, since property initialisers run before this body.
        KlanBilgi = new Card(
            Line(Slot.FleetNameLabel, KlanAdBulunduText),
            Line(Slot.FleetLeaderLabel, KlanLiderBulunduText),
            Line(Slot.FleetId, KlanIdBulunduText),
            new GoldButton(Slot.Apply, hub.KlanBasvur) { Anchor = Anchor.Right })
        {
            // Stays hidden until a search reports a fleet, so Apply can't be pressed before then;
            // a search that finds none hides it again.
            Visible = false,
            Background = Skins.Well,
        };
        var search = new Card(
            new Heading(Slot.SearchFleet),
            new Row(KlanTagBulText, new PlainButton(Slot.Find, hub.KlanAra)) { Gap = Space.Small },
            KlanBilgi,
            KlanBulBildiriText)
        {
            Grow = 1,
        };
        var price = new Row(new Hint(Caption.FleetFoundingPrice), PriceChip()) { Gap = Space.Small };
        var create = new Card(
            new Heading(Slot.CreateFleet),
            KlanAdInputText,
            KlanTagText,
            price,
            new GoldButton(Slot.Create, hub.KlanOlustur) { Anchor = Anchor.Right },
            KlanBildirimText)
        {
            Grow = 1,
        };
        Gap = Space.Medium;
        Replace(search, create);
    }

    /// <summary>The id to look for.</summary>
    public TextField KlanTagBulText { get; } = new(Slot.FleetId)
    {
        Width = IdWidth,
        MaxLength = 10,
        Accepts = char.IsAsciiDigit,
    };

    /// <summary>The fleet found.</summary>
    public Card KlanBilgi { get; }

    public Label KlanAdBulunduText { get; } = new Body { MaxLines = 1 };

    public Label KlanLiderBulunduText { get; } = new Body { MaxLines = 1 };

    /// <summary>
    /// Also serves as input: KlanBasvur parses the id back out of this text, so it must hold the
    /// bare number.
    /// </summary>
    public Label KlanIdBulunduText { get; } = new Body { MaxLines = 1 };

    /// <summary>What came of the search or the application.</summary>
    public Label KlanBulBildiriText { get; } = new Notice { Colour = Colour.White };

    /// <summary>
    /// Caps the length only; KlanOlustur checks for names and tags that are too short.
    /// </summary>
    public TextField KlanAdInputText { get; } = new(Slot.FleetName) { MaxLength = 20 };

    public TextField KlanTagText { get; } = new(Slot.FleetTag) { MaxLength = 8 };

    /// <summary>What came of the founding.</summary>
    public Label KlanBildirimText { get; } = new Notice { Colour = Colour.White };

    private static Row Line(Phrase caption, Label value)
    {
        // Changes the label passed in, so that it takes the width its caption leaves.
        value.Grow = 1;
        return new Row(new Hint(caption) { MinWidth = 110 }, value) { Gap = Space.Small };
    }

    private static Widget PriceChip()
    {
        var amount = BalanceBar.Amount();
        amount.Text = FleetFounding.Price.Count.Grouped;
        return BalanceBar.Chip(FleetFounding.Price.Good, amount);
    }
}
