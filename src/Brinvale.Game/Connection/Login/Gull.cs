namespace Brinvale.Game;

/// <summary>A bird that circles its parent, now beating its wings and now gliding.</summary>
/// <param name="number">Gives each bird of a flock its own circle and rhythm.</param>
internal sealed class Gull(int number) : Component, IUpdate
{
    private const float Speed = 3.2f;
    private const float Bank = -18;
    private const double BeatsPerSecond = 1.9;
    private const double SecondsBetweenGlides = 6;

    /// <summary>Successive multiples of it never line up.</summary>
    private const double GoldenAngle = 2.39996;

    private static readonly Mesh Shape = BuildShape();

    private readonly float radius = 7 + 1.3f * number;
    private readonly float height = 1.4f * (number * 3 % 5) - 3;

    public void Update()
    {
        var time = Clock.Time + number * GoldenAngle;
        var angle = (float)((Clock.Time * Speed / radius + number * GoldenAngle) % Math.Tau);
        var (sin, cos) = MathF.SinCos(angle);
        Object.LocalPosition = new Vector3(-cos * radius, height + sin, sin * radius);
        Object.LocalRotation = Angles.Euler(0, float.RadiansToDegrees(angle), Bank);

        // The wings are modelled raised, so flattening the bird and turning it inside out beats them.
        var effort = Math.Clamp(3 * Math.Sin(Math.Tau * time / SecondsBetweenGlides), 0, 1);
        var lift = 0.6 + effort * (Math.Sin(Math.Tau * time * BeatsPerSecond) - 0.4);
        Object.LocalScale = new Vector3(1, (float)lift, 1);
    }

    protected override void OnCreate() => Object.Add(new Model(Shape));

    private static Mesh BuildShape()
    {
        var (white, slate) = (Colour.Hex(0xFFFFFF), Colour.Hex(0x8A8F9C));
        var (elbowFront, elbowBack) = (new Vector3(0.45f, 0.42f, 0.24f), new Vector3(0.45f, 0.26f, -0.1f));
        var mesh = new MeshBuilder();
        mesh.Sphere(default, new Vector3(0.1f, 0.15f, 0.46f), white, sides: 4);
        mesh.BothSides(() =>
        {
            mesh.Sheet([new(0, 0.06f, 0.2f), elbowFront, elbowBack, new(0, -0.06f, -0.14f)], white);
            mesh.Sheet([elbowFront, new(1.1f, 0.3f, -0.16f), elbowBack], slate);
        });
        return mesh.Build();
    }
}
