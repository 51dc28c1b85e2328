/*
 * Puts a limb into the scene as a child object at its joint and, if it has a motion, rocks it
 * along a sine wave. Attach builds the object, Start picks the figure's phase once, and Update
 * sets the pose from the clock.
 */
namespace Brinvale.Game;

/// <summary>Shows a limb and keeps it moving.</summary>
internal sealed class Swaying(Limb limb) : Component, IUpdate
{
    private float headStart;

    public static SceneObject Attach(Limb limb, SceneObject parent)
    {
        var joint = parent.AddChild(nameof(Limb));
        (joint.LocalPosition, joint.LocalRotation) = (limb.Joint, limb.Rest);
        joint.Add(new Model(limb.Mesh));
        // A still limb gets no component, which also keeps its period of zero out of the division
        // in Update.
        if (limb.Motion != default)
        {
            joint.Add(new Swaying(limb));
        }

        return joint;
    }

    public void Update()
    {
        var (period, swing, heave, lag) = limb.Motion;
        // The lag is a fraction of a cycle: 0.25 with a period of 3.2 delays the limb by 0.8
        // seconds.
        var wave = (float)Math.Sin(((Clock.Time + headStart) / period - lag) * Math.Tau);
        // Worked out from the rest pose and not from the last frame, so errors cannot build up.
        Object.LocalRotation = limb.Rest * Angles.Euler(swing.X * wave, swing.Y * wave, swing.Z * wave);
        Object.LocalPosition = limb.Joint + Vector3.UnitY * heave * wave;
    }

    /// <summary>The limbs of one figure keep time with each other, but not with its neighbours'.</summary>
    protected override void Start()
    {
        var root = Object;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        headStart = root.Position.X + root.Position.Z;
    }
}
