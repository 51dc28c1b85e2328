using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>
/// Paints the background: the water and, in perspective, the sky. It leaves no depth, since models cut themselves off
/// at the waterline; so nothing that lies on the water can flicker with it.
/// </summary>
internal sealed class SeaPass(GraphicsDevice device, WavePattern waves) : IDisposable
{
    private static readonly string[] Samplers = ["s_waves", "s_shore", "s_reflection"];

    /// <summary>The shader's switches for each quality.</summary>
    private static readonly string[][] Qualities = [[], ["WAVES"], ["WAVES", "SWELL"]];

    private readonly Shader<Uniforms>[] openWater = Variants(device, Samplers[..1]);
    private readonly Shader<Uniforms>[] coastalWater = Variants(device, Samplers[..2], "COAST");
    private readonly Shader<Uniforms> seascape = new(device, "seascape", Samplers);
    private readonly Shader<FrameUniforms> sky = new(device, "sky", Samplers[..1]);
    private readonly ScreenGrid grid = new(device);
    private readonly ShoreField shoreField = new();
    private readonly Texture2D shore = new(device, ShoreField.Side, ShoreField.Side, false, SurfaceFormat.Alpha8);
    private IReadOnlyList<Vector2[]>? measuredShores;

    /// <param name="reflection">The models upside down, for a view in perspective.</param>
    public void Draw(in Frame frame, Texture2D? reflection)
    {
        device.SamplerStates[0] = SamplerState.LinearWrap;
        device.SamplerStates[1] = SamplerState.LinearClamp;
        device.SamplerStates[2] = SamplerState.LinearClamp;
        if (frame.View.IsPerspective)
        {
            sky.Apply(frame.Uniforms, waves.Receding);
            grid.Draw();
        }

        if (frame.Sea is not { } sea)
        {
            return;
        }

        var uniforms = Prepare(sea, frame);
        if (frame.View.IsPerspective)
        {
            seascape.Apply(uniforms, waves.Receding, shore, reflection);
            grid.Draw();
            return;
        }

        // Most of the view is open water, which need not pay for shallows and surf.
        var quality = sea.Quality is 1 or 2 ? sea.Quality : 0;
        openWater[quality].Apply(uniforms, waves.Near);
        grid.Draw((shoreField, frame.View), static (on, min, max) => !IsCoastal(on.shoreField, on.View, min, max));
        coastalWater[quality].Apply(uniforms, waves.Near, shore);
        grid.Draw((shoreField, frame.View), static (on, min, max) => IsCoastal(on.shoreField, on.View, min, max));
    }

    public void Dispose()
    {
        IDisposable[] parts = [.. openWater, .. coastalWater, seascape, sky, grid, shore];
        foreach (var part in parts)
        {
            part.Dispose();
        }
    }

    private static Shader<Uniforms>[] Variants(GraphicsDevice device, string[] samplers, params string[] switches) =>
        Array.ConvertAll(Qualities, each => new Shader<Uniforms>(device, "sea", samplers, [.. each, .. switches]));

    /// <remarks>
    /// Compiled fully at once, as the cells are asked twice in every frame: for the frames of the first seconds,
    /// before the runtime has optimised it, it would cost a window opened then some milliseconds.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsCoastal(ShoreField field, in View view, Vector2 min, Vector2 max) => field.Touches(
        view.WaterAt(min), view.WaterAt(max), view.WaterAt(new(min.X, max.Y)), view.WaterAt(new(max.X, min.Y)));

    private Uniforms Prepare(SeaSurface sea, in Frame frame)
    {
        if (!ReferenceEquals(sea.Shores, measuredShores))
        {
            measuredShores = sea.Shores;
            shoreField.Measure(sea.Shores);
            shore.SetData(shoreField.Texels);
        }

        var origin = new Vector2(frame.View.Origin.X, frame.View.Origin.Z);
        return new Uniforms
        {
            Frame = frame.Uniforms,
            Deep = sea.DeepColour.ToVector(),
            Surface = sea.SurfaceColour.ToVector(),
            Shallow = sea.ShallowColour.ToVector(),
            ShoreArea = new Vector4(shoreField.Corner - origin, 1 / shoreField.Span, 0),
            Ripples = new Vector4(sea.TextureOffset, sea.RichColours ? 1 : 0, 0),
        };
    }

    private struct Uniforms
    {
        public FrameUniforms Frame;
        public Vector4 Deep;
        public Vector4 Surface;
        public Vector4 Shallow;

        /// <summary>The corner of the shore texture, and the share of it that one unit spans.</summary>
        public Vector4 ShoreArea;

        /// <summary>The offset of the finest ripples, and 1 for rich colours.</summary>
        public Vector4 Ripples;
    }
}
