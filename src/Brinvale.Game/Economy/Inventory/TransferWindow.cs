namespace Brinvale.Game;

/// <summary>Asks how many pieces of one grade to move between the warehouse and the ship.</summary>
public sealed class TransferWindow : Window
{
    private const float PictureSize = 72;

    public TransferWindow(GameManager hub)
        : base(Slot.Transfer)
    {
        IsModal = true;
        Width = 440;
        esyaAktramaSlider.Changed += _ => hub.EsyaAktarmaSliderVeriDegistikceYazdir();
        Fewer = new PlainButton("−", () => hub.EsyaAktarmaSliderArttirAzalt(GameManager.StepDown));
        More = new PlainButton("+", () => hub.EsyaAktarmaSliderArttirAzalt(GameManager.StepUp));
        Confirm = new GoldButton(Slot.Transfer, hub.ToplariAktar);
        Content.Replace(
            new Row(esyaAktramaResim, esyaAktramaResimText) { Gap = Space.Medium },
            new Row(Fewer, esyaAktramaSlider, More) { Gap = Space.Small },
            new Row(new Body(Slot.Amount) { Colour = Palette.Muted }, esyaAktramaSliderText) { Gap = Space.Small },
            Confirm);
    }

    /// <summary>The picture of the grade.</summary>
    public Image esyaAktramaResim { get; } = new Glyph(null, PictureSize);

    /// <summary>The name of the grade.</summary>
    public Label esyaAktramaResimText { get; } = new(Phrase.Empty, Theme.Heading)
    {
        Colour = Palette.Gold,
        Grow = 1,
        Anchor = Anchor.Left,
    };

    /// <summary>How many to move.</summary>
    public Slider esyaAktramaSlider { get; } = new RangeSlider(0, 0) { Grow = 1 };

    /// <summary>The amount that the confirmation sends.</summary>
    public Label esyaAktramaSliderText { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream };

    public Button Fewer { get; }

    public Button More { get; }

    public Button Confirm { get; }
}
