namespace Brinvale.Game;

// The counter of the special maps: the waves of a bonus room, or the ships sunk towards a raid's boss.
public sealed partial class GameManager
{
    private static readonly TextStyle CounterStyle = Theme.OverSea with { Size = 20, Family = FontFamily.Serif };

    /// <summary>The counter of the special maps: outlined over the sea, so that it shows nothing while empty.</summary>
    public Label AmiralSayacText { get; } = new(Phrase.Empty, CounterStyle)
    {
        Colour = Palette.Gold,
        Anchor = Anchor.Centre,
    };

    [Joins(nameof(FillGameView), 45)]
    private void PlaceSpecialMapCounter(GameView view) => view.Top.Add(AmiralSayacText);
}
