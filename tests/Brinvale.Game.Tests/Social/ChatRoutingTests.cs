/*
 * Types lines into the chat of one client and checks which send command leaves it. The table pairs
 * each line with the open view, the command expected and, where it matters, the text that the
 * server logs. A second client exists only to lend a real id for private lines.
 */
namespace Brinvale.Game.Tests;

/// <summary>Where a typed line goes, by what it says and which view shows, typed into the real chat line.</summary>
public sealed class ChatRoutingTests : IDisposable
{
    private const string Global = nameof(Player.SendMessageGlobal);
    private const string Private = nameof(Player.SendMessagePrivateChat);
    private const string Fleet = nameof(Player.SendMessageFilo);
    private const string Alliance = nameof(Player.SendMessageHapishane);

    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient cal;

    public ChatRoutingTests()
    {
        anne = sea.Join("AnneBonny");
        cal = sea.Join("CalicoJack");
        anne.OpenChat();
    }

    public void Dispose() => sea.Dispose();

    /// <summary>{cal} and {own} stand for the ids of the other player and of the typist.</summary>
    public static TheoryData<string, string, string?, string?> Lines => new()
    {
        { "Fair winds", "global", Global, "Fair winds" },
        { "Fair winds", "fleet", Fleet, null },
        { "Fair winds", "alliance", Alliance, null },
        { "/MOD calm seas", "global", Global, null },
        { "/mod calm seas", "global", Global, null },
        { "/MOD calm seas", "fleet", null, null },
        { "/A all hands", "alliance", null, null },
        { "/MOD", "fleet", Fleet, null },
        { "/a", "fleet", Fleet, null },
        { "/{cal} Hello", "global", Private, "/{cal} Hello" },
        { "/{cal} Hello", "fleet", null, null },
        { "/{own} Hello", "global", null, null },
        { "/abc Hello", "global", null, null },
        { "/-5 Hello", "global", null, null },
        { "x/{cal} Hello", "global", Private, "/{cal} Hello" },
        { "x/ Hello", "global", Global, "x/ Hello" },
        { "x/abcdefgh ij", "global", Global, "x/abcdefgh ij" },
        { "3/1 boss here", "global", Global, "3/1 boss here" },
        { "٣/1 boss here", "global", Global, "٣/1 boss here" },
        { "٣/١ الزعيم هنا", "global", Global, "٣/١ الزعيم هنا" },
        { "  two blanks", "global", null, null },
        { " one blank", "global", Global, "one blank" },
    };

    /// <summary>
    /// A null command means that nothing is sent, and a null log text means that the log is not
    /// checked. "/MOD calm seas" is refused in the fleet view, yet a bare "/MOD" goes out there as
    /// an ordinary line. In "x/{cal} Hello" the part before the slash is dropped and the line turns
    /// private, while "3/1 boss here" stays global. One leading blank is trimmed, but two stop the
    /// line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void ATypedLineGoesToItsChannel(string typed, string view, string? command, string? logged)
    {
        var hub = anne.Hub;
        var tab = view switch
        {
            "fleet" => hub.chatBilgisayar.FleetTab,
            "alliance" => hub.chatBilgisayar.AllianceTab,
            _ => hub.chatBilgisayar.GlobalTab,
        };
        anne.OpenChat(tab);
        // The view is opened first, so the record holds only what the typed line causes.
        var sent = anne.RecordCommands();

        anne.Say(Ids(typed));

        Assert.Equal(command is null ? [] : [command], sent.Where(name => name.StartsWith("SendMessage")));
        // The field is emptied and typing ends even when the line was refused.
        Assert.Equal("", hub.chatBilgisayar.inputField.Text);
        Assert.False(hub.Ui.IsTyping);
        if (logged is not null)
        {
            Assert.Equal(Ids(logged), sea.Server.Store.All<ChatLogLine>().Last().Record.Text);
        }
    }

    [Fact]
    public void ALineWithoutAShipStaysInTheInput()
    {
        var hub = anne.Hub;
        anne.Fill(hub.chatBilgisayar.inputField, "Anyone there?");
        // Without a ship there is nothing to send through, and the text must not be lost.
        hub.MyShip = null;

        anne.Press(Key.Return);

        Assert.Equal("Anyone there?", hub.chatBilgisayar.inputField.Text);
    }

    /// <summary>
    /// The rows are static and cannot reach the joined clients, so real ids are filled in here, for
    /// the typed and the logged text alike.
    /// </summary>
    private string Ids(string line) => line
        .Replace("{cal}", $"{cal.Me.oyuncununid}", StringComparison.Ordinal)
        .Replace("{own}", $"{anne.Me.oyuncununid}", StringComparison.Ordinal);
}
