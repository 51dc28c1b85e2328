namespace Brinvale.Game;

/// <summary>The component of an object that can be picked as a target, by a collider on one of its children.</summary>
public interface ITarget
{
    /// <summary>Health.</summary>
    int Can { get; }

    /// <summary>Maximum health.</summary>
    int MaksCan { get; }

    Phrase TargetName { get; }

    Picture? Portrait { get; }

    /// <summary>Called when it becomes or stops being the target; see <see cref="GameManager.RingColourOf"/>.</summary>
    void RefreshLook();
}
