namespace Brinvale.Game;

/// <summary>Slides the ripples of the sea on its object.</summary>
public sealed class WaterAnim : Component, IUpdate
{
    private const float scrollSpeed = 0.01f;

    public void Update() =>
        Object.Require<SeaSurface>().TextureOffset = new Vector2((float)(Clock.Time * scrollSpeed % 1));
}
