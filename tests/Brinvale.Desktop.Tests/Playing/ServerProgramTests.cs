/*
 * Runs the practice server as a child process on a temporary data folder, and judges it by its
 * printed lines and exit code. The tests expect 0 after a TERM signal, 1 for a damaged file, 2 for
 * bad arguments and 3 for a port already taken. Start builds each process, so two servers in one
 * test share the folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brinvale.Desktop.Tests;

/// <summary>The practice server as its operator and run.sh meet it.</summary>
public sealed class ServerProgramTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so a test can't collide with another server on the
    /// machine.
    /// </summary>
    private const string FreePorts = "--kcp-port 0 --tcp-port 0";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("brinvale-");

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// The rival's arguments end in an option that still lacks its value. The port read from the
    /// first server completes it, so only the named transport collides.
    /// </summary>
    [Theory]
    [InlineData("KCP", "--tcp-port 0 --kcp-port")]
    [InlineData("TCP", "--kcp-port 0 --tcp-port")]
    public void ItListensAnswersItsOperatorKeepsItsPortAndStopsCleanly(string transport, string rivalArguments)
    {
        using var server = Start(FreePorts, typed: "status\n");
        var listening = server.WaitForLine(line => line.Contains("is listening"));
        var port = Regex.Match(listening, $@"127\.0\.0\.1:(\d+) \({transport}\)").Groups[1].Value;
        server.WaitForLine(line => line.Contains("Connections: 0"));

        using var rival = Start($"{rivalArguments} {port}");
        Assert.Equal(3, rival.WaitForExit());
        Assert.Contains(port, Assert.Single(rival.Lines));

        server.Signal("TERM");
        Assert.Equal(0, server.WaitForExit());
        Assert.DoesNotContain(server.Lines, line => line.Contains(" error: "));
    }

    [Theory]
    [InlineData("settings.json", "{ nonsense")]
    [InlineData("settings.json", """{ "server1": { "port": 70000 } }""")]
    [InlineData("practice-server.db", "This is no database, however long one looks at it.")]
    public void ADamagedFileIsOneMessageThatNamesIt(string file, string content)
    {
        var path = Path.Combine(home.FullName, file);
        File.WriteAllText(path, content);

        using var server = Start(FreePorts);

        Assert.Equal(1, server.WaitForExit());
        Assert.Contains(path, Assert.Single(server.Lines));
        // The server must leave a file that it can't read as it was, so that its owner can still
        // repair it.
        Assert.Equal(content, File.ReadAllText(path));
    }

    /// <summary>
    /// An option without its value, a port above 65535, and an option that the server doesn't know.
    /// </summary>
    [Theory]
    [InlineData("--kcp-port")]
    [InlineData("--tcp-port 70000")]
    [InlineData("--port 1")]
    public void BadArgumentsShowTheUsage(string arguments)
    {
        using var server = Start(arguments);

        Assert.Equal(2, server.WaitForExit());
        Assert.StartsWith("Options:", Assert.Single(server.Lines));
    }

    private ChildProcess Start(string arguments, string typed = "")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Brinvale.PracticeServer.dll");
        // Arguments are split at each space, so none of them may contain one.
        var start = new ProcessStartInfo("dotnet", [program, .. arguments.Split(' ')]);
        start.Environment[DataFolder.Variable] = home.FullName;
        return new ChildProcess(start, typed);
    }
}
