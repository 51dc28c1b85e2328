namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The map of the first of the sixteen fleet islands, which lie on maps 5 to 20 in order.</summary>
    public const int FirstFleetIslandMap = 5;

    public const int FleetIslands = SeaChart.LastOpenSea - FirstFleetIslandMap + 1;

    /// <summary>How far above its island a fleet's name stands on the minimap, in logical units.</summary>
    private const float IslandNameLift = 10;

    /// <summary>The fleet that holds each island, by its map less 5; 0 for none.</summary>
    public int[] MapFiloIdleri { get; set; } = new int[FleetIslands];

    /// <summary>The name of each island's fleet, laid over the island on the minimap, by its map less 5.</summary>
    public IReadOnlyList<Label> miniMapFiloAdlari => field ??= [.. Enumerable.Range(0, FleetIslands).Select(_ =>
        Minimap.miniMapHarita.Overlay(new Label(Phrase.Empty, Theme.OverSea with { Size = 12 })
        {
            Colour = Palette.Gold,
            Background = Skins.Shade,
            Padding = new Insets(Space.Tiny, 1),
            MaxLines = 1,
            Anchor = Anchor.TopLeft,
        }))];

    /// <summary>Tells every client which fleets hold the islands, and their names.</summary>
    [Broadcast]
    public partial void MiniMapKlanlariniYazdir(string[] names, int[] ids);

    /// <summary>
    /// Takes the owners and their names, entry i for the island of map i + 5. Owners of the wrong number are refused
    /// with their names, which would otherwise stand over islands that the table gives to others.
    /// </summary>
    public void IslandOwnersArrived(string[] names, int[] ids)
    {
        if (ids.Length != FleetIslands)
        {
            Log.Warning($"The island owners came as {ids.Length} fleets, not {FleetIslands}.");
            return;
        }

        if (names.Length > FleetIslands)
        {
            Log.Warning($"The island owners came with {names.Length} names, for {FleetIslands} islands.");
        }

        MapFiloIdleri = ids;
        for (var i = 0; i < Math.Min(names.Length, FleetIslands); i++)
        {
            miniMapFiloAdlari[i].Text = names[i];
        }

        ShowIslandOwner();
    }

    private partial void OnMiniMapKlanlariniYazdir(string[] names, int[] ids) => IslandOwnersArrived(names, ids);

    /// <summary>Only the shown map's island is on the minimap, and a free island carries no name.</summary>
    [Joins(nameof(MapEntered))]
    private void ShowIslandOwner()
    {
        foreach (var (island, label) in miniMapFiloAdlari.Index())
        {
            label.Visible = HaritaKac == island + FirstFleetIslandMap && !label.Text.IsEmpty;
        }
    }

    /// <summary>Keeps the name over the island, which moves on the minimap as its zoom changes.</summary>
    [Joins(nameof(UpdateFeatures))]
    private void PlaceIslandOwner()
    {
        if (!IsFleetIslandMap(HaritaKac) || miniMapFiloAdlari[HaritaKac - FirstFleetIslandMap] is not
            { Visible: true } label || Minimap.miniMapHarita.UnitsOf(FleetIslandCentre(HaritaKac)) is not { } place)
        {
            return;
        }

        label.Offset = place - (label.DesiredSize / label.Unit / 2) - new Vector2(0, IslandNameLift);
    }
}
