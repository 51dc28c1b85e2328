/*
 * Serves as the player in the tests, with synced variables, calls in both directions and bodies
 * that only record. Changes and calls that reach a copy end in the Note and On methods, which
 * append to Heard or replace Received, so a test can read what happened and in which order. The
 * commands have no body here; SampleCommands handles them.
 */
namespace Brinvale.Net.Tests;

/// <summary>A player that notes what its hooks and bodies see.</summary>
public sealed partial class Avatar : NetComponent
{
    /// <summary>
    /// As a name it makes NoteName throw; Lobby and SampleCommands throw on it too.
    /// </summary>
    public const string Faulty = "faulty";

    [Spawnable]
    public static readonly Template Template = new("Avatar", avatar =>
    {
        avatar.Add(new NetObject());
        avatar.Add(new Avatar());
    });

    public List<string> Heard { get; } = [];

    /// <summary>
    /// Each recorded call replaces the array, so it holds the last call's arguments, in parameter
    /// order.
    /// </summary>
    public object?[] Received { get; private set; } = [];

    /// <summary>
    /// Bit is both the flag in the mask and the place in the serialised order.
    /// </summary>
    [Synced(Bit = 0, Hook = nameof(NoteName))] public partial string Name { get; set; }

    [Synced(Bit = 1, Hook = nameof(NoteRank), Initial = 255)] public partial byte Rank { get; set; }

    [Synced(Bit = 2, Initial = 1)] public partial int Health { get; set; }

    [Synced(Bit = 3, Initial = 1.5f)] public partial float Speed { get; set; }

    [Synced(Bit = 4)] public partial Vector3 Destination { get; set; }

    /// <summary>Logs in.</summary>
    [Command(BeforeLogin = true)] public partial void LogIn(string name, int zone);

    [Command] public partial void Fire(SceneObject? target, int call);

    [Reply] public partial void Welcome();

    [Reply] public partial void Kick(NetClientConnection addressee);

    [Reply] public partial void Scalars(int a, long b, bool c, byte d, float e, Vector3 f, string g, string? h);

    [Reply] public partial void Arrays(int[] a, long[] b, bool[] c, string[] d, Vector3[] e, int[]? f, string?[] g);

    [Broadcast] public partial void Point(SceneObject? first, [AsTransform] SceneObject? second);

    protected override void Start() => Heard.Add("start");

    protected override void OnBecameLocalPlayer() => Heard.Add("local");

    /// <summary>
    /// The throw comes while the argument is evaluated, so nothing is added. Rank is in the text to
    /// show whether its new value was stored yet.
    /// </summary>
    private void NoteName(string old, string name) => Heard.Add(name == Faulty
        ? throw new InvalidOperationException("A faulty hook.")
        : $"name '{old}' to '{name}', rank {Rank}, local {IsLocalPlayer}");

    private void NoteRank() => Heard.Add($"rank {Rank}, name '{Name}'");

    private partial void OnWelcome() => Heard.Add($"welcome {Name}");

    private partial void OnKick() => Heard.Add("kicked");

    private partial void OnScalars(int a, long b, bool c, byte d, float e, Vector3 f, string g, string? h) =>
        Received = [a, b, c, d, e, f, g, h];

    private partial void OnArrays(int[] a, long[] b, bool[] c, string[] d, Vector3[] e, int[]? f, string?[] g) =>
        Received = [a, b, c, d, e, f, g];

    private partial void OnPoint(SceneObject? first, SceneObject? second) => Received = [first, second];
}
