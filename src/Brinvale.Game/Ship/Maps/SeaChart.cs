using System.Collections.Frozen;

namespace Brinvale.Game;

/// <summary>All the maps of the world. Each is read when it is first asked for.</summary>
public static class SeaChart
{
    public const int LastOpenSea = 20;
    public const int LastTile = 23;

    /// <summary>A bonus room's map number is this plus the room's own.</summary>
    public const int RoomOffset = 100;

    public const int Rooms = 52;

    /// <summary>Half the narrowest gap between two maps.</summary>
    private const float Surroundings = 100;

    private static readonly Sheet[] Sheets =
        [.. Enumerable.Range(1, LastTile).Select(TileSheet), .. Enumerable.Range(1, Rooms).Select(RoomSheet)];

    private static readonly FrozenDictionary<int, Sheet> ByNumber = Sheets.ToFrozenDictionary(sheet => sheet.Number);

    /// <summary>For <see cref="Scene.Provide"/>.</summary>
    public static INavigation Navigation { get; } = new ChartNavigation();

    public static IEnumerable<int> Numbers => Sheets.Select(sheet => sheet.Number);

    public static SeaMap? Find(int map) => ByNumber.GetValueOrDefault(map)?.Map.Value;

    /// <summary>
    /// Reads and grows the maps of the open sea ahead of need. It takes the better part of a fifth of a second, which a
    /// host can spend on another thread; each map is read once, whichever thread asks first.
    /// </summary>
    public static void PrepareOpenSea()
    {
        for (var map = 1; map <= LastOpenSea; map++)
        {
            Find(map);
        }
    }

    /// <summary>The map whose water is nearest to a point, if any is within reach.</summary>
    public static SeaMap? MapAt(Vector3 point, float reach = Surroundings)
    {
        Sheet? nearest = null;
        foreach (var sheet in Sheets)
        {
            var distance = sheet.Water.DistanceTo(point.XZ);
            if (distance <= reach)
            {
                (nearest, reach) = (sheet, distance);
            }
        }

        return nearest?.Map.Value;
    }

    private static Sheet TileSheet(int map) => SheetOf(map, MapFrame.OfTile(map), $"{map:00}", Vector2.Zero);

    private static Sheet RoomSheet(int room)
    {
        var frame = MapFrame.OfRoom(room);
        return SheetOf(RoomOffset + room, frame, "bonus-room", frame.Origin - MapFrame.OfRoom(1).Origin);
    }

    private static Sheet SheetOf(int number, MapFrame frame, string file, Vector2 shift) =>
        new(number, frame.Water, new(() => new SeaMap(number, frame, MapLayout.Load(file, shift))));

    private sealed record Sheet(int Number, Rect Water, Lazy<SeaMap> Map);

    private sealed class ChartNavigation : INavigation
    {
        public NavArea? AreaNear(Vector3 point, float reach) => MapAt(point, reach)?.Area;
    }
}
