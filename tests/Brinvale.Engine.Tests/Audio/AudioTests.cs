/*
 * Drives sound sources through scene steps and checks which voices sound and how loudly. The
 * scene's host sends its audio to a recording double, whose dictionary maps a sounding voice to
 * the last level it was given. xUnit builds a new instance for each test, so the scene and the
 * recorded voices start empty. Most assertions read that dictionary after a step, because a step
 * is what carries changes of volume, position and activity to the output.
 */
namespace Brinvale.Engine.Tests;

public sealed class AudioTests
{
    private static readonly Sound Shot = Sound.Once(1, synth => synth.Noise());
    private static readonly Sound Wind = Sound.Loop(1, synth => synth.Noise());

    private readonly Speakers speakers = new();
    private readonly Scene scene;

    public AudioTests() => scene = new Scene(new Host { Log = new MemoryLog(), Audio = speakers });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SourcePlaysForItsLengthWhetherOrNotItIsHeard(float masterVolume)
    {
        scene.Audio.MasterVolume = masterVolume;
        // The sound lasts one second: at 0.9 it must still be playing, and at 1.1 it must have
        // ended, even at a master volume of 0.
        var source = scene.Create("Gun").Add(new SoundSource(Shot));
        source.Play();

        scene.Step(0.9);
        Assert.True(source.IsPlaying);
        scene.Step(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopFollowsBothVolumesAndIsSilentWhileHidden()
    {
        // The loop starts while nothing can be heard, so the level read later shows that it
        // becomes audible without being played again.
        scene.Audio.MasterVolume = 0;
        var source = scene.Create("Wind").Add(new SoundSource(Wind) { Loop = true, PlaysOnStart = true });
        scene.Step(0.1);
        (scene.Audio.MasterVolume, source.Volume) = (0.5f, 0.5f);
        // The volumes multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(new Level(0.25f), LevelAfterAStep());

        source.Object.Active = false;
        // A hidden loop keeps its voice at level 0 instead of giving it up; an empty dictionary
        // would fail here.
        Assert.Equal(new Level(0), LevelAfterAStep());
        source.Object.Active = true;
        Assert.Equal(new Level(0.25f), LevelAfterAStep());

        // Stopping reaches the output at once, with no step in between.
        source.Stop();
        Assert.Empty(speakers.Playing);
    }

    [Fact]
    public void SourceFadesAndMovesAsideAsItLeavesTheMiddleOfTheView()
    {
        scene.Camera = scene.Create("Camera").Add(new Camera());
        // From 50 up and 50 back, a pitch of 45 degrees aims the middle of the view at the origin,
        // where the source is created.
        scene.Camera.Object.Rotation = Angles.Euler(45, 90, 0);
        scene.Camera.Object.Position = new Vector3(-50, 50, 0);
        var source = scene.Create("Wind").Add(new SoundSource(Wind) { Loop = true, PlaysOnStart = true, Range = 40 });
        Assert.Equal(1, LevelAfterAStep().Volume, 0.001f);

        // The loudness falls in a line over the range: 20 of 40 leaves half. Looking along
        // positive X, negative Z lies to the right, hence the positive pan.
        source.Object.Position = new Vector3(0, 0, -20);
        Assert.Equal(0.5f, LevelAfterAStep().Volume, 0.001f);
        Assert.InRange(LevelAfterAStep().Pan, 0.2f, 1);

        source.Object.Position = new Vector3(41, 0, 0);
        Assert.Equal(0, LevelAfterAStep().Volume);
    }

    [Fact]
    public void PooledSourceStopsWithEachLifeAndPlaysInTheNext()
    {
        var template = new Template("Shot", o => o.Add(new SoundSource(Shot) { PlaysOnStart = true }))
        {
            IsPooled = true,
        };
        for (var life = 0; life < 3; life++)
        {
            var shot = scene.Instantiate(template);
            // PlaysOnStart takes effect in the next step, so a reused source must not still count
            // as playing from its last life.
            Assert.False(shot.Require<SoundSource>().IsPlaying);
            scene.Step(0.1);
            Assert.Single(speakers.Playing);

            // Only 0.1 of the one-second sound has passed, so it is the destruction that silences
            // it, not its end.
            shot.Destroy();
            scene.Step(0.1);
            Assert.Empty(speakers.Playing);
        }
    }

    [Fact]
    public void CrowdOfSoundsDisplacesTheFaintestButNeverALoop()
    {
        // The loop is the faintest sound of the test, yet it has to outlast the louder shots that
        // compete for voices.
        scene.Create("Wind").Add(new SoundSource(Wind) { Loop = true, Volume = 0.01f }).Play();
        var faint = scene.Create("Gun").Add(new SoundSource(Shot) { Volume = 0.1f });
        faint.Play();
        for (var i = 0; i < 100; i++)
        {
            scene.Audio.PlayOnce(Shot, 0.5f);
        }

        // By now the other voices play at 0.5, so a shot at 0.2 finds none fainter to displace and
        // is dropped.
        scene.Audio.PlayOnce(Shot, 0.2f);
        // This source has already lost its voice; stopping it must not silence the shot that took
        // it over.
        faint.Stop();

        Assert.Equal(
            [0.01f, .. Enumerable.Repeat(0.5f, Audio.Voices - 1)],
            speakers.Playing.Values.Select(level => level.Volume).Order());
    }

    /// <summary>
    /// Requires exactly one sounding voice. The step is five times as long as the looped sound, so
    /// a voice that survives it has really looped.
    /// </summary>
    private Level LevelAfterAStep()
    {
        scene.Step(5);
        return Assert.Single(speakers.Playing).Value;
    }

    private sealed class Speakers : IAudioOutput
    {
        public Dictionary<int, Level> Playing { get; } = [];

        /// <summary>
        /// Starting and adjusting both overwrite the entry, so a voice that is reused shows only
        /// its newest level.
        /// </summary>
        public void Play(int voice, Sound sound, bool loop, Level level) => Playing[voice] = level;

        public void Adjust(int voice, Level level) => Playing[voice] = level;

        public void Stop(int voice) => Playing.Remove(voice);
    }
}
