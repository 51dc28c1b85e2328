/*
 * Gives the scene tests a fresh scene with a log in memory, and the means to drive it and observe
 * it. A test adds scripts made by Noting, calls Step to run frames, and has AssertNoted compare
 * the journal.
 */
namespace Brinvale.Engine.Tests;

/// <summary>A scene, and a journal in which its components note what happens to them.</summary>
public abstract class SceneTest
{
    protected const double Frame = 1 / 60.0;

    /// <summary>
    /// Log is set by its initializer, which runs before this body, so the scene gets a finished
    /// log.
    /// </summary>
    protected SceneTest() => Scene = new Scene(new Host { Log = Log });

    protected MemoryLog Log { get; } = new();

    protected Scene Scene { get; }

    protected List<string> Journal { get; } = [];

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Scene.Step(Frame);
        }
    }

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(params string[] expected)
    {
        // With no arguments this asserts that nothing was noted. Order and repeats count.
        Assert.Equal(expected, Journal);
        Journal.Clear();
    }

    protected Script Noting(string name) => new()
    {
        Started = () => Journal.Add($"start {name}"),
        Updated = () => Journal.Add($"update {name}"),
        Destroyed = () => Journal.Add($"destroy {name}"),
    };

    protected sealed class Script : Component, IUpdate
    {
        public Action? Started { get; init; }

        public Action? Updated { get; init; }

        public Action? Destroyed { get; init; }

        public void Update() => Updated?.Invoke();

        protected override void Start() => Started?.Invoke();

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}
