/*
 * Sends a signed-in client the registry's replies and broadcasts with seeded arguments and checks
 * that the game can still be played. For each call ServerCopyFor finds a sender on the server,
 * Draw makes the arguments and AwkwardCalls.Send delivers them. The calls share one sea until a
 * failure or a lost login replaces it, so that one call's damage is not blamed on the next.
 * Findings are collected and asserted only at the end, so one run reports them all.
 */
using static Brinvale.Game.Tests.AwkwardCalls;

namespace Brinvale.Game.Tests;

/// <summary>
/// Every call of the protocol, found in its registry, given awkward arguments on the real wire. Any error in a log
/// fails a case; a failure gives the seed, the call and the arguments.
/// </summary>
public sealed class AwkwardCallTests(ITestOutputHelper output)
{
    private const int CasesPerCall = 5;
    private const int CallsBetweenPlayChecks = 20;

    [Fact]
    public void NoReplyOrBroadcastBreaksTheGame()
    {
        var findings = new List<string>();
        var unreached = new List<string>();
        // Not a using variable, because the loop has to assign a new sea.
        var sea = new TestSea(isPopulated: true);
        var anne = sea.JoinInOpenWater("AnneBonny");
        var water = (anne.Me.harita, anne.Position);
        var delivered = 0;
        foreach (var call in Of(kind => kind != CallKind.Command))
        {
            // A call without an observed sender is no failure. It is only listed in the output.
            if (ServerCopyFor(sea, anne, call.Class) is not { } target)
            {
                unreached.Add(call.ToString());
                continue;
            }

            var random = AwkwardArguments.For(call);
            var failure = Record.Exception(() =>
            {
                // A call may send the client back to the login screen, and its remaining cases are
                // then dropped.
                for (var round = 0; round < CasesPerCall && SignedIn(anne) is not null; round++)
                {
                    Send(sea, call, target, Draw(sea, anne, call, random));
                }
            });
            findings.AddIf(failure, $"{call}: {failure?.Message}");
            // Only calls without a failure are counted, so play is checked after the 20th, the
            // 40th and so on. A failure found there also replaces the sea below.
            if (failure is null && ++delivered % CallsBetweenPlayChecks == 0)
            {
                failure = Record.Exception(() => PlayOn(sea, anne, water));
                findings.AddIf(failure, $"Not playable after {call} and those before it: {failure?.Message}");
            }

            if (failure is not null || SignedIn(anne) is null)
            {
                sea.Dispose();
                sea = new TestSea(isPopulated: true);
                anne = sea.JoinInOpenWater("AnneBonny");
            }
        }

        findings.AddIf(Record.Exception(() => PlayOn(sea, anne, water)), "Afterwards the game was not playable");
        output.WriteLine($"{delivered} calls of {CasesPerCall} cases; none observed for:");
        unreached.ForEach(output.WriteLine);
        sea.Dispose();
        // Comes after Dispose, so that a failed assertion does not leave the sea running.
        Assert.True(findings.Count == 0, Report(findings));
    }

    /// <summary>A component of the class on the server, which the client observes; its own ship if it is one.</summary>
    private static NetComponent? ServerCopyFor(TestSea sea, TestClient client, Type type)
    {
        // The client may observe several ships, and the search below could return another
        // player's.
        if (type == typeof(Player))
        {
            return sea.OnServer(client);
        }

        var connection = sea.OnServer(client).NetObject.Owner!;
        return sea.Server.Network.Server.Spawned.Values
            .Where(thing => thing.Observers.Contains(connection))
            .SelectMany(thing => thing.Object.Components.OfType<NetComponent>())
            .FirstOrDefault(part => part.GetType() == type);
    }

    private static object?[] Draw(TestSea sea, TestClient client, NetCall call, Random random)
    {
        var own = sea.OnServer(client);
        // The own ship comes first, followed by up to five spawned objects, which may include it
        // again.
        SceneObject[] objects = [own.Object, .. sea.Server.Network.Server.Spawned.Values.Take(5).Select(x => x.Object)];
        return
        [
            .. Method(call).GetParameters().Select(parameter => parameter.ParameterType).Select(type =>
                typeof(NetConnection).IsAssignableFrom(type)
                    ? own.NetObject.Owner
                    : AwkwardArguments.Draw(type, random, objects)),
        ];
    }

    /// <summary>The main menu opens, a window opens and closes, and the ship sails.</summary>
    private static void PlayOn(TestSea sea, TestClient client, (int Map, Vector3 Point) openWater)
    {
        client.Hub.Windows.CloseAll();
        client.OpenFromMenu(Slot.Inventory);
        Assert.True(client.Hub.Inventory.Visible);
        client.Press(Key.Escape);
        sea.Run(0.1);
        Assert.False(client.Hub.Inventory.Visible);
        // The calls may have left the ship anywhere, even on another map. SailOn must wait until
        // the change of map is over.
        sea.Move(client, openWater.Map, openWater.Point);
        sea.RunUntil(() => !client.Hub.Gates.haritaAtlandimi);
        SailOn(sea, client, new Vector3(-20, 0, 10));
    }
}
