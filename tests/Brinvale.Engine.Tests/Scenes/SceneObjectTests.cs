/*
 * Checks the tree of scene objects: destruction, tags, parents and transforms. Destruction has two
 * stages that the tests keep apart: an object reads as gone as soon as Destroy is called, while
 * OnDestroy and the cleanup wait for the next step.
 */
namespace Brinvale.Engine.Tests;

public sealed class SceneObjectTests : SceneTest
{
    [Fact]
    public void DestroyedTreeReadsAsGoneAtOnceAndIsCleanedUpOnce()
    {
        var ship = Scene.Create("Ship");
        var mast = ship.AddChild("Mast");
        mast.Tag = "mast";
        Ref<Script> script = mast.Add(Noting("mast"));
        Step();
        Journal.Clear();
        Assert.Same(mast, Scene.Find("Ship/Mast"));

        ship.Destroy();
        // The mast is already doomed with its parent; this second call must not lead to a second
        // notice.
        mast.Destroy();

        Assert.Null(script.Value);
        Assert.Null(Scene.Find("Ship"));
        Assert.Empty(Scene.WithTag("mast"));
        AssertNoted();
        Step(2);
        AssertNoted("destroy mast");
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void WhatIsPutUnderADestroyedObjectGoesWithIt()
    {
        var (wreck, flag) = (Scene.Create("Wreck"), Scene.Create("Flag"));
        wreck.Destroy();

        flag.SetParent(wreck);
        wreck.AddChild("Smoke").Add(Noting("smoke"));
        Step();

        Assert.False(flag.IsAlive);
        // The script was never started, as its object was doomed before the step, but it still
        // gets its OnDestroy.
        AssertNoted("destroy smoke");
    }

    [Fact]
    public void DestroyedObjectsAreNotHeldByTheirTags()
    {
        var wreck = Scene.Create("Wreck");
        wreck.Destroy();
        wreck.AddChild("Smoke").Tag = "late";
        Step();
        wreck.Tag = "late";

        Assert.Empty(Scene.Population.WithTag("late"));
    }

    [Fact]
    public void LoopOverATagMayCreateMoreOfIt()
    {
        Scene.Create("First").Tag = "crab";

        foreach (var crab in Scene.WithTag("crab"))
        {
            // A young crab must not be visited by the running loop, or each would add another and
            // the loop would not end.
            crab.AddChild("Young").Tag = "crab";
        }

        Assert.Equal(2, Scene.WithTag("crab").Count());
    }

    [Fact]
    public void ObjectCannotGoUnderItsOwnDescendant()
    {
        var ship = Scene.Create("Ship");

        Assert.Throws<ArgumentException>(() => ship.SetParent(ship.AddChild("Mast").AddChild("Flag")));
        Assert.Equal([ship], Scene.Roots);
    }

    [Fact]
    public void ChildFollowsEveryChangeAboveIt()
    {
        var ship = Scene.Create("Ship");
        var gun = ship.AddChild("Deck").AddChild("Gun");
        gun.LocalPosition = Vector3.UnitZ;
        AssertAt(0, 0, 1);

        (ship.Position, ship.Rotation, ship.LocalScale) = (new(10, 0, 0), Angles.Yaw(90), new(2));
        // The gun's local +Z turns to +X and doubles: 10 + 2 = 12.
        AssertAt(12, 0, 0);

        gun.Position = new Vector3(10, 0, -4);
        AssertAt(10, 0, -4);

        gun.Parent!.SetParent(null);
        // The world offset (0, 0, -4) became the local position (2, 0, 0). SetParent keeps local
        // values, not the place in the world, so without the ship the gun lands there.
        AssertAt(2, 0, 0);

        void AssertAt(float x, float y, float z) => Assert.Equal(0, Vector3.Distance(new(x, y, z), gun.Position), 1e-4);
    }
}
