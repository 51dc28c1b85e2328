/*
 * Flies a pooled rocket along a sine-shaped arc and shows its damage on contact. Fire fixes the
 * peak height and the speed from the distance at launch. FixedUpdate works out each position
 * afresh from startPosition, the elapsed time and the target's present place, so the path follows
 * a moving ship. The trigger decides the hit, not the progress: OnTriggerEntered shows text and
 * blast once, then has the rocket removed.
 */
namespace Brinvale.Game;

/// <summary>A rocket or ice rocket on its high arc to a ship.</summary>
public sealed class RoketKontrolYeni : Component, IFixedUpdate, ITriggerListener
{
    private const double LongestLife = 4;
    private const float PeakPerDistance = 0.68f;
    private const float SlowestSpeed = 6;

    /// <summary>From this distance on, it flies twice as fast as at the muzzle.</summary>
    private const float FullSpeedDistance = 22;

    public static readonly Template roket = Build("Rocket", Colour.Hex(0xD8402F), BattleEffects.RocketTrail);
    public static readonly Template buzRoket = Build("Ice rocket", Colour.Hex(0x8FDCFF), BattleEffects.IceTrail);

    /// <summary>The target and the damage to show.</summary>
    private Ref<SceneObject> hedef;
    private int hasar;

    private Vector3 startPosition;
    private double startTime;
    private float heightMultiplier;
    private float rocketSpeed;

    /// <summary>It has hit.</summary>
    private bool roketHasarVerdimi;

    public static void Fire(Template kind, SceneObject shooter, SceneObject target, int damage)
    {
        var rocket = shooter.Scene.Instantiate(kind, shooter.Position).Require<RoketKontrolYeni>();
        var distance = Vector3.Distance(shooter.Position, target.Position);
        (rocket.hedef, rocket.hasar, rocket.roketHasarVerdimi) = (target, damage, false);
        (rocket.startPosition, rocket.startTime) = (shooter.Position, rocket.Clock.Time);
        // The arc's height halfway: a target 20 units off gives 13.6.
        rocket.heightMultiplier = PeakPerDistance * distance;
        rocket.rocketSpeed = SpeedOver(distance);
        rocket.Object.DestroyAfter(LongestLife);
    }

    /// <summary>
    /// Grows evenly from 6 at no distance to 12 at 22 units and beyond; 11 units give 6 * 1.5 = 9.
    /// </summary>
    public static float SpeedOver(float distance) => SlowestSpeed * (1 + Math.Min(distance / FullSpeedDistance, 1));

    public void FixedUpdate()
    {
        if (hedef.Value is not { } target)
        {
            Object.Destroy();
            return;
        }

        var distance = Vector3.Distance(startPosition, target.Position);
        // The share of the way flown. startTime comes from Clock.Time, so the maximum holds this
        // at 0 if FixedTime is still behind it. A distance of 0 counts as arrived, which avoids
        // dividing by zero.
        var progress = distance > 0 ? (float)Math.Max(Clock.FixedTime - startTime, 0) * rocketSpeed / distance : 1;
        var height = heightMultiplier * MathF.Sin(MathF.PI * progress);
        var newPosition = Vector3.Lerp(startPosition, target.Position, Math.Min(progress, 1)) + Vector3.UnitY * height;
        // A step shorter than 0.00001 units gives no usable direction, so the last rotation stays.
        if (newPosition - Object.Position is var direction && direction.LengthSquared() >= 1e-10f)
        {
            var climb = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.XZ.Length()));
            Object.Rotation = Angles.Euler(-climb, Angles.HeadingOf(direction), 0);
        }

        // Set last, because the direction above is measured from the previous position.
        Object.Position = newPosition;
    }

    public void OnTriggerEntered(Collider other)
    {
        // hedef is the ship, but the collider sits on its body child, so the parent is compared.
        // The flag stops a second hit while the rocket lingers for its last 0.1 seconds.
        if (!roketHasarVerdimi && other.Object is { Name: ShipBody.ChildName, Parent: { } ship } && ship == hedef.Value)
        {
            roketHasarVerdimi = true;
            DamageTextSayilar.Show(other.Object, hasar.Digits);
            Scene.Instantiate(BattleEffects.Blast, Object.Position).DestroyAfter(2);
            Object.DestroyAfter(0.1);
        }
    }

    private static Template Build(string name, Colour colour, ParticleStyle trail)
    {
        // The mesh is built once per kind and shared by its rockets. The cone points along +Z, the
        // way of flight, and the trail leaves along -Z.
        var builder = new MeshBuilder();
        builder.Prism(-Vector3.UnitZ, Vector3.UnitZ * 0.6f, 0.35f, 0.35f, 6, colour);
        builder.Cone(Vector3.UnitZ * 0.6f, Vector3.UnitZ * 1.5f, 0.45f, 6, Palette.Cream);
        var mesh = builder.Build();
        return new Template(name, rocket =>
        {
            rocket.Add(new Model(mesh));
            rocket.Add(new Trigger(radius: 0.5f));
            rocket.Add(new ParticleEmitter(trail) { Rate = 50, Direction = -Vector3.UnitZ });
            rocket.Add(new SoundSource(Sounds.Rocket) { PlaysOnStart = true, Range = BattleEffects.Earshot });
            rocket.Add(new RoketKontrolYeni());
        })
        {
            IsPooled = true,
        };
    }
}
