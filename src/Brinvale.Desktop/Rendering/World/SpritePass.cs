/*
 * Turns sprites and particles into quads that share one atlas texture and one vertex list, and so
 * go out in a single call. Draw has the atlas run Record, which empties the list, adds the sprites
 * that Gather found in view, farthest first, and then adds the particles in the order of their
 * pools. Particles therefore cover sprites whatever their depth. Premultiplied colours let
 * additive and ordinary quads share one blend state.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws the sprites and then the particles in view, all in one call.</summary>
internal sealed class SpritePass(GraphicsDevice device) : IDisposable
{
    private const int CoarsestSprite = 16;
    private const int FinestSprite = 512;

    /// <summary>A sprite whose centre is deeper than this has sunk.</summary>
    private const float SunkDepth = 0.25f;

    private const float HaloSize = 2.4f;
    private const float HaloStrength = 0.16f;

    private readonly Shader<FrameUniforms> shader = new(device, "sprite", ["s_picture"]);
    private readonly AtlasTexture pictures = new(device);
    private readonly WorldQuads quads = new(device);
    private readonly List<(Sprite Sprite, float Depth)> sprites = [];

    public void Draw(in Frame frame)
    {
        // The pass and the frame travel as an argument because a lambda cannot capture an in
        // parameter. Record starts by clearing the quads, so running it again would not double
        // them.
        pictures.Record((Pass: this, Frame: frame), static call => call.Pass.Record(call.Frame));
        if (!quads.IsEmpty)
        {
            device.SamplerStates[0] = SamplerState.LinearClamp;
            shader.Apply(frame.Uniforms, pictures.Texture);
            quads.Draw();
        }
    }

    public void Dispose()
    {
        shader.Dispose();
        pictures.Dispose();
        quads.Dispose();
    }

    /// <summary>With premultiplied blending, a colour without alpha is added to what is behind it.</summary>
    private static Colour Blended(Colour colour, bool isAdditive) =>
        colour.Premultiplied() with { A = isAdditive ? 0 : colour.A };

    /// <summary>The ways from a particle's centre to its right edge and its top.</summary>
    private static (Vector3 Right, Vector3 Up) Extent(in Particle particle, in View view)
    {
        var (right, up) = particle.Style.IsFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var travel = particle.Velocity * particle.Style.Stretch;
        var stretch = new Vector2(Vector3.Dot(travel, right), Vector3.Dot(travel, up));
        var length = stretch.Length();
        // Turns the picture's top towards the travel as seen in its plane: a stretch of (3, 4) has
        // length 5, so sin is 0.6 and cos 0.8. Without any travel there is no direction to divide
        // out, and the particle's own angle counts.
        var (sin, cos) = length > 0 ? (stretch.X / length, stretch.Y / length) : MathF.SinCos(particle.Angle);
        var shape = particle.Style.Picture.NaturalSize;
        // Size is the full width, and the height follows the picture's proportions plus the
        // travel. Size 2 with a picture of 10 by 20 and a travel of 3 gives 2 * 20 / 10 + 3 = 7,
        // returned as halves, 1 and 3.5.
        var height = particle.Size * shape.Y / shape.X + length;
        return ((right * cos - up * sin) * (particle.Size / 2), (right * sin + up * cos) * (height / 2));
    }

    private void Record(in Frame frame)
    {
        quads.Clear();
        Gather(frame);
        foreach (var (sprite, _) in sprites)
        {
            Add(sprite, frame.View);
        }

        foreach (var pool in frame.Scene.All<ParticlePool>())
        {
            foreach (ref readonly var particle in pool.Particles)
            {
                Add(particle, frame);
            }
        }
    }

    private void Gather(in Frame frame)
    {
        sprites.Clear();
        foreach (var sprite in frame.Scene.All<Sprite>())
        {
            var world = sprite.Object.WorldMatrix;
            // The water lies at height 0, so without a sea nothing can sink and low sprites stay.
            var hasSunk = frame.Sea is not null && world.Translation.Y < -SunkDepth;
            if (!hasSunk && frame.View.Sees(world.Translation, sprite.Size.Length() / 2 * world.LargestScale))
            {
                // What lies in a plane of its own is mostly on the water, and so under what faces the camera.
                var depth = sprite.FacesCamera ? frame.View.DepthOf(world.Translation) : float.MaxValue;
                InsertByDepth(sprite, depth);
            }
        }
    }

    /// <summary>Farthest first. Equals keep their order, or they would flicker as others come and go.</summary>
    private void InsertByDepth(Sprite sprite, float depth)
    {
        var index = sprites.Count;
        // The strict comparison stops a new sprite after its equals: into depths 9, 5, 5 another 5
        // goes last and a 7 goes to index 1. List.Sort would not keep equals in order.
        while (index > 0 && sprites[index - 1].Depth < depth)
        {
            index--;
        }

        sprites.Insert(index, (sprite, depth));
    }

    private void Add(Sprite sprite, in View view)
    {
        var world = sprite.Object.WorldMatrix;
        // A sprite that faces the camera takes its size from the world matrix but not its
        // rotation. These are full sides, hence the halves below.
        var right = (sprite.FacesCamera ? view.Right * world.AxisX.Length() : world.AxisX) * sprite.Size.X;
        var up = (sprite.FacesCamera ? view.Up * world.AxisY.Length() : world.AxisY) * sprite.Size.Y;
        var pixelsPerUnit = view.PixelsPerUnitAt(world.Translation);
        // A side of 1.5 units at 40 pixels per unit covers 60 pixels and asks for 64. Both limits
        // are powers of two, so rounding up after the clamp cannot pass the finest size.
        var source = pictures.Atlas.Locate(sprite.Picture, Resolution(right), Resolution(up));
        var colour = Blended(sprite.Colour, sprite.IsAdditive);
        quads.Add(world.Translation - view.Origin, right / 2, up / 2, source, colour);

        // Few sizes are ever painted, and none so fine that the picture would sparkle.
        int Resolution(Vector3 side) => (int)BitOperations.RoundUpToPowerOf2(
            (uint)Math.Clamp(side.Length() * pixelsPerUnit, CoarsestSprite, FinestSprite));
    }

    private void Add(in Particle particle, in Frame frame)
    {
        var (right, up) = Extent(particle, frame.View);
        var hasHalo = frame.Glows && particle.Style.IsAdditive;
        // The two ways are at right angles, so their sum is half the diagonal. The halo widens it,
        // or it would vanish while still reaching into view: halves of 3 and 4 give 5, and 12 with
        // a halo.
        if (!frame.View.Sees(particle.Position, (right + up).Length() * (hasHalo ? HaloSize : 1)))
        {
            return;
        }

        var centre = particle.Position - frame.View.Origin;
        var colour = Blended(particle.Colour, particle.Style.IsAdditive);
        quads.Add(centre, right, up, Locate(particle.Style.Picture), colour);
        if (hasHalo)
        {
            var halo = Locate(ParticlePictures.SoftDisc);
            quads.Add(centre, right * HaloSize, up * HaloSize, halo, colour.Shaded(HaloStrength));
        }
    }

    private Rect Locate(Picture picture) =>
        pictures.Atlas.Locate(picture, (int)picture.NaturalSize.X, (int)picture.NaturalSize.Y);
}
