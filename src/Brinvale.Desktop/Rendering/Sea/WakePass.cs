using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws each wake as a ribbon that opens at the bow and widens along the trail.</summary>
internal sealed class WakePass(GraphicsDevice device, Texture2D waves) : IDisposable
{
    /// <summary>Half the ribbon's width, in hull widths: at the stem, amidships, and where the foam ends.</summary>
    private const float StemWidth = 0.06f;
    private const float HullWidth = 0.95f;
    private const float EndWidth = 1.75f;

    /// <summary>How far ahead of amidships the ripple begins and where it has opened, in hull lengths.</summary>
    private const float Stem = 0.53f;
    private const float Shoulder = 0.32f;
    private const float ShoulderWidth = 0.66f;

    private readonly Shader<FrameUniforms> shader = new(device, "wake", ["s_waves"]);
    private readonly WorldQuads quads = new(device);

    public void Draw(in Frame frame)
    {
        quads.Clear();
        foreach (var wake in frame.Scene.All<Wake>())
        {
            if (wake.Trail is [.., var end])
            {
                var hull = wake.Size * wake.Object.WorldMatrix.LargestScale;
                var reach = Vector3.Distance(wake.Head.Position, end.Position) + hull.X + hull.Y;
                if (frame.View.Sees(wake.Head.Position, reach))
                {
                    Add(wake, hull, frame.View.Origin);
                }
            }
        }

        if (!quads.IsEmpty)
        {
            device.SamplerStates[0] = SamplerState.LinearWrap;
            shader.Apply(frame.Uniforms, waves);
            quads.Draw();
        }
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
    }

    private void Add(Wake wake, Vector2 hull, Vector3 origin)
    {
        var head = wake.Head;
        var ahead = Vector3.Cross(head.Across, Vector3.UnitY) * hull.Y;
        var stem = RibAt(head, ahead * Stem, StemWidth, 0);
        var shoulder = RibAt(head, ahead * Shoulder, ShoulderWidth, 0);
        var last = RibAt(head, default, HullWidth, 0);
        Join(stem, shoulder);
        Join(shoulder, last);
        foreach (ref readonly var point in wake.Trail)
        {
            var age = MathF.Min((float)(head.Time - point.Time) / Wake.Duration, 1);
            var rib = RibAt(point, default, float.Lerp(HullWidth, EndWidth, age), age);
            Join(last, rib);
            last = rib;
        }

        Rib RibAt(in WakePoint point, Vector3 offset, float width, float age) =>
            new(point.Position - origin + offset, point.Across, width, hull.X, age, point.Strength);
    }

    private void Join(in Rib front, in Rib back)
    {
        quads.Add(front.End(-1));
        quads.Add(front.End(1));
        quads.Add(back.End(1));
        quads.Add(back.End(-1));
    }

    /// <summary>A line across the ribbon.</summary>
    private readonly record struct Rib(
        Vector3 Centre, Vector3 Across, float Width, float Beam, float Age, float Strength)
    {
        /// <summary>Gives the offset and the width apart: a tapering quad would kink their ratio.</summary>
        public WorldVertex End(int side) => new(
            Centre + Across * (side * Width * Beam),
            new Vector2(side * Width, Width),
            new Colour(Age, 0, 0, Strength).Pack());
    }
}
