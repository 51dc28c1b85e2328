namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The maps above this number have no grid.</summary>
    public const int LastMapWithGrid = 98;

    private static readonly Dictionary<string, string> MapLabels = Enumerable.Range(1, SeaChart.LastTile).ToDictionary(
        map => map.Digits,
        map => map switch
        {
            21 => "PVE",
            22 => "PVP",
            23 => "PVP2",
            _ => $"{(map + 1) / 2}/{2 - map % 2}",
        });

    public CoordinateEntry Coordinates => field ??= new CoordinateEntry(this);

    /// <summary>The rulers.</summary>
    public Kordinat KordinatArayuzObje => field ??= new Kordinat();

    /// <summary>The grid cell of a position, such as "25/AZ".</summary>
    public static string GetMapHarfSayi(Vector3 position) => GridCell.At(position).ToString();

    /// <summary>The label of a map whose number is given as text.</summary>
    public static string GetMapCoordinate(string input) => MapLabels.GetValueOrDefault(input, "1/1");

    /// <summary>Where a grid cell lies from the corner of the water; zero for what is no cell.</summary>
    public static Vector3 KonumDondur(string harf, string sayi) =>
        GridCell.Parse(harf, sayi)?.Place is var (x, z) ? new Vector3(x, 0, z) : default;

    /// <summary>Sails to the typed grid cell.</summary>
    public void KonumaYolla()
    {
        var place = KonumDondur(Coordinates.kordinatHarfInputText.Text, Coordinates.kordinatSayiInputText.Text);
        if (Me is { harita: <= LastMapWithGrid } me && place != default)
        {
            me.KonumaGitOyunda((int)place.X, (int)place.Z);
        }
    }

    [Joins(nameof(FillGameView))]
    private void PlaceRulers(GameView view) => view.Behind.Add(KordinatArayuzObje);

    [Joins(nameof(ApplyOptions))]
    [Joins(nameof(MapEntered))]
    private void ApplyRulers()
    {
        KordinatArayuzObje.Visible = IsOn(PreferenceKey.Rulers) && HaritaKac <= LastMapWithGrid;
        oyunicicanvas.KeepClearOfRulers(KordinatArayuzObje.Visible ? Kordinat.Thickness : default);
    }
}
