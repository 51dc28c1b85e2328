/*
 * Checks that the calls declared in GameProtocol agree with three other things: the server's list
 * in ServerCalls.txt, the code that sends or handles them, and the tables in docs/protocol.md. The
 * tests read the shared registry GameProtocol.Instance and compare it with text files, or look
 * into method bodies by reflection through MethodBodies. The documentation test can also rewrite
 * its file when an environment variable asks for it, so it is both check and generator.
 */
using System.Reflection;

namespace Brinvale.Game.Tests;

public sealed class ProtocolTests
{
    private const string UpdateVariable = "BRINVALE_UPDATE_DOCS";
    private const string TablesMark = "<!-- Generated from here on. -->\n";

    /// <summary>The commands that the game server knows and that this client leaves to others.</summary>
    private static readonly string[] NeverSent = ["KullaniciKaydet.SunucuKullaniciyiKaydet"];

    [Fact]
    public void TheGameDeclaresExactlyTheCallsThatTheServerKnows()
    {
        // Lines are compared whole as "Kind Signature", so a blank line or trailing space in the
        // list would count as a call that the game lacks.
        var known = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Protocol", "ServerCalls.txt"))
            .Where(line => !line.StartsWith('#'))
            .ToHashSet();
        var declared = GameProtocol.Instance.Calls.Values.Select(call => $"{call.Kind} {call.Signature}").ToList();

        var unknown = declared.Except(known).ToList();
        var missing = known.Except(declared).ToList();

        // The two differences would stay empty if a call vanished from the list and the game
        // alike; the fixed count catches that, and has to change with the protocol.
        Assert.Equal(423, known.Count);
        Assert.True(unknown.Count == 0, $"The server would drop:\n{string.Join('\n', unknown)}");
        Assert.True(missing.Count == 0, $"The game lacks:\n{string.Join('\n', missing)}");
        // The registry is indexed by wire key, so as many entries as signatures means no two share a key.
        Assert.Equal(known.Count, declared.Distinct().Count());
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("KullaniciKaydet", false)]
    public void OnlyTheShipsCommandsNeedTheirOwnObject(string owner, bool requiresAuthority)
    {
        var commands = GameProtocol.Instance.Calls.Values
            .Where(call => call.Kind == CallKind.Command && call.Class.Name == owner)
            .ToList();

        Assert.NotEmpty(commands);
        Assert.All(commands, command => Assert.Equal(requiresAuthority, command.RequiresAuthority));
    }

    /// <summary>A sender that nothing calls would be a button, key or login step that was lost.</summary>
    [Fact]
    public void EveryCommandButTheOnesLeftToOthersIsSentFromTheGame()
    {
        var called = MethodBodies.CalledIn(typeof(GameManager).Assembly);

        var unsent = GameProtocol.Instance.Calls.Values
            .Where(call => call.Kind == CallKind.Command)
            .Where(call => !called.Contains(MethodBodies.Identity(call.Class.GetMethod(call.Name)!)))
            .Select(call => call.ToString())
            .Order(StringComparer.Ordinal);

        // Compared in sequence, so NeverSent has to stay in ordinal order. A listed command that
        // gains a sender fails here too, until its entry is removed.
        Assert.Equal(NeverSent, unsent);
    }

    [Fact]
    public void EveryReplyAndBroadcastHasABodyThatDoesSomething()
    {
        // A call counts as idle both when no handler is found for it and when the handler's body
        // does nothing.
        var idle = GameProtocol.Instance.Calls.Values
            .Where(call => call.Kind != CallKind.Command)
            .Where(call => HandlerOf(call) is not { } handler || !MethodBodies.DoesSomething(handler))
            .Select(call => call.ToString());

        Assert.Empty(idle);
    }

    [Fact]
    public void TheDocumentedTablesAreThoseOfTheCode()
    {
        var path = Path.Combine(RepositoryRoot(), "docs", "protocol.md");
        var document = File.ReadAllText(path);
        // Without the mark IndexOf gives -1, and the slice is the first 32 characters. That cannot
        // end with the 33-character mark, so the next assertion stops the test before the document
        // can be overwritten.
        var prose = document[..(document.IndexOf(TablesMark, StringComparison.Ordinal) + TablesMark.Length)];
        Assert.EndsWith(TablesMark, prose);
        var expected = prose + ProtocolTables.Of(GameProtocol.Instance);

        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
        {
            File.WriteAllText(path, expected);
        }

        Assert.True(File.ReadAllText(path) == expected, $"docs/protocol.md is stale: run with {UpdateVariable}=1.");
    }

    /// <summary>The body of a reply or broadcast, which a base class may hold for the classes that share it.</summary>
    private static MethodInfo? HandlerOf(NetCall call)
    {
        // DeclaredOnly makes the loop look at one class at a time, which also finds private
        // handlers of a base class; a plain lookup on the derived class would not return those.
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.NonPublic | BindingFlags.Instance;
        for (var type = call.Class; type is not null; type = type.BaseType)
        {
            if (type.GetMethod($"On{call.Name}", Declared) is { } handler)
            {
                return handler;
            }
        }

        return null;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the folder with the solution file; above the drive's
        // root Parent is null, which ends the search with the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Brinvale.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return folder.FullName;
    }
}
