/*
 * Checks when a trigger tells the listener on its object that a collider has entered or left. The
 * constructor builds a sensor with a trigger of radius 2, a collider of its own and a Listener
 * that writes to the journal. The tests then bring in pooled chests, move, hide, destroy or
 * recycle them, step the scene and compare the journal.
 */
namespace Brinvale.Engine.Tests;

public sealed class TriggerTests : SceneTest
{
    private static readonly Template Chest = new("Chest", root => root.Add(new Collider(Vector3.One)))
    {
        IsPooled = true,
    };

    private readonly SceneObject sensor;
    private readonly Listener listener;

    public TriggerTests()
    {
        sensor = Scene.Create("Sensor");
        sensor.Add(new Trigger(2));
        sensor.Add(new Collider(Vector3.One));
        listener = sensor.Add(new Listener(Journal));
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("hides")]
    [InlineData("is destroyed")]
    public void ColliderOfAnotherObjectEntersOnceAndLeavesOnce(string how)
    {
        // The chest's near face is at 2.6 - 0.5 = 2.1, just out of reach of 2. Moving the sensor
        // by 0.2 brings it to 1.9. The empty journal also shows that the sensor's own collider is
        // not reported.
        var chest = Scene.Instantiate(Chest, new Vector3(2.6f, 0, 0));
        Step(5);
        AssertNoted();

        sensor.Position = new Vector3(0.2f, 0, 0);
        Step(5);
        AssertNoted("entered Chest");

        Action leave = how switch
        {
            "moves" => () => chest.Position *= 100,
            "hides" => () => chest.Active = false,
            _ => chest.Destroy,
        };
        leave();
        Step(5);
        AssertNoted("left Chest");
    }

    [Fact]
    public void ColliderThatComesBackFromItsPoolBetweenTwoFixedStepsIsANewOne()
    {
        var chest = Scene.Instantiate(Chest);
        Scene.Step(Clock.FixedDelta);
        chest.Destroy();
        // A step of no time clears away the destroyed chest, so that the pool can hand it out, but
        // runs no fixed step in which the trigger could notice its absence.
        Scene.Step(0);
        Assert.Same(chest, Scene.Instantiate(Chest));
        Scene.Step(Clock.FixedDelta);

        AssertNoted("entered Chest", "left Chest", "entered Chest");
    }

    [Fact]
    public void FaultyListenerCostsNoOtherNotice()
    {
        listener.Entered = _ => throw new InvalidOperationException();
        Scene.Instantiate(Chest);
        Scene.Instantiate(Chest);
        Step(5);

        AssertNoted("entered Chest", "entered Chest");
        // The handler throws for both chests, yet one error is logged.
        Assert.Single(Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatTheFirstHitDestroysTakesNoPartInASecond(bool destroysItself)
    {
        SceneObject[] chests = [Scene.Instantiate(Chest), Scene.Instantiate(Chest)];
        listener.Entered = _ => Array.ForEach(destroysItself ? [sensor] : chests, doomed => doomed.Destroy());
        Step(5);

        Assert.Single(Journal, "entered Chest");
        // A destroyed sensor hears nothing more, so one entry stands. If the chests go instead,
        // the one that entered also leaves, and the other is never mentioned.
        Assert.Equal(destroysItself ? 1 : 2, Journal.Count);
    }

    private sealed class Listener(List<string> journal) : Component, ITriggerListener
    {
        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEntered(Collider other)
        {
            // Noted before the handler runs, so an entry is there even when the handler throws or
            // destroys something.
            journal.Add($"entered {other.Object}");
            Entered?.Invoke(other);
        }

        public void OnTriggerLeft(Collider other) => journal.Add($"left {other.Object}");
    }
}
