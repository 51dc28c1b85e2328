/*
 * Starts the practice server as a process and turns the ways it can end into exit codes. Main
 * loads the settings, reads the arguments against them and opens the database, then hands all of
 * it to Serve, which opens the game server and runs its loop until the loop returns.
 */
using Microsoft.Data.Sqlite;

namespace Brinvale.PracticeServer;

internal static class Program
{
    private const int Failed = 1;
    private const int BadArguments = 2;

    /// <summary>run.sh takes this to mean that a server is already running.</summary>
    private const int CannotListen = 3;

    private static int Main(string[] arguments)
    {
        var log = new ConsoleLog();
        var folder = DataFolder.Locate();
        var databasePath = Path.Combine(folder, "practice-server.db");
        try
        {
            var settings = SettingsFile.Load<ServerSettings>(folder, GameSettings.DefaultText);
            if (ListenArguments.Parse(arguments, settings) is not { } endpoints)
            {
                Console.Error.WriteLine(ListenArguments.Usage);
                return BadArguments;
            }

            // Lives until Serve returns or throws, so the store stays open for as long as the loop
            // runs.
            using var store = new Store(databasePath);
            return Serve(log, settings, store, new Outbox(Path.Combine(folder, "outbox")), endpoints);
        }
        catch (Exception fault) when (fault is InvalidDataException or SqliteException)
        {
            // Only the database fault gets a path put before it; the message of an
            // InvalidDataException is logged as it stands, so whoever throws one must say in it
            // what is wrong.
            log.Error(fault is SqliteException ? $"{databasePath} cannot be used: {fault.Message}" : fault.Message);
            return Failed;
        }
    }

    private static int Serve(ILog log, ServerSettings settings, Store store, Outbox outbox, Endpoint[] endpoints)
    {
        // Declared outside the try so that the catch covers the opening alone: an IOException
        // while the loop runs is not reported as CannotListen.
        GameServer server;
        try
        {
            var host = new Host { Log = log, Seed = Random.Shared.Next() };
            server = GameServer.Open(host, settings, store, outbox, new SocketNetwork(), endpoints);
        }
        catch (IOException fault)
        {
            log.Error(fault.Message);
            return CannotListen;
        }

        using var loop = new ServerLoop(server.Scene);
        log.Info($"Mail goes to {outbox.Folder}");
        log.Info($"The practice server is listening on {string.Join(" and ", server.Network.Server.Endpoints)}.");
        loop.Run();
        return 0;
    }
}
