using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>
/// Cells that together cover the view, from -1 to 1. What changes slowly across the picture is worked out at their
/// corners only, which costs far less than at every pixel.
/// </summary>
internal sealed class ScreenGrid(GraphicsDevice device) : IDisposable
{
    private const int Columns = 20;
    private const int Rows = 12;

    private readonly QuadBuffer<Vector2> quads =
        new(device, new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0));

    private readonly Vector2[] corners = new Vector2[4 * Columns * Rows];

    /// <summary>Paints over everything with the current program, and leaves the depth as it is.</summary>
    public void Draw() => Draw(true, static (all, _, _) => all);

    /// <summary>Paints only the cells that are chosen by their opposite corners.</summary>
    public void Draw<T>(T argument, Func<T, Vector2, Vector2, bool> isChosen)
    {
        var count = 0;
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, Columns);
            var (from, to) = (Corner(column, row), Corner(column + 1, row + 1));
            if (isChosen(argument, from, to))
            {
                ReadOnlySpan<Vector2> quad = [from, new(to.X, from.Y), to, new(from.X, to.Y)];
                quad.CopyTo(corners.AsSpan(count));
                count += quad.Length;
            }
        }

        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        quads.Draw(corners, count);
    }

    public void Dispose() => quads.Dispose();

    private static Vector2 Corner(int column, int row) => new(2f * column / Columns - 1, 2f * row / Rows - 1);
}
