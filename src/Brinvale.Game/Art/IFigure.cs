namespace Brinvale.Game;

/// <summary>
/// The look of something at sea: a ship, a creature, a tower or a chest. It faces +Z and stands on y = 0. Asking for
/// its measures builds no mesh.
/// </summary>
public interface IFigure
{
    float Length { get; }

    float Beam { get; }

    /// <summary>Of its bulk, without topmasts, flags or horns.</summary>
    float Height { get; }

    /// <summary>Where its shots start.</summary>
    IReadOnlyList<Vector3> Muzzles { get; }

    Picture Portrait { get; }

    /// <summary>The colour of the glow that marks a boss.</summary>
    Colour? Aura { get; }

    /// <summary>Adds its models to an object.</summary>
    void AddTo(SceneObject parent);
}
