namespace Brinvale.Game;

/// <summary>Marks the collider of a gate.</summary>
public sealed class GateVolume(Gate gate) : Component
{
    public Gate Gate => gate;
}

/// <summary>On the own ship's model: offers the map change while the ship is in a gate.</summary>
public sealed class YavruOl : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Get<GateVolume>() is { } volume)
        {
            GameManager.gm.Gates.Offer(volume.Gate);
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Object.Get<GateVolume>() is not null)
        {
            GameManager.gm.Gates.Offer(null);
        }
    }

    /// <summary>A new model finds out for itself whether it is in a gate.</summary>
    protected override void Start() => GameManager.gm.Gates.Offer(null);
}
