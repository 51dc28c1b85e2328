using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Brinvale.Desktop;

/// <summary>An <see cref="Engine.Atlas"/> and the texture that mirrors it.</summary>
internal sealed class AtlasTexture(GraphicsDevice device) : IDisposable
{
    public Atlas Atlas { get; } = new();

    public Texture2D? Texture { get; private set; }

    /// <summary>Runs a recording, again if it fills the atlas, and uploads what it painted.</summary>
    public void Record<T>(T argument, Action<T> record)
    {
        record(argument);
        for (var isFresh = false; Atlas.IsFull; isFresh = true)
        {
            var size = Atlas.Size;
            Atlas.Reset(grow: isFresh);
            record(argument);
            if (isFresh && Atlas.Size == size)
            {
                // It can grow no further, so this frame goes without the pictures that found no room.
                break;
            }
        }

        Upload();
    }

    public void Dispose() => Texture?.Dispose();

    private void Upload()
    {
        while (Atlas.Patches.TryDequeue(out var patch))
        {
            if (Texture?.Width != Atlas.Size)
            {
                Texture?.Dispose();
                Texture = new Texture2D(device, Atlas.Size, Atlas.Size);
            }

            var area = new Rectangle(patch.X, patch.Y, patch.Width, patch.Height);
            Texture.SetData(0, area, patch.Pixels, 0, patch.Pixels.Length);
        }
    }
}
