/*
 * Lays a glow under the parent and adds one child with two emitters, for waves and sparks, all
 * sized by the length given. Each call adds another set, so it belongs once on a parent.
 */
namespace Brinvale.Game;

/// <summary>A glow on the water, with waves that spread from it and sparks that rise.</summary>
internal static class BossAura
{
    public static void AddTo(SceneObject parent, Colour colour, float length)
    {
        ShipBody.AddMark(parent, ParticlePictures.SoftDisc, length * 2).Colour = colour.Faded(0.75f);
        // With no speed set, a ring stays where it starts and only widens: for a length of 20,
        // from about 18 to 36.
        var wave = new ParticleStyle(ParticlePictures.Ring)
        {
            Life = (2.4f, 2.4f),
            Size = (length * 0.9f, length * 1.8f),
            FadeIn = 0.2f,
            Colour = (colour, colour.Faded(0)),
            IsFlat = true,
        };
        var spark = new ParticleStyle(ParticlePictures.Spark)
        {
            Life = (1.4f, 2.2f),
            Speed = (2, 4),
            Size = (2.2f, 0.6f),
            FadeIn = 0.2f,
            Colour = (Colour.Lerp(colour, Colour.White, 0.5f), colour.Faded(0)),
        };
        var aura = parent.AddChild("Aura");
        aura.LocalPosition = Vector3.UnitY * ShipBody.MarkHeight;
        aura.Add(new ParticleEmitter(wave) { Rate = 0.8f });
        // The box is centred and has no height, so at length 20 sparks start within 10 units
        // either way, level with the rings.
        aura.Add(new ParticleEmitter(spark) { Rate = 9, Box = new Vector3(length, 0, length) });
    }
}
