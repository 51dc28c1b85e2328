namespace Brinvale.Game;

/// <summary>
/// Models a map's islands, which together would stall a frame: those in sight at once, and the rest one in each step.
/// </summary>
internal sealed class Archipelago(SeaMap map) : Component, ILateUpdate
{
    /// <summary>Allows for an island's own extent, and for the camera's standing back from what it looks at.</summary>
    private const float SightMargin = 80;

    private readonly List<Island> waiting = [.. map.Islands];

    public void LateUpdate()
    {
        if (waiting.Count > 0 && Scene.Camera is { } camera)
        {
            RaiseNext(camera.Object.Position.XZ, camera.HalfView.Length() + SightMargin);
        }
    }

    private void RaiseNext(Vector2 eye, float sight)
    {
        var inSight = waiting.FindAll(island => Vector2.Distance(island.Centre, eye) < sight);
        foreach (var island in inSight.DefaultIfEmpty(waiting[0]))
        {
            waiting.Remove(island);
            MapScenery.Place(Object, "Island", island.Centre, IslandBuilder.Build(island, map.Climate));
        }
    }
}
