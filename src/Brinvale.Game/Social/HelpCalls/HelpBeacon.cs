namespace Brinvale.Game;

/// <summary>
/// The mark of a call for help on the sea: rings that spread over the water like a flare's glow, a sign above them
/// and a mark on the minimap, so that a ship far off sees where to sail. It fades at the end of its time.
/// </summary>
public sealed class HelpBeacon(IReadOnlyList<Sprite> rings, Sprite sign, MinimapMarker marker) : Component, IUpdate
{
    public const int Seconds = 45;

    private const float FadeSeconds = 8;
    private const float PulseSeconds = 2.4f;
    private const float SmallestRing = 4;
    private const float LargestRing = 46;
    private const float SignHeight = 10;
    private const float SignSize = 6;

    public static readonly Colour Flare = Colour.Hex(0xFF7A3D);

    private double since;

    public static Template Build(string name) => new(name, beacon =>
    {
        beacon.Add(new KendiniBirSureSonraYokEt { kacSaniyeSonraYokOlacak = Seconds });
        var marker = beacon.Add(new MinimapMarker(Icon.CallForAid, size: 16) { Colour = Flare });
        Sprite[] rings = [.. Enumerable.Range(0, 3).Select(ring =>
            ShipBody.AddMark(beacon, ring == 0 ? ShipMarks.Bubble : ShipMarks.Ring, SmallestRing))];
        var place = beacon.AddChild("Sign");
        place.LocalPosition = Vector3.UnitY * SignHeight;
        var sign = place.Add(new Sprite(Icon.CallForAid) { Size = new Vector2(SignSize), FacesCamera = true });
        beacon.Add(new HelpBeacon(rings, sign, marker));
    });

    /// <summary>From 1 while it is fresh down to 0 at its end.</summary>
    public float Strength => Math.Clamp((float)((Seconds - (Clock.Time - since)) / FadeSeconds), 0, 1);

    public void Update()
    {
        var age = (float)(Clock.Time - since);
        foreach (var (index, ring) in rings.Index())
        {
            // Each ring spreads and thins in turn, a third of a pulse after the one before it.
            var phase = ((age / PulseSeconds) + (index / (float)rings.Count)) % 1;
            ring.Size = new Vector2(SmallestRing + ((LargestRing - SmallestRing) * phase));
            ring.Colour = Flare with { A = (1 - phase) * Strength };
        }

        var bob = MathF.Sin(age * MathF.Tau / PulseSeconds);
        sign.Object.LocalPosition = Vector3.UnitY * (SignHeight + (0.6f * bob));
        sign.Colour = Colour.White with { A = Strength };
        marker.Colour = Flare with { A = Strength * (0.65f + (0.35f * bob)) };
    }

    protected override void Start() => since = Clock.Time;
}
