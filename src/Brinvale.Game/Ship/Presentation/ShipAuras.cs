namespace Brinvale.Game;

/// <summary>The shields and marks of a player's model, each hidden until its state calls for it.</summary>
/// <param name="Kalkan">The shield of immunity.</param>
/// <param name="gorunmezlik">The shield of invisibility.</param>
/// <param name="KristalNimet">The aura of the crystal blessing.</param>
/// <param name="Plane">The green mark under a friendly ship.</param>
public sealed record ShipAuras(SceneObject Kalkan, SceneObject gorunmezlik, SceneObject KristalNimet, SceneObject Plane)
{
    private const int Crystals = 5;

    private static readonly Colour GreenMaterial = Colour.Hex(0x3DFF7A).Faded(0.45f);

    public static ShipAuras Build(ShipBody body)
    {
        var (model, length) = (body.Object, body.Look.Length);
        var plane = model.AddChild(nameof(Plane));
        ShipBody.AddMark(plane, ShipMarks.Bubble, length * 1.24f).Colour = GreenMaterial;
        return new ShipAuras(
            Bubble(model.AddChild(nameof(Kalkan)), length * 1.6f, Colour.Hex(0x8FE3FF)),
            Bubble(model.AddChild(nameof(gorunmezlik)), length * 1.45f, Colour.Hex(0xB48CFF)),
            Blessing(model.AddChild(nameof(KristalNimet)), length),
            plane);
    }

    private static SceneObject Bubble(SceneObject shield, float size, Colour colour)
    {
        // Raised along the line of sight, so that neither the water nor the sails cut into it.
        shield.Add(new FixRotation());
        var skin = shield.AddChild("Skin");
        skin.LocalPosition = new Vector3(0, size * 0.12f, -size);
        skin.Add(new Sprite(ShipMarks.Bubble) { Size = new Vector2(size), Colour = colour, FacesCamera = true });
        return shield;
    }

    private static SceneObject Blessing(SceneObject aura, float length)
    {
        var glow = ShipBody.AddMark(aura, ParticlePictures.SoftDisc, length * 2.2f);
        glow.Colour = Colour.Hex(0xD98AFF).Faded(0.7f);
        glow.Object.Add(new FixrotationAuro());

        var orbit = aura.AddChild("Orbit");
        orbit.LocalPosition = Vector3.UnitY * 2;
        orbit.Add(new Floating(degreesPerSecond: 40));
        for (var i = 0; i < Crystals; i++)
        {
            var crystal = orbit.AddChild("Crystal");
            crystal.LocalPosition = Vector3.Transform(Vector3.UnitZ * length * 0.7f, Angles.Yaw(360f * i / Crystals));
            crystal.Add(new Sprite(Icon.Crystal) { Size = new Vector2(2), FacesCamera = true });
        }

        return aura;
    }
}
