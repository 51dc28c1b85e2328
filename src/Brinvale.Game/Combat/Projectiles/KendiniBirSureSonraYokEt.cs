namespace Brinvale.Game;

/// <summary>Removes its object some seconds after it appears.</summary>
public sealed class KendiniBirSureSonraYokEt : Component
{
    /// <summary>The seconds that the object lasts.</summary>
    public int kacSaniyeSonraYokOlacak { get; init; } = 7;

    protected override void Start() => Object.DestroyAfter(kacSaniyeSonraYokOlacak);
}
