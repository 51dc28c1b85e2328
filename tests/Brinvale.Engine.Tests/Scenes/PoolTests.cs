/*
 * Checks that an object from a pooled template starts each life as if newly built. The ball has a
 * child whose script notes its start, updates and end in the journal. Most tests go through
 * Recycle, which destroys an instance, steps so that it returns to its pool, and takes it out
 * again.
 */
namespace Brinvale.Engine.Tests;

public sealed class PoolTests : SceneTest
{
    private readonly Template ball;

    public PoolTests() => ball = new Template("Ball", root => root.AddChild("Trail").Add(Noting("trail")))
    {
        IsPooled = true,
    };

    [Fact]
    public void NothingOfAnEarlierLifeReachesTheNext()
    {
        var first = Scene.Instantiate(ball);
        // Both lives are the same C# object, so a plain reference cannot tell them apart; a Ref
        // must read null once the first life is over.
        var (root, part) = (new Ref<SceneObject>(first), new Ref<Script>(first.Children[0].Require<Script>()));
        first.DestroyAfter(0.1);
        first.After(0.1, () => Journal.Add("late call"));
        Step();

        var second = Recycle(first);
        // Thirty frames are half a second, well past the 0.1 at which the first life's timers
        // would have fired.
        Step(30);

        Assert.Null(root.Value);
        Assert.Null(part.Value);
        Assert.True(second.IsAlive);
        Assert.DoesNotContain("late call", Journal);
    }

    /// <param name="bystanders">Among many that go on, the entries of one that ends wait for a later sweep.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void EachLifeStartsUpdatesAndEndsOnce(int bystanders)
    {
        for (var i = 0; i < bystanders; i++)
        {
            Scene.Create("Bystander").Add(new Script());
        }

        var instance = Scene.Instantiate(ball);
        Step();
        Recycle(instance);
        Step();

        AssertNoted("start trail", "update trail", "destroy trail", "start trail", "update trail");
        // The recycled script must be listed once, not once for each life.
        Assert.Equal(bystanders + 1, Scene.All<Script>().ToList().Count);
    }

    [Fact]
    public void ObjectComesBackAsItWasBuilt()
    {
        var holder = Scene.Create("Holder");
        var instance = Scene.Instantiate(ball, Vector3.One, holder);
        (instance.Name, instance.Tag, instance.LocalScale, holder.Active) = ("Hit", "spent", new(3), false);
        instance.Children[0].Active = false;
        instance.Children[0].Destroy();
        instance.AddChild("Splash");
        instance.Destroy();
        // Even a child added after the destruction must be gone in the next life.
        instance.AddChild("Afterthought");

        Recycle(instance);

        // An identity world matrix shows that position, scale and the old parent are all
        // forgotten.
        Assert.Equal(("Ball", "", Matrix4x4.Identity), (instance.Name, instance.Tag, instance.WorldMatrix));
        Assert.True(Assert.Single(instance.Children) is { Name: "Trail", IsAlive: true, IsActiveInScene: true });
        Assert.Empty(holder.Children);
        Assert.Equal([holder, instance], Scene.Roots);
    }

    [Fact]
    public void PooledObjectBuiltIntoAnotherStaysWithIt()
    {
        var salvo = new Template("Salvo", root => Scene.Instantiate(ball, parent: root)) { IsPooled = true };

        var instance = Recycle(Scene.Instantiate(salvo));

        // Destroying the salvo destroys its ball too, but that ball must not enter the ball pool,
        // or it would be handed out while still part of the salvo.
        Assert.NotSame(Assert.Single(instance.Children), Scene.Instantiate(ball));
    }

    [Fact]
    public void ObjectIsNotHandedOutAgainInTheStepThatDestroyedIt()
    {
        var first = Scene.Instantiate(ball);
        first.Destroy();

        Assert.NotSame(first, Scene.Instantiate(ball));
    }

    /// <summary>
    /// Needs an instance made from a pooled template. The step is required, as an object destroyed
    /// in the current step is not handed out yet.
    /// </summary>
    private SceneObject Recycle(SceneObject instance)
    {
        instance.Destroy();
        Step();
        Assert.Same(instance, Scene.Instantiate(instance.Template!));
        return instance;
    }
}
