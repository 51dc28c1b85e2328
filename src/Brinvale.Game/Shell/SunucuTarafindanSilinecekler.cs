namespace Brinvale.Game;

/// <summary>Marks an object that is destroyed as soon as it starts, on a client as on a server.</summary>
public sealed class SunucuTarafindanSilinecekler : Component
{
    protected override void Start() => Object.Destroy();
}
