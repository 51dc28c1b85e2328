/*
 * Checks the blacklist from the window and player menu down to the server's stored entries. Three
 * clients share one sea: Bess blocks Anne, while Cal blocks nobody and shows that Anne's lines
 * were really sent. Edits travel as a server command and come back to the client's list, so the
 * sea has to run before the result is read.
 */
namespace Brinvale.Game.Tests;

public sealed class BlacklistTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient bess;
    private readonly TestClient cal;

    public BlacklistTests()
    {
        anne = sea.Join("AnneBonny");
        bess = sea.Join("BessTrask");
        cal = sea.Join("CalicoJack");
        foreach (var client in new[] { anne, bess, cal })
        {
            client.OpenChat();
        }
    }

    public void Dispose() => sea.Dispose();

    private int AnneId => anne.Me.oyuncununid;

    [Fact]
    public void ABlacklistedPlayerIsHiddenUntilRemoved()
    {
        bess.OpenFromMenu(Slot.MenuBlacklist);
        Assert.True(bess.Hub.Blacklist.Empty.IsShown);

        bess.Fill(bess.Hub.karaListeOyuncuIDInputField, $"{AnneId}");
        bess.Click(Slot.Add, within: bess.Hub.Blacklist);
        sea.Run(0.25);
        // Each listed id is written in brackets with a blank after it.
        Assert.Equal($"[{AnneId}] ", bess.Hub.karaListeEklenenOyuncularText.Text.ToString());
        Assert.Equal("", bess.Hub.karaListeOyuncuIDInputField.Text);

        // Covers a global line, a private line in each direction and a ship bubble. Bess's own
        // whisper to Anne is held back too, so the block works both ways for private lines.
        anne.Say("Can you hear me?");
        anne.Say($"/{bess.Me.oyuncununid} Psst");
        bess.Say($"/{AnneId} Psst back");
        anne.Fill(anne.Hub.chatBilgisayar.inputField, "Over here");
        anne.Click(Slot.SendShip);
        sea.Run(0.25);

        Assert.DoesNotContain(bess.GlobalLines, line => line.StartsWith("AnneBonny", StringComparison.Ordinal));
        Assert.DoesNotContain(bess.GlobalLines, line => line.Contains("Psst back", StringComparison.Ordinal));
        Assert.Null(bess.BubbleOver(anne));
        // Without this check the test would also pass if Anne's lines had never left her client.
        Assert.Contains("AnneBonny: Can you hear me?", cal.GlobalLines);
        Assert.NotNull(cal.BubbleOver(anne));

        // The field was emptied after adding, so the id has to be typed again before it can be
        // removed.
        bess.Fill(bess.Hub.karaListeOyuncuIDInputField, $"{AnneId}");
        bess.Click(Slot.Remove, within: bess.Hub.Blacklist);
        sea.Run(0.25);
        anne.Say("And now?");

        Assert.Contains("AnneBonny: And now?", bess.GlobalLines);
        Assert.Equal("", bess.Hub.karaListeEklenenOyuncularText.Text.ToString());
        Assert.True(bess.Hub.Blacklist.Empty.IsShown);
    }

    [Fact]
    public void ThePlayerMenuAddsTheClickedPlayer()
    {
        anne.Say("Catch me if you can");
        var line = bess.Hub.chatBilgisayar.chatView.Lines.Last();
        // The first click on a name only prepares a private line; the second opens the menu that
        // holds the blacklist entry.
        bess.ClickLink(line);
        bess.ClickLink(line);

        bess.Click(Caption.AddToBlacklist, within: bess.Hub.AraMenu);
        sea.Run(0.25);

        Assert.Equal([AnneId], bess.Hub.karaListediOyuncular);
        Assert.False(bess.Hub.AraMenu.Visible);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    public void AnIdThatIsNoPlayerSendsNothing(string typed)
    {
        bess.OpenFromMenu(Slot.MenuBlacklist);
        // Recording starts after the window is open, so only what the Add click sends can be
        // caught.
        var sent = bess.RecordCommands();
        bess.Fill(bess.Hub.karaListeOyuncuIDInputField, typed);

        bess.Click(Slot.Add, within: bess.Hub.Blacklist);

        Assert.DoesNotContain(nameof(Player.KaraListeEkleCikarSql), sent);
    }

    [Fact]
    public void TheServerKeepsTheListAndRefusesStrangersAndTheOwner()
    {
        var server = sea.Server;
        var bessOnServer = sea.OnServer(bess);
        // Calling the server directly goes past the client's own checks. The repeated id is kept
        // once, while the unknown id and Bess's own id are refused, which leaves one entry both in
        // the store and on her client.
        server.KaraListeEkleCikarSql(bessOnServer, AnneId, BlacklistAction.Add);
        server.KaraListeEkleCikarSql(bessOnServer, AnneId, BlacklistAction.Add);
        server.KaraListeEkleCikarSql(bessOnServer, 99_999, BlacklistAction.Add);
        server.KaraListeEkleCikarSql(bessOnServer, bess.Me.oyuncununid, BlacklistAction.Add);
        sea.Run(0.25);

        Assert.Equal([AnneId], server.Store.Read<BlacklistEntries>(bess.Me.oyuncununid).Ids);
        Assert.Equal([AnneId], bess.Hub.karaListediOyuncular);
    }
}
