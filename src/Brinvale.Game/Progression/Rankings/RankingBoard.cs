namespace Brinvale.Game;

/// <summary>
/// One ranking, as every board of the game shows it: the first three on a podium with their pictures, the rest as an
/// aligned table, and the rows about the player's own rank. A later page is the table alone.
/// </summary>
public sealed class RankingBoard : Row
{
    private const float NumberWidth = 52;
    private const float ScoreWidth = 150;
    private const float ButtonWidth = 44;
    private const float PodiumWidth = 450;
    private const float PlaceWidth = (PodiumWidth - (2 * Space.Small)) / RankingReply.Three;
    private const float WinnerPicture = 84;
    private const float PlacePicture = 68;
    private const float MedalSize = 30;
    private const float PlaceHeight = 210;

    private readonly List<Card> places = [];

    /// <param name="hasPodium">The first hundred; without, a later page.</param>
    /// <param name="onProfile">What a row's button does; none on boards whose rows open nothing.</param>
    public RankingBoard(bool hasPodium, Action<Filopanelioyuncuid>? onProfile, Widget? beside = null)
    {
        FirstInTable = hasPodium ? RankingReply.Three : 0;
        var rows = Enumerable.Range(0, RankingReply.Rows).ToList();
        Names = [.. rows.Select(row => row < FirstInTable ? PlaceName() : new Body { MaxLines = 1, Grow = 1 })];
        Scores = [.. rows.Select(row => row < FirstInTable ? PlaceScore() : ScoreLabel())];
        Buttons = onProfile is null ? [] : [.. rows.Select(_ => ProfileButton(onProfile))];
        Pictures = [.. rows.Take(FirstInTable).Select(PlacePictureOf)];
        Numbers = [.. Enumerable.Range(FirstInTable, RankingReply.Rows - FirstInTable).Select(_ => NumberLabel())];
        Entries = [.. rows.Select(row => row < FirstInTable ? Place(row) : TableRow(row))];
        Gap = Space.Medium;
        Grow = 1;
        var table = new Column(Entries.Skip(FirstInTable).Append(Empty)) { Gap = Space.Tiny };
        var scroller = new Scroller(table) { Grow = 1 };
        if (!hasPodium)
        {
            Replace(scroller);
            return;
        }

        OwnRanks = [.. Enumerable.Range(0, RankingReply.Three).Select(_ => NumberLabel())];
        OwnNames = [.. Enumerable.Range(0, RankingReply.Three).Select(_ => new Body { MaxLines = 1, Grow = 1 })];
        OwnScores = [.. Enumerable.Range(0, RankingReply.Three).Select(_ => ScoreLabel())];
        var own = new Card(Enumerable.Range(0, RankingReply.Three).Select(OwnRow)) { Gap = Space.Tiny };
        var podium = new Row(places[1], places[0], places[2]) { Gap = Space.Small };
        Widget[] left = beside is null ? [podium, own] : [podium, own, beside];
        Replace(new Column(left) { Width = PodiumWidth, Gap = Space.Medium }, scroller);
    }

    /// <summary>The first row that the table holds: 3 below a podium, 0 on a later page.</summary>
    public int FirstInTable { get; }

    /// <summary>The name of each row; rich text, for the insignia of the experience board.</summary>
    public IReadOnlyList<Label> Names { get; }

    public IReadOnlyList<Label> Scores { get; }

    /// <summary>The button of each row, which carries the row's player id; none on a board without profiles.</summary>
    public IReadOnlyList<Filopanelioyuncuid> Buttons { get; }

    /// <summary>The rank numbers of the table's rows: from 4 on a first hundred, whose podium shows 1 to 3.</summary>
    public IReadOnlyList<Label> Numbers { get; }

    /// <summary>
    /// What holds row i: a line of the table, or, for the first three, what stands on a place of the podium, which
    /// keeps its medal while it is empty.
    /// </summary>
    public IReadOnlyList<Widget> Entries { get; }

    /// <summary>The pictures of ranks 1, 2 and 3.</summary>
    public IReadOnlyList<Image> Pictures { get; }

    /// <summary>The rank, name and score of the rank above the own, of the own, and of the one below.</summary>
    public IReadOnlyList<Label> OwnRanks { get; } = [];

    public IReadOnlyList<Label> OwnNames { get; } = [];

    public IReadOnlyList<Label> OwnScores { get; } = [];

    /// <summary>Says so while the table has no rows.</summary>
    public Label Empty { get; } = new Hint(Caption.NothingYet)
    {
        Style = Theme.Small.Centred,
        Margin = new Insets(0, Space.Large),
        Visible = false,
    };

    private static Body ScoreLabel() => new()
    {
        Style = Theme.Strong with { Align = TextAlign.Right },
        Colour = Palette.Gold,
        MaxLines = 1,
        Width = ScoreWidth,
    };

    private static Glyph PlacePictureOf(int row) => new(null, row == 0 ? WinnerPicture : PlacePicture);

    // One line, so that a long name never leaves its insignia alone above it.
    private static Body PlaceName() => new() { Style = Theme.Small.Centred with { Bold = true }, MaxLines = 1 };

    private static Body PlaceScore() => new() { Style = Theme.Body.Centred, Colour = Palette.Gold, MaxLines = 1 };

    private static Body NumberLabel() => new() { Style = Theme.Strong, MaxLines = 1, Width = NumberWidth };

    private static Filopanelioyuncuid ProfileButton(Action<Filopanelioyuncuid> onProfile) =>
        new(Phrase.Empty, onProfile, Icon.CaptainProfile)
        {
            Width = ButtonWidth,
            Padding = Space.Tiny,
            Tooltip = Tips.Text(Slot.Profile),
        };

    private Widget TableRow(int row)
    {
        Widget[] cells = [Numbers[row - FirstInTable], Names[row], Scores[row], .. Buttons.Skip(row).Take(1)];
        return new Row(cells)
        {
            Gap = Space.Small,
            Background = Skins.Card,
            Padding = new Insets(Space.Medium, Space.Tiny),
            MinHeight = Theme.ControlHeight,

            // Until a reply fills it, so that a first showing lays out no empty lines.
            Visible = false,
        };
    }

    /// <summary>Rank 1 stands in the middle, and higher than the other two.</summary>
    private Column Place(int row)
    {
        Picture[] medals = [Icon.PodiumGold, Icon.PodiumSilver, Icon.PodiumBronze];
        Pictures[row].Anchor = Anchor.Centre;
        var button = Buttons.Skip(row).Take(1).ToList();
        button.ForEach(place => place.Anchor = Anchor.Centre);
        var standing = new Column([Pictures[row], Names[row], Scores[row], .. button]) { Gap = Space.Small };
        places.Add(new Card(new Glyph(medals[row], MedalSize) { Anchor = Anchor.Centre }, standing)
        {
            // Alike whatever stands on them, an empty place too.
            Width = PlaceWidth,
            Anchor = Anchor.Bottom,
            Background = row == 0 ? Skins.WellFocused : Skins.Card,
            MinHeight = row == 0 ? PlaceHeight + Space.Large : PlaceHeight,
        });
        return standing;
    }

    private Row OwnRow(int neighbour) => new(OwnRanks[neighbour], OwnNames[neighbour], OwnScores[neighbour])
    {
        Gap = Space.Small,
        Padding = new Insets(Space.Small, Space.Tiny),
        Background = neighbour == 1 ? Skins.Highlight : null,
        MinHeight = Theme.ControlHeight - Space.Small,
    };
}
