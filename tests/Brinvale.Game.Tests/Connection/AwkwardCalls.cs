using System.Reflection;

namespace Brinvale.Game.Tests;

/// <summary>
/// What the tests that send every call of the registry share: the calls in a fixed order, how a call is made through
/// its own sender, whether the player is still signed in, and how the findings read.
/// </summary>
internal static class AwkwardCalls
{
    /// <summary>The registry's calls of the kinds chosen, in an order that does not change from run to run.</summary>
    public static IEnumerable<NetCall> Of(Func<CallKind, bool> kind) => GameProtocol.Instance.Calls.Values
        .Where(call => kind(call.Kind))
        .OrderBy(call => call.Class.Name, StringComparer.Ordinal)
        .ThenBy(call => call.Name, StringComparer.Ordinal);

    /// <summary>Null once the server has sent it back to the login screen, which some calls honestly do.</summary>
    public static Player? SignedIn(TestClient client) =>
        client.Hub is { Me: { GirisYapildi: true } me, oyunicicanvas.Visible: true } ? me : null;

    /// <summary>
    /// Makes the call through the generated sender of the component and lets its answer arrive. A failure names the
    /// arguments.
    /// </summary>
    public static void Send(TestSea sea, NetCall call, NetComponent sender, object?[] arguments)
    {
        try
        {
            Method(call).Invoke(sender, arguments);
            sea.Run(0.1);
        }
        catch (Exception fault)
        {
            var inner = fault is TargetInvocationException { InnerException: { } cause } ? cause : fault;
            throw new InvalidOperationException($"({AwkwardArguments.Describe(arguments)}): {inner.Message}", inner);
        }
    }

    public static MethodInfo Method(NetCall call) => call.Class.GetMethod(call.Name)!;

    /// <summary>A click on the water some way off, after which the ship must be under way.</summary>
    public static void SailOn(TestSea sea, TestClient client, Vector3 offset)
    {
        client.Hub.Windows.CloseAll();
        sea.Run(0.1);
        client.Click(client.Position + offset);
        sea.Run(0.5);
        Assert.True(client.Me.agent.RemainingDistance > 0, "The ship did not sail.");
    }

    /// <summary>The findings, behind the seed that repeats them.</summary>
    public static string Report(List<string> findings) =>
        $"Seed {AwkwardArguments.Seed} (set {AwkwardArguments.SeedVariable} to repeat another):\n\n"
        + string.Join("\n\n", findings);

    public static void AddIf(this List<string> findings, Exception? failure, string finding)
    {
        if (failure is not null)
        {
            findings.Add(finding);
        }
    }
}
