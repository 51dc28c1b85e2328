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
    private List<Collider> inside = [];
    private List<Collider> before = [];

    protected override void OnDestroy() => inside.Clear();

    internal void Sense()
    {
        (inside, before) = (before, inside);
        Scene.Physics.Overlap(Object.Position, radius, inside);
        foreach (var collider in before)
        {
            if (!inside.Contains(collider))
            {
                Notify(collider, static (listener, other) => listener.OnTriggerLeft(other));
            }
        }

        foreach (var collider in inside)
        {
            if (!before.Contains(collider))
            {
                Notify(collider, static (listener, other) => listener.OnTriggerEntered(other));
            }
        }
    }

    private void Notify(Collider other, Action<ITriggerListener, Collider> message)
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count && other.Object != Object; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsRunning: true })
            {
                message(listener, other);
            }
        }
    }
}
