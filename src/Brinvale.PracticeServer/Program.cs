namespace Brinvale.PracticeServer;

internal static class Program
{
    private static void Main()
    {
        var folder = DataFolder.Locate();
        var settings = SettingsFile.Load<ServerSettings>(folder, GameSettings.DefaultText);
        using var store = new Store(Path.Combine(folder, "practice-server.db"));
        var host = new Host { Log = new ConsoleLog() };
        var server = GameServer.Open(host, settings, store, new SocketNetwork(), settings.FirstEndpoint, settings.SecondEndpoint);
        while (true)
        {
            server.Scene.Step(1 / 60.0);
            Thread.Sleep(16);
        }
    }
}
