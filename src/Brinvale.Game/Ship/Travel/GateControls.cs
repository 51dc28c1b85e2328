namespace Brinvale.Game;

/// <summary>The button that is offered inside a gate, and the short wait after a jump.</summary>
public sealed class GateControls : Row
{
    private const float DialSize = 44;

    private readonly Panel dial;

    public GateControls(GameManager hub)
    {
        HaritaDegisButon = new GoldButton(Slot.SwitchMap, hub.HaritaDegistir, Icon.SetSail)
        {
            MinHeight = DialSize,
            Visible = false,
        };
        dial = new Panel(haritaAtlaButonImage, haritaAtlaSayacText) { Visible = false };
        Replace(HaritaDegisButon, dial);
        Gap = Space.Small;
        Anchor = Anchor.Centre;
    }

    /// <summary>The map-change button.</summary>
    public TextButton HaritaDegisButon { get; }

    /// <summary>The dial that drains after a jump.</summary>
    public Image haritaAtlaButonImage { get; } = new Glyph(Icon.Dial, DialSize);

    /// <summary>The seconds on it.</summary>
    public Label haritaAtlaSayacText { get; } = new Body { Style = Theme.OverSea };

    /// <summary>The dial is draining.</summary>
    public bool haritaAtlandimi
    {
        get => dial.Visible;
        set => dial.Visible = value;
    }

    /// <summary>Offers the way through a gate, or through none.</summary>
    public void Offer(Gate? gate)
    {
        HaritaDegisButon.Visible = gate is not null;
        if (gate is not null)
        {
            var destination = GameManager.GetMapCoordinate(gate.ToMap.Digits);
            HaritaDegisButon.Caption.Text = Phrase.Of($"{Slot.SwitchMap}: {destination}");
        }
    }
}
