namespace Brinvale.Engine;

/// <summary>The pictures that markup can set among its letters.</summary>
public interface ISpriteSheet
{
    Picture? Find(int index);

    Picture? Find(string name);
}
