namespace Brinvale.Engine;

/// <summary>A component that hears from the <see cref="Trigger"/> on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Also called when the collider was hidden or destroyed.</summary>
    void OnTriggerLeft(Collider other)
    {
    }
}

/// <summary>
/// A sphere, in world units, that notices in each fixed step which colliders of other objects it has entered and left.
/// Triggers do not notice each other, so a cloud of projectiles costs only what each is near.
/// </summary>
public sealed class Trigger(float radius) : Component
{
    // Made together, so that the first parting at sea allocates nothing.
    private static readonly Action<(ITriggerListener Listener, Collider Other)>
        Entered = call => call.Listener.OnTriggerEntered(call.Other),
        Left = call => call.Listener.OnTriggerLeft(call.Other);

    private readonly List<Collider> touching = [];

    /// <summary>With their lives, since a pool may hand a collider out again between two fixed steps.</summary>
    private readonly List<(Collider Collider, int Life)> inside = [];

    protected override void OnDestroy() => inside.Clear();

    internal void Sense()
    {
        Scene.Physics.Overlap(Object.Position, radius, touching);
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var (collider, life) = inside[i];
            if (collider.Life != life || !touching.Contains(collider))
            {
                inside.RemoveAt(i);
                Notify(collider, Left);
            }
        }

        foreach (var collider in touching)
        {
            // An earlier notice may have destroyed it.
            if (collider.IsRunning && !inside.Contains((collider, collider.Life)))
            {
                inside.Add((collider, collider.Life));
                Notify(collider, Entered);
            }
        }
    }

    private void Notify(Collider other, Action<(ITriggerListener Listener, Collider Other)> message)
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count && other.Object != Object; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsRunning: true })
            {
                Scene.Faults.Guard((listener, other), message);
            }
        }
    }
}
