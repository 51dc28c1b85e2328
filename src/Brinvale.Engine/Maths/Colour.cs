using System.Globalization;

namespace Brinvale.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>The reverse of <see cref="Pack"/>.</summary>
    public static Colour Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (value & 0xFF) / 255f };
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), amount);
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Darker below 1, brighter above.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour Premultiplied() => Shaded(A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory in the order red, green, blue, alpha.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The "#RRGGBB" form that markup uses.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
