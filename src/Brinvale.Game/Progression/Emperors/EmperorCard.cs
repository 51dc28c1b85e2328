/*
 * Builds one emperor's column and exposes the parts that GameManager recolours. EmperorMenuDuzenle
 * works on the frames and texts of the cards as two flat lists and finds an emperor's share by
 * position, so the number of elements in each list here must match its arithmetic. The button only
 * runs the action passed in.
 */
namespace Brinvale.Game;

/// <summary>An emperor's portrait in its frames, the title and bonus, and the button that swears allegiance.</summary>
public sealed class EmperorCard : Column
{
    private const float PortraitSize = 116;
    private const float FrameSize = 136;

    public EmperorCard(Emperor emperor, Action swear)
    {
        // GameManager skips 3 × id − 3 frames and takes three, so emperor 2 owns elements 3 to 5
        // of the flat list.
        Frames =
        [
            new Glyph(Icon.EmperorFrame, FrameSize) { Anchor = Anchor.Centre },
            new Image(Icon.EmperorPlate) { Anchor = new Anchor(Align.Stretch, Align.Stretch) },
            new Image(Icon.EmperorCrest) { Width = 72, Height = 36, Anchor = Anchor.Centre },
        ];
        Texts =
        [
            new Label(Slot.Emperor, Theme.Heading.Centred) { Anchor = Anchor.Centre },
            new Label(emperor.Bonus, Theme.Body.Centred)
            {
                MaxLines = 4,
                Anchor = new Anchor(Align.Stretch, Align.Start),
            },
        ];
        Swear = new GoldButton(Slot.SwearAllegiance, swear) { Anchor = new Anchor(Align.Stretch, Align.End) };
        var portrait = new Panel(new Glyph(emperor.Portrait, PortraitSize) { Anchor = Anchor.Centre }, Frames[0])
        {
            Anchor = Anchor.Centre,
        };
        var plate = new Panel(Frames[1], Texts[0]) { Padding = new Insets(Space.Large, Space.Small) };
        // The bonus panel grows into the spare height, which keeps the button at the foot.
        Replace(Frames[2], portrait, plate, new Panel(Texts[1]) { Grow = 1 }, Swear);
        Background = Skins.Card;
        Padding = Space.Medium;
        Gap = Space.Small;
        Grow = 1;
    }

    /// <summary>The portrait's frame, the title's plate and the crest.</summary>
    public IReadOnlyList<Image> Frames { get; }

    /// <summary>The title and the bonus.</summary>
    public IReadOnlyList<Label> Texts { get; }

    public Button Swear { get; }
}
