namespace Brinvale.Game;

/// <summary>The special maps' entries: two bonus maps with the pieces held, the raid maps, the emperors'.</summary>
public sealed class SpecialMapsWindow : Window
{
    private const float CountIconSize = 24;

    public SpecialMapsWindow(GameManager hub)
        : base(Caption.SpecialMaps, Icon.SpecialMaps)
    {
        var visit = SpecialMapData.Loaded.BonusVisit;
        SpecialMapCard Bonus(Picture picture, Phrase name, Slot hint, int map) =>
            new(picture, name, Phrase.Of($"{hint} {Extra(map)}"), () => hub.BonusHaritayaGit(map), visit);
        SpecialMapCard Large(Picture picture, Phrase name, Slot hint, Action<int> enter, int map) =>
            new(picture, name, hint, () => enter(map), pictureSize: SpecialMapCard.LargePictureSize);
        Quillon = Bonus(Icon.QuillonMap, Caption.MapOfQuillon, Slot.QuillonMapHint, SpecialMap.Quillon);
        Nisbrek = Bonus(Icon.NisbrekMap, Caption.MapOfNisbrek, Slot.NisbrekMapHint, SpecialMap.Nisbrek);
        RaidPve = Large(
            Icon.RaidMapPve, Caption.RaidMapPve, Slot.RaidMapPveHint, hub.RaidHaritayaGit, SpecialMap.RaidPve);
        RaidPvp = Large(
            Icon.RaidMapPvp, Caption.RaidMapPvp, Slot.RaidMapPvpHint, hub.RaidHaritayaGit, SpecialMap.RaidPvp);
        Emperors = Large(
            Icon.EmperorsMap, Caption.EmperorsMap, Slot.EmperorsMapHint, hub.EmperorHaritayaGit, SpecialMap.Emperors);

        var held = new Row(
            new Glyph(Materials.Picture(visit.Good), CountIconSize),
            new Body(Phrase.Of($"{Materials.Name(visit.Good)}:")),
            MapPieces)
        {
            Gap = Space.Small,
            Anchor = Anchor.Centre,
        };
        Content.Replace(
            new Row(
                Section(Slot.BonusMaps, held, Quillon, Nisbrek),
                Section(Caption.RaidMaps, null, RaidPve, RaidPvp),
                Section(null, null, Emperors))
            {
                Gap = Space.Large,
            });
    }

    public SpecialMapCard Quillon { get; }

    public SpecialMapCard Nisbrek { get; }

    public SpecialMapCard RaidPve { get; }

    public SpecialMapCard RaidPvp { get; }

    public SpecialMapCard Emperors { get; }

    /// <summary>The map pieces held, as the server counts them.</summary>
    public Label MapPieces { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Gold };

    /// <summary>The boost that finishing the map gives, and for how long.</summary>
    private static Phrase Extra(int map) =>
        SpecialMapData.Loaded.BoostOf(map) is { } boost ? ActiveItemRows.Lasting(boost.Timed) : Phrase.Empty;

    /// <summary>
    /// A heading over a group of cards, with a line of its own under the heading where it has one. A single card that
    /// its own title names has none, and keeps only the room of one, so that the cards line up.
    /// </summary>
    private static Column Section(Phrase? heading, Widget? line, params SpecialMapCard[] cards)
    {
        var top = new Column { Gap = Space.Tiny, MinHeight = 56 };
        if (heading is { } named)
        {
            top.Add(new Heading(named) { Anchor = Anchor.Centre });
        }

        if (line is not null)
        {
            top.Add(line);
        }

        var tall = new Anchor(Align.Start, Align.Stretch);
        foreach (var card in cards)
        {
            card.Anchor = tall;
        }

        return new Column(top, new Row(cards) { Gap = Space.Medium, Grow = 1 }) { Gap = Space.Small, Anchor = tall };
    }
}
