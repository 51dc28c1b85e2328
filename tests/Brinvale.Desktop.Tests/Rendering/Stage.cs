namespace Brinvale.Desktop.Tests;

/// <summary>A small scene, far from the middle of the world, under the game's slanted camera.</summary>
internal sealed class Stage
{
    public static readonly Vector3 Middle = new(7750, 0, 4900);
    public static readonly Colour Red = new(1, 0, 0);

    private readonly MemoryLog log = new();

    public Stage()
    {
        Scene = new Scene(new Host { Log = log }) { ScreenSize = new Vector2(320, 180) };
        Scene.Camera = Camera = Scene.Create("Camera").Add(new Camera { OrthographicSize = 20, NearClip = -150 });
        Camera.Object.Rotation = Angles.Euler(50, 90, 0);
        Camera.Object.Position = Middle - Camera.Object.Forward * 40;
        Sea = Add(new SeaSurface { Quality = 0 });
    }

    /// <summary>The renderer logs a fault and goes on, so a shot fails on any other number of them.</summary>
    public int ExpectedFaults { get; set; }

    public Scene Scene { get; }

    public Camera Camera { get; }

    public SeaSurface Sea { get; }

    public static Mesh Cube(Colour colour)
    {
        var builder = new MeshBuilder();
        builder.Box(default, new Vector3(4), colour);
        return builder.Build();
    }

    /// <summary>Puts the component on an object of its own, at an offset from the middle.</summary>
    public T Add<T>(T component, Vector3 offset = default)
        where T : Component
    {
        var holder = Scene.Create(typeof(T).Name);
        holder.Position = Middle + offset;
        return holder.Add(component);
    }

    /// <summary>Starts what was added, lets no time pass, and draws.</summary>
    public Shot Shoot()
    {
        Scene.Step(0);
        var shot = GraphicsThread.Run(window =>
        {
            window.Draw(Scene);
            using var bitmap = window.Capture();
            var pixels = Array.ConvertAll(bitmap.Pixels, static each => new Vector3(each.Red, each.Green, each.Blue));
            return new Shot(pixels, bitmap.Width, Camera);
        });
        Assert.Equal(ExpectedFaults, log.Errors.Count);
        return shot;
    }
}

/// <summary>A drawn frame, with channels from 0 to 255.</summary>
internal sealed record Shot(Vector3[] Pixels, int Width, Camera Camera)
{
    public Vector3 this[int x, int y] => Pixels[y * Width + x];

    /// <summary>The pixel that shows the point at this offset from the middle of the stage.</summary>
    public Vector3 At(float x, float y, float z)
    {
        var pixel = Camera.WorldToScreen(Stage.Middle + new Vector3(x, y, z))!.Value;
        return this[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>The mean distance between the colours of the two frames.</summary>
    public float DifferenceFrom(Shot other) => Pixels.Zip(other.Pixels, Vector3.Distance).Average();
}
