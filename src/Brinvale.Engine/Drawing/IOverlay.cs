namespace Brinvale.Engine;

/// <summary>A component that draws flat over the world: the interface. Drawing only reads.</summary>
public interface IOverlay
{
    void Draw(Canvas canvas);
}
