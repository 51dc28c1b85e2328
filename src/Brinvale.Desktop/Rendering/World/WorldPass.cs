/*
 * Draws one camera's view by building a single Frame and handing it to each pass in a fixed order.
 * The models are gathered first, because the reflection and the main picture both read those
 * lists. The reflection is drawn into its own layer before the screen is wiped, and the sea then
 * takes it as a texture.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws everything that a camera sees, from the water upwards.</summary>
internal sealed class WorldPass : IDisposable
{
    /// <summary>Ripples blur a reflection anyway, so it is drawn at this share of the screen's size.</summary>
    private const float ReflectionScale = 0.5f;

    private readonly GraphicsDevice device;
    private readonly Daylight defaultLight = new();
    private readonly WavePattern waves;
    private readonly Layer reflection;
    private readonly SeaPass sea;
    private readonly WakePass wakes;
    private readonly ShadowPass shadows;
    private readonly ModelPass models;
    private readonly SpritePass sprites;

    public WorldPass(GraphicsDevice device)
    {
        this.device = device;
        // Made before the sea and the wakes, which borrow its textures; this class disposes of it.
        waves = new WavePattern(device);
        reflection = new Layer(device);
        sea = new SeaPass(device, waves);
        wakes = new WakePass(device, waves.Near);
        shadows = new ShadowPass(device);
        models = new ModelPass(device);
        sprites = new SpritePass(device);
    }

    public void Draw(Camera camera)
    {
        var frame = new Frame(camera, defaultLight);
        models.Gather(frame);
        // Without a sea or in an orthographic view there is no reflection, and the sea pass gets
        // null.
        var mirrored = frame is { View.IsPerspective: true, Sea: not null } ? DrawReflection(frame) : null;
        device.Wipe(frame.Sea is null ? frame.Light.Haze : null);
        sea.Draw(frame, mirrored);
        shadows.Draw(frame);
        wakes.Draw(frame);
        // Solid models come before the blended ones and the sprites, which are tested against the
        // depth that the solid ones leave.
        models.DrawSolid(frame);
        models.DrawBlended(frame);
        sprites.Draw(frame);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[waves, reflection, sea, wakes, shadows, models, sprites])
        {
            part.Dispose();
        }
    }

    private Texture2D? DrawReflection(in Frame frame)
    {
        reflection.Begin(frame.Scene.ScreenSize * ReflectionScale);
        device.Wipe(Colour.Clear);
        models.DrawReflections(frame);
        return reflection.End();
    }
}
