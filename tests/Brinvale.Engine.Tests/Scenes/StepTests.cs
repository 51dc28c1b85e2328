/*
 * Checks what one step of a scene does and in which order: the phases, the start of components,
 * faults, the current scene and memory use. The tests add scripts that write to the journal or run
 * a callback, step the scene and compare. The last one runs a busy scene long enough for its pools
 * to settle and then measures allocation.
 */
namespace Brinvale.Engine.Tests;

public sealed class StepTests : SceneTest
{
    [Fact]
    public void PhasesRunInTheirOrder()
    {
        var subject = Scene.Create("Subject");
        subject.Add(new EveryPhase(Journal));
        subject.Add(new Trigger(1));
        Scene.Create("Rock").Add(new Collider(Vector3.One));
        subject.After(0, () => Journal.Add("routine"));
        subject.Add(new Script { Destroyed = () => Journal.Add("destroy") }).DestroyAfter(0);

        // Time for two fixed steps in one call. The trigger reports the rock after the first; in
        // the second the rock is already inside, so there is no further entry.
        Scene.Step(2 * Clock.FixedDelta);

        AssertNoted("receive", "fixed", "trigger", "fixed", "update", "routine", "late", "destroy", "send");
    }

    [Fact]
    public void ComponentsStartInTheOrderAddedAndOnlyOnceActive()
    {
        var (first, second, hidden) = (Scene.Create("First"), Scene.Create("Second"), Scene.Create("Hidden"));
        hidden.AddChild("Child").Add(Noting("c"));
        second.Add(Noting("a"));
        first.Add(Noting("b"));
        hidden.Active = false;
        Step();
        // The order follows the calls of Add, not the creation of the objects, and the child of a
        // hidden object waits.
        AssertNoted("start a", "start b", "update a", "update b");

        (hidden.Active, first.Active, second.Require<Script>().Enabled) = (true, false, false);
        Step();
        AssertNoted("start c", "update c");

        first.Active = true;
        Step();
        // Script b is not started again when its object returns. It updates before c, which was
        // added earlier but started later; a is still disabled.
        AssertNoted("update b", "update c");
    }

    [Fact]
    public void WhatAnUpdateCreatesStartsInThatStepAndUpdatesInTheNext()
    {
        var maker = Scene.Create("Maker");
        maker.Add(new Script { Updated = Make });

        Step();
        AssertNoted("start made");
        Step();
        AssertNoted("update made");

        void Make()
        {
            Scene.Create("Made").Add(Noting("made"));
            // Without this the maker would create another object in the second step.
            maker.Destroy();
        }
    }

    [Fact]
    public void FaultStopsOnlyItsOwnHandlerAndIsLoggedOnce()
    {
        Scene.Create("Faulty").Add(new Script
        {
            Started = () => throw new InvalidOperationException("in start"),
            Updated = () => throw new InvalidOperationException("in update"),
            Destroyed = () => throw new InvalidOperationException("in destroy"),
        });
        Scene.Roots[0].Add(Noting("sound"));

        Step(2);
        Scene.Roots[0].Destroy();
        Step();

        AssertNoted("start sound", "update sound", "update sound", "destroy sound");
        // Two steps and a destruction give three errors, one for each handler, so the repeated
        // update is logged once. A failed start does not keep the component from its update or its
        // end.
        Assert.Equal(3, Log.Errors.Count);
    }

    [Fact]
    public void CurrentSceneIsTheOneBeingStepped()
    {
        var inner = new Scene(new Host { Log = Log });
        var seen = new List<Scene>();
        inner.Create("Inner").Add(new Script { Updated = () => seen.Add(Scene.Current) });
        // The inner scene is stepped in the middle of the outer one's step, so the outer scene
        // must be current again by the time its own update runs.
        Scene.Create("Outer")
            .Add(new Script { Started = () => inner.Step(Frame), Updated = () => seen.Add(Scene.Current) });

        Step();

        Assert.Equal([inner, Scene], seen);
        Assert.Throws<InvalidOperationException>(() => Scene.Current);
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        var chime = Sound.Once(0.1f, synth => synth.Sine(440));
        var ball = new Template("Ball", BuildBall) { IsPooled = true };
        var ship = Scene.Create("Ship");
        ship.AddChild("Hull").Add(new Collider(new Vector3(8)));
        ship.Add(new Script { Updated = SailAndFire }).StartRoutine(Tick());
        // Ten seconds of warm-up let pools and buffers grow to their working size before anything
        // is measured.
        Step(600);

        // The fewest bytes of three runs: work done once, which a collection made by a test beside this one can
        // bring into any run, shows in one of them; an allocation in every step shows in all three.
        var fewest = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(600);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, fewest);
        // A script that had failed might do no work, and the zero above would then prove nothing.
        Assert.Empty(Log.Errors);

        void BuildBall(SceneObject root)
        {
            root.Tag = "ball";
            root.Add(new Trigger(1));
            root.AddChild("Sound").Add(new SoundSource(chime) { PlaysOnStart = true });
        }

        void SailAndFire()
        {
            ship.Position = new Vector3(Scene.Clock.Frame % 100, 0, 0);
            Scene.Input.Post(Scene.Clock.Frame % 2 == 0 ? InputEvent.Down(Key.Q) : InputEvent.Up(Key.Q));
            // Each ball lives for 0.2 seconds, about twelve frames, so creation and destruction
            // balance out and the pool can supply every new one.
            Scene.Instantiate(ball, ship.Position).DestroyAfter(0.2);
            Scene.Physics.Cast(new Ray(ship.Position + 20 * Vector3.UnitY, -Vector3.UnitY));
        }

        static IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Implements a handler for each phase, so that one object can show their order; the network
    /// pump comes both first and last.
    /// </summary>
    private sealed class EveryPhase(List<string> journal)
        : Component, INetworkPump, IFixedUpdate, ITriggerListener, IUpdate, ILateUpdate
    {
        public void Receive() => journal.Add("receive");

        public void FixedUpdate() => journal.Add("fixed");

        public void OnTriggerEntered(Collider other) => journal.Add("trigger");

        public void Update() => journal.Add("update");

        public void LateUpdate() => journal.Add("late");

        public void Send() => journal.Add("send");
    }
}
