namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The tag of the sea's surface; a click on it is a move order.</summary>
    public const string SeaTag = "Zemin";

    private const int FirstRaidMap = 21;
    private const int SecondRaidMap = 22;

    /// <summary>Shown for a bonus room beyond the last.</summary>
    private const int FallbackRoom = SeaChart.RoomOffset + 1;

    /// <summary>Late enough for the login screen to have appeared.</summary>
    private const double WarmUpDelay = 0.5;

    private static readonly Vector3 WorldSize = new(40_000, 1, 40_000);

    /// <summary>The islands of each map that has been shown.</summary>
    private readonly Dictionary<SeaMap, SceneObject> adalar = [];

    /// <summary>The own ship's map.</summary>
    public int HaritaKac { get; private set; }

    /// <summary>The map that is shown. A number from the server that names none leaves it as it was.</summary>
    public SeaMap? ShownMap { get; private set; }

    /// <summary>The fog.</summary>
    public SisKontrol SisObjesi => field ??= World.AddChild("Fog").Add(new SisKontrol());

    /// <summary>The sound of the sea.</summary>
    public SoundSource denizSesi =>
        field ??= Object.Add(new SoundSource(Sounds.Sea) { Loop = true, PlaysOnStart = true });

    /// <summary>The colour grading.</summary>
    public SceneObject postProcressObje => field ??= World.AddChild("Grading").Add(new ColourGrading()).Object;

    public SeaSurface Sea => field ??= CreateSea();

    /// <summary>The game's camera, sea and islands; switched off while the login screen shows its own.</summary>
    private SceneObject World => field ??= Scene.Create("World");

    /// <summary>Points the whole view at a map.</summary>
    public void EnterMap(int number)
    {
        HaritaKac = number;
        var isRoom = number > SeaChart.RoomOffset;
        DogalOlayOlustur(isRoom || number is FirstRaidMap or SecondRaidMap ? Weather.Rain : Weather.Clear);
        var map = SeaChart.Find(number);
        if (map is null)
        {
            Log.Warning($"The server put the ship on map {number}, which does not exist.");
            map = isRoom ? SeaChart.Find(FallbackRoom) : null;
        }

        if (map is not null)
        {
            ShowMap(map);
        }

        MapEntered();
    }

    /// <summary>Runs whenever <see cref="HaritaKac"/> has changed.</summary>
    [Gathers]
    private partial void MapEntered();

    private void ShowMap(SeaMap map)
    {
        ShownMap = map;
        maincamera.Limits = map.Frame.CameraLimits;

        // The ship may have been moved before the new map's number came, with the old limits holding the camera back.
        maincamera.JumpToTarget();
        ParticlePool.Of(Scene).Clear();
        TumDenizleriKapat();
        if (!adalar.TryGetValue(map, out var scenery))
        {
            adalar[map] = scenery = World.AddChild($"Map {map.Number}");
            MapScenery.Build(scenery, map);
            FurnishMap(map, scenery);
        }

        scenery.Active = true;
        Sea.Shores = map.Shores;
        ApplySeaOptions();
    }

    /// <summary>Join it to add to a map's scenery when that is first built.</summary>
    [Gathers]
    private partial void FurnishMap(SeaMap map, SceneObject scenery);

    /// <summary>Hides every map's scenery.</summary>
    private void TumDenizleriKapat()
    {
        foreach (var scenery in adalar.Values)
        {
            scenery.Active = false;
        }
    }

    private SeaSurface CreateSea()
    {
        var sea = World.AddChild("Sea");
        sea.Tag = SeaTag;
        sea.Add(new Collider(WorldSize, centre: -Vector3.UnitY * WorldSize.Y / 2) { Layer = Layers.Ground });
        sea.Add(new WaterAnim());
        return sea.Add(new SeaSurface());
    }

    [Joins(nameof(ApplyOptions))]
    private void ApplySeaOptions()
    {
        Sea.Quality = DenizKalitesi;
        Sea.RichColours = postProcressObje.Active = MainView.HighDynamicRange = renkkalitesimod;
        SisObjesi.Object.Active = IsOn(PreferenceKey.Fog);
        denizSesi.Volume = Preferences.ReadInt(PreferenceKey.SeaVolume) / 100f;
        if (ShownMap is { } map)
        {
            (Sea.SurfaceColour, Sea.DeepColour) = SeaColours.Of(map, mavidenizmod);
            Sea.ShallowColour = ClimateLook.Of(map.Climate).Shallows;
        }
    }

    /// <summary>The first map charted costs far more than any other, and should not hold up the login.</summary>
    [Joins(nameof(StartFeatures), StartOrder.Last)]
    private void WarmUpNavigation() => After(WarmUpDelay, () => _ = SeaChart.Find(1)?.Area);

    [Joins(nameof(GameViewShown))]
    private void ShowWorld()
    {
        World.Active = true;
        Scene.Camera = MainView;
        if (ShownMap is null)
        {
            EnterMap(1);
        }
    }

    [Joins(nameof(LoginScreenShown))]
    private void HideWorld() => World.Active = false;
}
