/*
 * Builds the bodies of the bestiary's figures in a test sea and checks their meshes and movement.
 * ModelsUnder gathers the models from the whole tree below a body, because a figure is made of
 * several scene objects.
 */
namespace Brinvale.Game.Tests;

public sealed class BestiaryTests
{
    private const int TriangleBudget = 1200;
    private const int BossTriangleBudget = 2500;

    [Fact]
    public void EveryFigureIsSoundAndWithinBudget()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");

        Assert.All(Bestiary.All, figure =>
        {
            var body = ShipBody.Build(anne.Hub.Object.AddChild("Figure"), figure, "monster");
            var meshes = ModelsUnder(body.Object).Select(model => model.Mesh).ToList();

            // A figure with an aura counts as a boss and gets the larger budget.
            var budget = figure.Aura is null ? TriangleBudget : BossTriangleBudget;
            Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, budget);
            // A normal taken from a face without area would be NaN, which this length check
            // catches.
            Assert.DoesNotContain(
                meshes.SelectMany(mesh => mesh.Vertices.ToArray()),
                vertex => !float.IsFinite(vertex.Normal.Length()));
            Assert.True(body.Object.Find("top1")!.LocalPosition.Y > 0);
        });
    }

    [Fact]
    public void ADragonKeepsMovingAndNeverBurns()
    {
        using var sea = new TestSea();
        var body = ShipBody.Build(sea.Join("AnneBonny").Hub.Object.AddChild("Figure"), Bestiary.RedDragon, "dragon");
        body.IsBurning = true;
        sea.Run(0.1);
        // The list must be built now: a lazy query would read the poses only after the second run
        // and find no change.
        var before = ModelsUnder(body.Object).Select(model => (model.Object, Pose: model.Object.WorldMatrix)).ToList();

        sea.Run(0.3);

        Assert.False(body.IsBurning);
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(before);
        Assert.All(before, limb => Assert.NotEqual(limb.Pose, limb.Object.WorldMatrix));
    }

    private static IEnumerable<Model> ModelsUnder(SceneObject parent) =>
        parent.Components.OfType<Model>().Concat(parent.Children.SelectMany(ModelsUnder));
}
