using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>
/// The repeating textures that water, foam and clouds are made of. Blue is the height of a choppy surface and red its
/// slope along the wind, each about a half; alpha is a lace that is 1 on its threads and 0 in its holes.
/// </summary>
internal sealed class WavePattern : IDisposable
{
    private const int Side = WaveField.Side;

    public WavePattern(GraphicsDevice device)
    {
        var field = new WaveField();
        Near = Upload(device, field.Texels(withSparks: true), mipmap: false);
        Receding = Upload(device, field.Texels(withSparks: false), mipmap: true);
    }

    /// <summary>
    /// Its green is scattered sparks. It has no smaller levels: choosing one at every pixel costs a software renderer
    /// dearly.
    /// </summary>
    public Texture2D Near { get; }

    /// <summary>Its green is the slope across the wind. It stays smooth all the way to the horizon.</summary>
    public Texture2D Receding { get; }

    public void Dispose()
    {
        Near.Dispose();
        Receding.Dispose();
    }

    private static Texture2D Upload(GraphicsDevice device, uint[] texels, bool mipmap)
    {
        var texture = new Texture2D(device, Side, Side, mipmap, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            texels = level == 0 ? texels : Halve(texels, Side >> (level - 1));
            texture.SetData(level, null, texels, 0, texels.Length);
        }

        return texture;
    }

    private static uint[] Halve(uint[] texels, int side)
    {
        var half = side / 2;
        var smaller = new uint[half * half];
        for (var i = 0; i < smaller.Length; i++)
        {
            var corner = 2 * (i / half * side + i % half);
            var below = corner + side;
            smaller[i] = Mean(Mean(texels[corner], texels[corner + 1]), Mean(texels[below], texels[below + 1]));
        }

        return smaller;
    }

    /// <summary>Of all four channels at once; the mask keeps each from spilling into the next.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
}
