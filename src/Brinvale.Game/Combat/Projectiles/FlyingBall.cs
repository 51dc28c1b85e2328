namespace Brinvale.Game;

/// <summary>A ball on its arc to a ship. It decides nothing: the server has settled the hit already.</summary>
public abstract class FlyingBall(Sprite look) : Component, IUpdate, ITriggerListener
{
    private const double LongestLife = 4;

    /// <summary>The target's model and the shooter.</summary>
    private Ref<SceneObject> sunset;
    private Ref<SceneObject> sahibi;

    /// <summary>Where and when the flight began, and how long it takes.</summary>
    private Vector3 sunrise;
    private double startTime;
    private float journeyTime;

    protected Shot Shot { get; private set; }

    public void Update()
    {
        if (sunset.Value is not { } target || sahibi.Value is null)
        {
            Object.Destroy();
            return;
        }

        // Seen from a point just under their middle, start and end are nearly opposite: the arc is almost a half
        // circle.
        var centre = (sunrise + target.Position) / 2 - Vector3.UnitY;
        var progress = Math.Min((float)(Clock.Time - startTime) / journeyTime, 1);
        Object.Position = centre + Slerp(sunrise - centre, target.Position - centre, progress);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object == sunset.Value)
        {
            Object.Destroy();
            Land(other.Object);
        }
    }

    public virtual void Launch(SceneObject shooter, SceneObject targetModel, Shot shot, Colour colour)
    {
        (sahibi, sunset, Shot) = (shooter, targetModel, shot);
        (sunrise, startTime, journeyTime) = (Object.Position, Clock.Time, Scene.Random.Range(1, 1.6f));
        look.Colour = colour;
        Object.DestroyAfter(LongestLife);
    }

    protected static Sprite Outfit(SceneObject ball, float size)
    {
        ball.Add(new Trigger(radius: 0.3f));
        return ball.Add(new Sprite(BattleEffects.Ball) { Size = new Vector2(size), FacesCamera = true });
    }

    protected abstract void Land(SceneObject targetModel);

    /// <summary>Shows splinters on the ship, or a splash beside it. Healing shows neither.</summary>
    protected void ShowImpact(SceneObject targetModel, bool isHit)
    {
        if (Shot.gulleid == Cannonball.HealingType || !GameManager.gm.efektMod)
        {
            return;
        }

        var random = Scene.Random;
        var offset = isHit
            ? new Vector3(random.Range(-1.5f, 1.5f), 1.5f, random.Range(-1.5f, 1.5f))
            : Vector3.Transform(Vector3.UnitZ * random.Range(2.5f, 4), Angles.Yaw(random.Range(0f, 360)));
        var effect = isHit ? BattleEffects.gemiHasarPatlama : BattleEffects.suPatlamasi;
        Scene.Instantiate(effect, targetModel.Position + offset).DestroyAfter(1);
    }

    private static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
    {
        var (start, end) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1));
        if (!(MathF.Sin(angle) > 1e-3f))
        {
            return Vector3.Lerp(from, to, amount);
        }

        var direction = (start * MathF.Sin((1 - amount) * angle) + end * MathF.Sin(amount * angle)) / MathF.Sin(angle);
        return direction * float.Lerp(from.Length(), to.Length(), amount);
    }
}
