namespace Brinvale.Game;

/// <summary>
/// The model of any ship, a player's or not: the child "default" with its collider, its muzzles "top1" to "top7", its
/// ring, and a hull that rocks, burns and sinks. Creatures and towers have one too, but do not rock or burn.
/// </summary>
public sealed class ShipBody : Component, IUpdate
{
    public const string ChildName = "default";

    /// <summary>How far above the water flat marks lie.</summary>
    public const float MarkHeight = 0.15f;

    /// <summary>A ship burns below this share of its health.</summary>
    public const float BurningShare = 0.3f;

    private const float SinkingSeconds = 2;

    /// <summary>The ring and the brackets round its foot, across, for each unit of its length.</summary>
    private const float MarkShare = 1.55f;

    /// <summary>How far through its sinking a ship's deck goes under.</summary>
    private const float DeckAwash = 0.55f;

    private readonly SceneObject hull;
    private readonly SceneObject canfull;
    private readonly SceneObject canaz;
    private readonly SceneObject fires;
    private readonly SceneObject myshipunder;
    private readonly Sprite ring;
    private readonly Sprite brackets;
    private double? sinkingSince;

    private ShipBody(SceneObject model, IFigure look)
    {
        Look = look;
        hull = model.AddChild("hull");
        hull.Add(new ShadowBlob { Size = new Vector2(look.Beam, look.Length) * 1.3f });
        var rocker = hull.AddChild("rocker");
        canfull = rocker.AddChild("canfull");
        look.AddTo(canfull);
        canaz = rocker.AddChild("canaz");
        canaz.Active = false;
        fires = canaz.AddChild("Fires");
        if (look is ShipLook)
        {
            rocker.Add(new ShipWaveAnimation());
            model.Add(new Wake { Size = new Vector2(look.Beam, look.Length) });
        }

        if (look.Aura is { } aura)
        {
            BossAura.AddTo(hull, aura, look.Length);
        }

        myshipunder = model.AddChild("myshipunder");
        myshipunder.Active = false;
        ring = AddMark(myshipunder, ShipMarks.Ring, MarkRadius(look) * 2);
        brackets = AddMark(myshipunder, ShipMarks.Brackets, MarkRadius(look) * 2);
        brackets.Object.Add(new ShipUnderRotate(brackets));
    }

    public IFigure Look { get; }

    public bool IsBurning
    {
        get => canaz.Active;
        set
        {
            if (Look is not ShipLook ship)
            {
                return;
            }

            if (value && canaz.Components.Count == 0)
            {
                BuildBurningLook(ship);
            }

            (canaz.Active, canfull.Active) = (value, !value);
        }
    }

    /// <summary>The colour of the ring under the ship; none hides it.</summary>
    public Colour? RingColour
    {
        get => myshipunder.Active ? ring.Colour : null;
        set
        {
            myshipunder.Active = value is not null;
            ring.Colour = brackets.Colour = value ?? default;
        }
    }

    /// <summary>While set, the hull lists and goes under; clearing it brings the hull back.</summary>
    public bool IsSinking
    {
        get => sinkingSince is not null;
        set
        {
            if (value != IsSinking)
            {
                sinkingSince = value ? Clock.Time : null;
                List(0);
            }
        }
    }

    /// <param name="tag">The tag of its collider.</param>
    public static ShipBody Build(SceneObject ship, IFigure look, string tag)
    {
        var model = ship.AddChild(ChildName);
        model.Tag = tag;
        var size = new Vector3(look.Beam + 1, look.Height, look.Length);
        model.Add(new Collider(size, Vector3.UnitY * look.Height / 2) { Layer = Layers.Targets });
        foreach (var (index, muzzle) in look.Muzzles.Index())
        {
            model.AddChild($"top{index + 1}").LocalPosition = muzzle;
        }

        return model.Add(new ShipBody(model, look));
    }

    /// <summary>How far out on the water the marks round a figure's foot reach from its middle.</summary>
    public static float MarkRadius(IFigure look) => look.Length * MarkShare / 2;

    /// <summary>Adds a picture that lies flat on the water under an object.</summary>
    public static Sprite AddMark(SceneObject parent, Picture picture, float size)
    {
        var mark = parent.AddChild("Mark");
        mark.LocalPosition = Vector3.UnitY * MarkHeight;
        mark.LocalRotation = Angles.Euler(90, 0, 0);
        return mark.Add(new Sprite(picture) { Size = new Vector2(size) });
    }

    public void Update()
    {
        if (sinkingSince is { } start)
        {
            List(Math.Min((float)(Clock.Time - start) / SinkingSeconds, 1));
        }
    }

    private void List(float progress)
    {
        hull.LocalRotation = Angles.Euler(-28 * progress, 0, 38 * progress);
        hull.LocalPosition = -Vector3.UnitY * Look.Length * MathF.Pow(progress, 4);
        fires.Active = progress < DeckAwash;
    }

    private void BuildBurningLook(ShipLook ship)
    {
        canaz.Add(new Model(ship.BurningMesh));
        foreach (var place in ship.Flames)
        {
            var fire = fires.AddChild("Fire");
            fire.LocalPosition = place;
            fire.Add(new ParticleEmitter(ShipEffects.Smoke) { Rate = 3 });
            fire.Add(new ParticleEmitter(ShipEffects.Flame) { Rate = 12, Box = new Vector3(0.6f, 0, 0.6f) });
            fire.Add(new ParticleEmitter(ShipEffects.Glow) { Rate = 4 });
        }
    }
}
