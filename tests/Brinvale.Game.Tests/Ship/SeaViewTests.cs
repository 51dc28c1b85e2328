/*
 * Checks what a client shows of the map it is on: limits, colour, weather, islands, camera and the
 * options that alter them. Some tests move the ship through the server, while others call the
 * client's hub directly to fix the order in which news arrives. Several look at the very first
 * frame after a change, so adding a step or a run before their checks would empty them of meaning.
 */
namespace Brinvale.Game.Tests;

public sealed class SeaViewTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public SeaViewTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    [Theory]
    [InlineData(4, 3080, 0, 500, Weather.Clear, 0x0355A2)]
    [InlineData(5, 80, 1000, 500, Weather.Clear, 0x003A6F)]
    [InlineData(16, 3080, 3000, 500, Weather.Clear, 0x30689C)]
    [InlineData(17, 80, 4000, 500, Weather.Clear, 0x113A30)]
    [InlineData(21, 80, 5000, 500, Weather.Rain, 0x135948)]
    [InlineData(23, 2080, 5000, 500, Weather.Clear, 0x135948)]
    [InlineData(113, 4650, 4800, 200, Weather.Rain, 0x135948)]
    [InlineData(114, 5650, 0, 200, Weather.Rain, 0x135948)]
    public void EachMapHasItsLimitsWeatherAndColour(int map, int x, int z, int side, Weather weather, int colour)
    {
        // Turned off first, because with it on the open maps all show the same blue.
        anne.Hub.SetOption(PreferenceKey.BlueSea, 0);
        sea.Move(anne, map);
        Assert.Equal((weather, Colour.Hex((uint)colour)), (anne.Hub.dogalOlay, anne.Hub.Sea.SurfaceColour));

        // S and D push towards low x and low z, W and A towards the high corner, so the two stops
        // give opposite corners of the limits.
        Assert.Equal(new Vector2(x, z), PanAsFarAsItGoes(Key.S, Key.D));
        Assert.Equal(new Vector2(x + side, z + side), PanAsFarAsItGoes(Key.W, Key.A));

        anne.Hub.SetOption(PreferenceKey.BlueSea, 1);
        // The option recolours tiles only. Rooms, numbered above RoomOffset, keep their own
        // colour.
        Assert.Equal(Colour.Hex(map > SeaChart.RoomOffset ? (uint)colour : 0x0355A2), anne.Hub.Sea.SurfaceColour);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 1)]
    [InlineData(100, 1)]
    [InlineData(153, 101)]
    public void AnUnknownMapIsOneWarning(byte map, int shown)
    {
        // Set straight on the server's ship, passing over the checks of a jump. HaritaKac keeps
        // the unknown number, while the map shown falls back to 1, or to 101 for a number past the
        // rooms.
        sea.OnServer(anne).harita = map;
        sea.Run(0.5);

        Assert.Single(anne.Log.Warnings);
        Assert.Equal((map, shown), (anne.Hub.HaritaKac, anne.Hub.ShownMap?.Number));
    }

    [Fact]
    public void TheCameraIsOnTheShipAtOnceWhenTheMapsNumberComesAfterItsPlace()
    {
        var map = SeaChart.Find(20)!;
        // The place comes a step before the map's number. No step follows EnterMap, so that call
        // itself must bring the camera to the ship.
        anne.Me.Relocate(map.Start);
        sea.Step();

        anne.Hub.EnterMap(map.Number);

        Assert.InRange(Vector3.Distance(map.Start, anne.Hub.maincamera.Focus), 0, 0.01);
    }

    [Fact]
    public void IslandsInSightStandInTheFirstFrameAndTheRestSoonAfter()
    {
        var map = SeaChart.Find(9)!;
        sea.Server.Jump(sea.OnServer(anne), map, map.Start);
        // Stops at the first frame that has the new map number. Islands with a corner within 75
        // units of the start must already stand.
        sea.RunUntil(() => anne.Hub.HaritaKac == map.Number);

        Assert.All(map.Islands.Where(island => island.Outline.Any(IsInSight)), island => Assert.True(Stands(island)));
        // At least one island must still be missing, which shows that the rest are put up over
        // later frames.
        Assert.Contains(map.Islands, island => !Stands(island));
        sea.Run(1);
        Assert.All(map.Islands, island => Assert.True(Stands(island)));

        bool IsInSight(Vector2 point) => Vector2.Distance(point, map.Start.XZ) < 75;

        bool Stands(Island island) =>
            anne.Scene.All<Model>().ToList().Any(model => model.Object.Position.XZ == island.Centre);
    }

    [Fact]
    public void WeatherIsReplacedOnlyByAnotherKind()
    {
        var rain = EffectOf(Weather.Rain);

        // Asking for rain again must keep the same object, so the effect does not start afresh.
        Assert.Same(Assert.Single(rain), Assert.Single(EffectOf(Weather.Rain)));
        Assert.NotSame(rain[0], Assert.Single(EffectOf(Weather.Snow)));
        Assert.Empty(EffectOf(Weather.Clear));

        List<SceneObject> EffectOf(Weather weather)
        {
            anne.Hub.DogalOlayOlustur(weather);
            sea.Step();
            // Returns a copy of the list, so rain[0] still names the first effect after later
            // calls.
            return [.. anne.Hub.maincamera.Object.Children];
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheOptionsReachTheSea(int value)
    {
        string[] keys = [PreferenceKey.Fog, PreferenceKey.ColourQuality, PreferenceKey.SeaQuality];
        Array.ForEach(keys, key => anne.Hub.SetOption(key, value));
        // The option is a percentage, so 50 must give a volume of 0.5.
        anne.Hub.SetOption(PreferenceKey.SeaVolume, 50 * value);

        var (hub, isOn) = (anne.Hub, value == 1);
        Assert.Equal(isOn, hub.SisObjesi.Object.Active);
        Assert.Equal((isOn, isOn), (hub.Sea.RichColours, hub.postProcressObje.Active));
        Assert.Equal((value, 0.5f * value), (hub.Sea.Quality, hub.denizSesi.Volume));
    }

    private Vector2 PanAsFarAsItGoes(Key first, Key second)
    {
        anne.Send(InputEvent.Down(first), InputEvent.Down(second));
        // The run must be long enough for the camera to cross the whole map, or the result falls
        // short of the limit. Releasing the keys afterwards keeps them from working against the
        // next pair.
        sea.Run(8, step: 0.25);
        anne.Send(InputEvent.Up(first), InputEvent.Up(second));
        return Vector2.Round(anne.Hub.maincamera.Object.Position.XZ);
    }
}
