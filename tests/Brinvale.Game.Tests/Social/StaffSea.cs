using System.Globalization;
using System.Reflection;

namespace Brinvale.Game.Tests;

/// <summary>
/// A sea of three: an administrator, a moderator and a player without rights. It also records the commands that
/// reach the server, with their arguments.
/// </summary>
internal sealed class StaffSea : IDisposable
{
    public const string Settings = """
        { "practiceServer": { "administrators": ["Admiral"], "moderators": ["Bosun", "Swab"] } }
        """;

    public StaffSea()
    {
        Admiral = Sea.Join("Admiral");
        Bosun = Sea.Join("Bosun");
        Jack = Sea.Join("Jack");
        var server = Sea.Server;
        var recorder = DispatchProxy.Create<IPlayerCommands, CommandRecorder>();
        ((CommandRecorder)(object)recorder).Start(server, Commands);
        server.Scene.Provide(recorder);
    }

    public TestSea Sea { get; } = new(Settings);

    public TestClient Admiral { get; }

    public TestClient Bosun { get; }

    public TestClient Jack { get; }

    /// <summary>Each command that reached the server, as its name and arguments.</summary>
    public List<string> Commands { get; } = [];

    public GameServer Server => Sea.Server;

    public int IdOf(TestClient client) => client.Me.oyuncununid;

    /// <summary>The commands of this feature that reached the server, leaving out the game's own traffic.</summary>
    public IEnumerable<string> StaffCommands => Commands.Where(command => StaffCommandNames.Any(command.StartsWith));

    private static string[] StaffCommandNames =>
    [
        "OyuncuBanla(", "OyuncuKickle(", "MesajSikayet(", "AdminOyuncuIPBanlaSQL(", "AdminPanel",
    ];

    /// <summary>
    /// The writer says a line in the global chat, and the client clicks its link twice: the first click prepares a
    /// private line, the second opens the player menu with the line under review.
    /// </summary>
    public void PickLine(TestClient client, TestClient writer, string message)
    {
        client.OpenChat();
        writer.OpenChat();
        writer.Say(message);
        var line = client.Hub.chatBilgisayar.chatView.Lines.Last(
            label => label.Text.ToString().EndsWith(message, StringComparison.Ordinal));
        client.ClickLink(line);
        client.ClickLink(line);
        Sea.Run(0.1);
    }

    /// <summary>Names a player as a click on a chat link would, for ids that no line of the chat can carry.</summary>
    public void PickLine(TestClient client, string playerId, string message)
    {
        client.OpenChat();
        client.Hub.Profilid = playerId;
        client.Hub.bakilanMesaj = message;
        client.Hub.AraMenu.Open();
        client.Hub.bakilanMesajiGosterText.Text = message;
        Sea.Run(0.1);
    }

    public void Dispose() => Sea.Dispose();

    public class CommandRecorder : DispatchProxy
    {
        private IPlayerCommands? server;
        private List<string> record = [];

        public void Start(IPlayerCommands answering, List<string> commands) => (server, record) = (answering, commands);

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            var values = (args ?? []).Skip(1).Select(value => value switch
            {
                string text => $"\"{text}\"",
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            });
            record.Add($"{method!.Name}({string.Join(", ", values)})");
            return method.Invoke(server, args);
        }
    }
}
