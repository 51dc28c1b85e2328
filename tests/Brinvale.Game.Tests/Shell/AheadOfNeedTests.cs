/*
 * Checks that AheadOfNeed.Prepare disturbs nobody: run on other threads beside a live client, or
 * on the caller's own thread, it must leave logs, open windows and the current scene as they were.
 */
namespace Brinvale.Game.Tests;

public sealed class AheadOfNeedTests
{
    [Fact]
    public async Task RehearsalsOnOtherThreadsLogNothingAndLeaveAPlayersSceneAlone()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var logs = new[] { new MemoryLog(), new MemoryLog() };
        var rehearsals = logs.Select(log => Task.Run(() => AheadOfNeed.Prepare(log))).ToArray();

        anne.OpenFromMenu(Slot.Inventory);
        anne.OpenFromMenu(Slot.MenuShipyard);
        await Task.WhenAll(rehearsals);

        Assert.All(logs, log => Assert.Empty(log.Lines()));
        // The newest window comes first, so the shipyard precedes the inventory opened before it.
        Assert.Equal([anne.Hub.Shipyard, anne.Hub.Inventory], anne.Hub.Windows.OpenWindows);
    }

    [Fact]
    public void ARehearsalLeavesTheCallersSceneCurrent()
    {
        using var sea = new TestSea();
        var hub = sea.Launch().Hub;

        AheadOfNeed.Prepare(new MemoryLog());

        Assert.Same(hub, GameManager.gm);
    }
}
