namespace Brinvale.Game;

/// <summary>Removes its object as it starts, unless special effects are on.</summary>
public sealed class OzelEfektleriYokEt : Component
{
    protected override void Start()
    {
        if (!GameManager.gm.efektMod)
        {
            Object.Destroy();
        }
    }
}
