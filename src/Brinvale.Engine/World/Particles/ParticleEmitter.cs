namespace Brinvale.Engine;

/// <summary>
/// Releases particles at its object, whose scale applies to their size and speed. They then fly on their own, and
/// outlive it.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, ILateUpdate
{
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>How many it releases at once when it starts, and so in each life of a pooled object.</summary>
    public int Burst { get; init; }

    /// <summary>How many it releases each second while it runs.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box round its object in which particles appear.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Where they head, in its object's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    public void Emit(int count)
    {
        if (count > 0)
        {
            ParticlePool.Of(Scene).Emit(this, count);
        }
    }

    void ILateUpdate.LateUpdate()
    {
        owed += Rate * Clock.Delta;
        var due = (int)owed;
        owed -= due;
        Emit(due);
    }

    protected override void Start()
    {
        owed = 0;
        Emit(Enabled ? Burst : 0);
    }
}
