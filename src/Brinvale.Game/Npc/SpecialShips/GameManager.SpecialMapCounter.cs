namespace Brinvale.Game;

// The counter of the special maps: the waves of a bonus room, or the ships sunk towards a raid's boss.
public sealed partial class GameManager
{
    private const double LeavingSeconds = 5;

    private static readonly TextStyle CounterStyle = Theme.OverSea with { Size = 20, Family = FontFamily.Serif };

    /// <summary>The counter of the special maps: outlined over the sea, so that it shows nothing while empty.</summary>
    public Label AmiralSayacText { get; } = new(Phrase.Empty, CounterStyle)
    {
        Colour = Palette.Gold,
        Anchor = Anchor.Centre,
    };

    /// <summary>The room is finished: the ship leaves it a few seconds from now.</summary>
    public void BonusHaritadanDonmeyiBaslat() => After(LeavingSeconds, BonusHaritadanDon);

    /// <summary>Leaves the special map that the ship is on.</summary>
    public void BonusHaritadanDon()
    {
        AmiralSayacText.Text = "";
        if (Me is not { } me)
        {
            return;
        }

        if (me.harita is >= 21 and <= SeaChart.LastTile)
        {
            me.BaskinHaritasiGeriDon(0);
        }
        else
        {
            me.BonusHaritaGeriDon();
        }
    }

    [Joins(nameof(FillGameView), 45)]
    private void PlaceSpecialMapCounter(GameView view) => view.Top.Add(AmiralSayacText);
}
