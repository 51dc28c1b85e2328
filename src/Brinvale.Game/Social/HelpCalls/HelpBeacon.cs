namespace Brinvale.Game;

/// <summary>
/// The mark of a call for help on the sea: a flare's glow on the water, rings that spread from it, a sign above them
/// and a mark on the minimap, so that a ship far off sees where to sail. It fades at the end of its time.
/// </summary>
public sealed class HelpBeacon(Sprite glow, IReadOnlyList<Sprite> rings, Sprite sign, MinimapMarker marker)
    : Component, IUpdate
{
    public const int Seconds = 45;

    private const float FadeSeconds = 8;
    private const float PulseSeconds = 2.4f;

    // The caller's name plate hangs below his ship: the glow stays inside it, and the rings are born beyond it, so
    // that neither runs under the plate.
    private const float SmallestGlow = 6;
    private const float LargestGlow = 13;
    private const float SmallestRing = 28;
    private const float LargestRing = 48;
    private const float SignHeight = 10;
    private const float SignSize = 6;

    public static readonly Colour Flare = Colour.Hex(0xFF7A3D);

    private double since;

    public static Template Build(string name) => new(name, beacon =>
    {
        beacon.Add(new KendiniBirSureSonraYokEt { kacSaniyeSonraYokOlacak = Seconds });
        var marker = beacon.Add(new MinimapMarker(Icon.CallForAid, size: 16) { Colour = Flare });
        var glow = ShipBody.AddMark(beacon, ShipMarks.Bubble, SmallestGlow);
        Sprite[] rings =
            [.. Enumerable.Range(0, 2).Select(_ => ShipBody.AddMark(beacon, ShipMarks.Ring, SmallestRing))];
        var place = beacon.AddChild("Sign");
        place.LocalPosition = Vector3.UnitY * SignHeight;
        var sign = place.Add(new Sprite(Icon.CallForAid) { Size = new Vector2(SignSize), FacesCamera = true });
        beacon.Add(new HelpBeacon(glow, rings, sign, marker));
    });

    /// <summary>From 1 while it is fresh down to 0 at its end.</summary>
    public float Strength => Math.Clamp((float)((Seconds - (Clock.Time - since)) / FadeSeconds), 0, 1);

    public void Update()
    {
        var age = (float)(Clock.Time - since);
        var bob = MathF.Sin(age * MathF.Tau / PulseSeconds);
        glow.Size = new Vector2(float.Lerp(SmallestGlow, LargestGlow, (bob + 1) / 2));
        glow.Colour = Flare with { A = 0.55f * Strength };
        foreach (var (index, ring) in rings.Index())
        {
            // Each ring spreads in turn, half a pulse after the other; it brightens as it is born and thins as it goes.
            var phase = ((age / PulseSeconds) + (index / (float)rings.Count)) % 1;
            ring.Size = new Vector2(float.Lerp(SmallestRing, LargestRing, phase));
            ring.Colour = Flare with { A = MathF.Sin(MathF.PI * phase) * Strength };
        }

        sign.Object.LocalPosition = Vector3.UnitY * (SignHeight + (0.6f * bob));
        sign.Colour = Colour.White with { A = Strength };
        marker.Colour = Flare with { A = Strength * (0.65f + (0.35f * bob)) };
    }

    protected override void Start() => since = Clock.Time;
}
