namespace Brinvale.Game;

/// <summary>
/// What lies behind the login form: a great ship leaving an island at golden hour. The side of the picture where the
/// interface's rows begin is kept calm for the form.
/// </summary>
public static class LoginBackdrop
{
    private const int ShipType = 54;

    /// <summary>Larger than in the game, so that the waves look small beside it.</summary>
    private const float ShipScale = 2;

    private const float IslandScale = 1.3f;
    private const float Heading = 230;
    private const int GullCount = 6;

    private static readonly Vector3 CameraPlace = new(0, 5.2f, 0);
    private static readonly Vector3 ShipPlace = new(11, 0, 58);
    private static readonly Vector3 FlockPlace = new(2, 19, 70);

    /// <summary>Its child "Camera" has the camera to see it through.</summary>
    public static SceneObject Create(Scene scene)
    {
        var root = scene.Create("LoginBackdrop");
        root.Add(new Voyage(Heading));
        root.Add(GoldenHour());
        root.Add(new SeaSurface { DeepColour = Colour.Hex(0x06263F), SurfaceColour = Colour.Hex(0x0F5F78) });
        AddCamera(root.AddChild("Camera"));
        AddShip(root.AddChild("Ship"));
        AddIsland(root, new Island(IslandKind.Peak, new(80, 200), size: 60, seed: 359, Landmark.Village));
        AddIsland(root, new Island(IslandKind.Isle, new(-5, 330), size: 39, seed: 501, Landmark.Lighthouse));
        AddFlock(root.AddChild("Flock"));
        return root;
    }

    private static Daylight GoldenHour() => new()
    {
        TowardsSun = new Vector3(-0.78f, 0.3f, -0.42f),
        SunInSky = new Vector3(-0.075f, 0.062f, 1),
        SunColour = new Colour(0.8f, 0.55f, 0.25f),
        SkyAmbient = new Colour(0.52f, 0.5f, 0.6f),
        GroundAmbient = new Colour(0.5f, 0.43f, 0.44f),
        Zenith = Colour.Hex(0x1F5599),
        Haze = Colour.Hex(0xF2B482),
        HazeDistance = 430,
    };

    private static void AddCamera(SceneObject camera)
    {
        camera.LocalPosition = CameraPlace;
        camera.LocalRotation = Angles.Euler(-3.4f, 0, 0);
        camera.Add(new Camera { IsOrthographic = false, FieldOfView = 32, NearClip = 2 });
    }

    private static void AddShip(SceneObject ship)
    {
        var look = ShipCatalogue.Find(ShipType)
            ?? throw new InvalidOperationException("The ship is not in the catalogue.");
        ship.LocalPosition = ShipPlace;
        ship.Add(new ClearOfTheForm());
        ship.LocalRotation = Angles.Yaw(Heading);
        ship.LocalScale = new Vector3(ShipScale);
        ship.Add(new Wake { Size = new Vector2(look.Beam, look.Length) });
        var hull = ship.AddChild("Hull");
        hull.Add(new Model(look.Mesh));
        hull.Add(new Rocking());
    }

    private static void AddIsland(SceneObject root, Island island)
    {
        var land = root.AddChild("Island");
        land.LocalPosition = island.Centre.AtHeight(0);
        land.LocalScale = new Vector3(IslandScale);
        land.Add(new Model(IslandBuilder.Build(island, Climate.Tropical)));
    }

    private static void AddFlock(SceneObject flock)
    {
        flock.LocalPosition = FlockPlace;
        for (var i = 0; i < GullCount; i++)
        {
            flock.AddChild("Gull").Add(new Gull(i));
        }
    }

    /// <summary>Carries the whole scene along with the ship, so that only the water goes by.</summary>
    private sealed class Voyage(float heading) : Component, IUpdate
    {
        private const float Speed = 2;

        /// <summary>It starts over after this many seconds, before its position grows too coarse.</summary>
        private const double Duration = 3600;

        public void Update() => Object.LocalPosition =
            Vector3.Transform(Vector3.UnitZ, Angles.Yaw(heading)) * (Speed * (float)(Clock.Time % Duration));
    }

    /// <summary>Keeps the ship on the side away from the form, which changes with the language.</summary>
    private sealed class ClearOfTheForm : Component, IUpdate
    {
        public void Update()
        {
            var isRightToLeft = Scene.FindService<Ui>()?.IsRightToLeft == true;
            Object.LocalPosition = isRightToLeft ? ShipPlace with { X = -ShipPlace.X } : ShipPlace;
        }
    }

    private sealed class Rocking : Component, IUpdate
    {
        private const float Pitch = 1.2f;
        private const float Roll = 2.2f;
        private const float Heave = 0.05f;

        public void Update()
        {
            Object.LocalRotation = Angles.Euler(Pitch * Swing(seconds: 5.3), 0, Roll * Swing(seconds: 7.9));
            Object.LocalPosition = Vector3.UnitY * (Heave * Swing(seconds: 4.1));
        }

        private float Swing(double seconds) => (float)Math.Sin(Math.Tau * Clock.Time / seconds);
    }
}
