/*
 * Checks the queries of a scene's physics, ray casts and sphere overlaps, against plain arithmetic
 * and against a search through every collider. The random test has Build make a scene of moved,
 * turned, hidden and destroyed boxes, then asks the same question of the grid and of the returned
 * list. The other two tests use a few hand-placed boxes whose faces and distances can be worked
 * out on paper.
 */
using CsCheck;

namespace Brinvale.Engine.Tests;

public sealed class PhysicsTests : SceneTest
{
    private static readonly Gen<Vector3> Point =
        Gen.Select(Between(-60, 60), Between(-10, 10), Between(-60, 60), (x, y, z) => new Vector3(x, y, z));

    /// <summary>From far less than a cell of the grid to more than it will file.</summary>
    private static readonly Gen<Vector3> Size = Gen.Select(
        Gen.Frequency((9, Between(0.5f, 30)), (1, Between(100, 300))), Between(0, 6), Between(0.5f, 30),
        (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// Fate 0 hides a box, 1 destroys it and 2 to 4 leave it in play. The array may be empty, so a
    /// query in an empty scene is covered too.
    /// </summary>
    private static readonly Gen<Box[]> Boxes = Gen.Select(
        Size, Point, Point, Between(0, 360), Gen.Int[0, 4],
        (size, from, to, turn, fate) => new Box(size, from, to, turn, fate)).Array[0, 30];

    [Fact]
    public void GridFindsWhatLookingAtEveryColliderFinds() =>
        Gen.Select(Boxes, Point, Point, Between(0, 40), Gen.Int[0, 2]).Sample((boxes, from, to, radius, slope) =>
        {
            var (scene, colliders) = Build(boxes);
            var direction = slope switch { 0 => -Vector3.UnitY, 1 => (to - from) with { Y = 0 }, _ => to - from };
            // Two equal points, or a level ray between points that differ only in height, give a
            // zero vector, which Normalize would turn into NaN.
            var ray = new Ray(from, direction == default ? Vector3.UnitX : Vector3.Normalize(direction));
            var near = new List<Collider>();
            scene.Physics.Overlap(from, radius, near);

            // Min over nullable distances skips the misses and is null when nothing is hit, which
            // matches a Cast that finds nothing.
            Assert.Equal(colliders.Min(collider => collider.Intersect(ray)), scene.Physics.Cast(ray)?.Distance);
            // The order of the overlap is left free by sorting, but a collider reported twice
            // still fails.
            Assert.Equal(colliders.Where(collider => collider.Touches(from, radius)), near.OrderBy(colliders.IndexOf));
        },
        iter: 2000);

    [Fact]
    public void BoxIsTurnedAndScaledWithItsObject()
    {
        var ship = Scene.Create("Ship");
        // Yaw 90 turns +Z to +X and the scale doubles all, so the centre lies at x = 2 and the box
        // spans x from -6 to 10 and z from -2 to 2.
        ship.Add(new Collider(new Vector3(2, 2, 8), centre: Vector3.UnitZ));
        (ship.Rotation, ship.LocalScale) = (Angles.Yaw(90), new Vector3(2));
        Step();
        var near = new List<Collider>();

        Assert.Equal(10, Scene.Physics.Cast(new Ray(new(50, 0, 0), -Vector3.UnitX))!.Value.Point.X, 1e-3);
        Assert.Null(Scene.Physics.Cast(new Ray(new(50, 0, 0), -Vector3.UnitX), reach: 39));
        // This ray starts inside the box, which does not count as a hit.
        Assert.Null(Scene.Physics.Cast(new Ray(Vector3.Zero, Vector3.UnitX)));
        Scene.Physics.Overlap(new Vector3(13, 0, 6), 4.9f, near);
        Assert.Empty(near);
        // The nearest edge is at x = 10, z = 2, so the distance is the root of 3² + 4², which is
        // 5.
        Scene.Physics.Overlap(new Vector3(13, 0, 6), 5.1f, near);
        Assert.Single(near);
    }

    [Fact]
    public void RayPassesOtherLayersToAFlatSea()
    {
        var sea = Scene.Create("Sea").Add(new Collider(new Vector3(20000, 0, 20000)) { Layer = 2 });
        var ship = Scene.Create("Ship").Add(new Collider(new Vector3(4)));
        Step();
        var down = new Ray(new Vector3(0, 50, 0), -Vector3.UnitY);

        // The ship's top is at y = 2, nearer than the sea at 0; asking for layer 2 has to pass
        // through it.
        Assert.Same(ship, Scene.Physics.Cast(down)?.Collider);
        Assert.Equal(new RayHit(sea, Vector3.Zero, 50), Scene.Physics.Cast(down, layers: 2));
    }

    private static Gen<float> Between(float min, float max) =>
        Gen.Int[0, 9973].Select(step => float.Lerp(min, max, step / 9973f));

    /// <summary>Files the boxes in one place, then moves them by their parents, and hides or destroys some.</summary>
    private static (Scene Scene, List<Collider> Running) Build(Box[] boxes)
    {
        var scene = new Scene(new Host { Log = new MemoryLog() });
        var placed = boxes.Select(box => (Box: box, Root: scene.Create("Box"))).ToList();
        foreach (var (box, root) in placed)
        {
            root.Position = box.From;
            root.AddChild("Shape").Add(new Collider(box.Size));
        }

        scene.Step(Frame);
        foreach (var (box, root) in placed)
        {
            (root.Position, root.Rotation) = (box.To, Angles.Euler(box.Turn / 9, box.Turn, 0));
            root.Active = box.Fate != 0;
            (box.Fate == 1 ? root : null)?.Destroy();
        }

        // No step follows the moves, so the queries must take them into account by themselves.
        return (scene, scene.All<Collider>().ToList());
    }

    private sealed record Box(Vector3 Size, Vector3 From, Vector3 To, float Turn, int Fate);
}
