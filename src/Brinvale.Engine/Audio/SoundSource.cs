namespace Brinvale.Engine;

/// <summary>Plays a sound from its object. It is silent while hidden or disabled, and stops when destroyed.</summary>
public sealed class SoundSource(Sound sound) : Component
{
    /// <summary>Even what is far to one side reaches the other ear.</summary>
    private const float WidestPan = 0.7f;

    private double endsAt;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>Plays by itself when it starts, which on a pooled object is in each life.</summary>
    public bool PlaysOnStart { get; init; }

    /// <summary>
    /// How far from the point that the camera looks at it can be heard, fading and moving to its side on the way.
    /// Without a range it sounds the same everywhere.
    /// </summary>
    public float? Range { get; init; }

    /// <summary>Goes by the scene's time alone, whether or not anything can be heard.</summary>
    public bool IsPlaying => IsAlive && Clock.RealTime < endsAt;

    internal Level Level => (Enabled && Object.IsActiveInScene, Range, Scene.Camera) switch
    {
        (false, _, _) => default,
        (_, { } range, { IsAlive: true } camera) => HeardFrom(camera.Object, range),
        _ => new Level(Volume),
    };

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsAlive)
        {
            endsAt = Loop ? double.PositiveInfinity : Clock.RealTime + sound.Seconds;
            Scene.Audio.Play(sound, Loop, Level, this);
        }
    }

    public void Stop()
    {
        endsAt = 0;
        Scene.Audio.Stop(this);
    }

    protected override void Start()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnDestroy() => Stop();

    private Level HeardFrom(SceneObject camera, float range)
    {
        var gaze = new Ray(camera.Position, camera.Forward);
        var focus = gaze.Direction.Y < 0 ? gaze.At(-gaze.Origin.Y / gaze.Direction.Y) : gaze.Origin;
        var offset = (Object.Position - focus) / range;
        var nearness = float.MaxNumber(1 - offset.Length(), 0);
        return nearness > 0 ? new Level(Volume * nearness, WidestPan * Vector3.Dot(offset, camera.Right)) : default;
    }
}
