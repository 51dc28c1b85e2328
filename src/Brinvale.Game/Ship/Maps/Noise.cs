namespace Brinvale.Game;

/// <summary>
/// Smooth bumps between -1 and 1. It uses no library function that may round differently from one processor to
/// the next, since clients and server must agree on the coasts.
/// </summary>
internal readonly record struct Noise(int Seed, float Wavelength)
{
    public float At(Vector2 point)
    {
        var (x, y) = (point.X / Wavelength, point.Y / Wavelength);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Blend(
            Blend(AtNode(column, row), AtNode(column + 1, row), x - column),
            Blend(AtNode(column, row + 1), AtNode(column + 1, row + 1), x - column),
            y - row);
    }

    private static float Blend(float from, float to, float share) =>
        from + (to - from) * share * share * (3 - 2 * share);

    private float AtNode(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77 ^ (uint)Seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        return (short)(hash >> 16) / (float)short.MaxValue;
    }
}
