/*
 * Exercises the chat between three clients on one sea: Anne and Bess share a fleet and Cal stands
 * outside it. Lines are typed or clicked in on one client and read back from the views, bubbles
 * and markers of the others, so each test covers the way through the server. Further tests cover
 * the window itself, with its size, scrolling, colours and links, and the server's refusals by
 * ban, word filter, kick and staff right. The chat is already open on every client when a test
 * starts.
 */
namespace Brinvale.Game.Tests;

public sealed class ChatTests : IDisposable
{
    private const int Fleet = 7;

    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient bess;
    private readonly TestClient cal;

    public ChatTests()
    {
        anne = sea.Join("AnneBonny");
        bess = sea.Join("BessTrask");
        cal = sea.Join("CalicoJack");
        // Cal is left out on purpose, as the one who must not receive fleet lines.
        TestClient.JoinFleet(Fleet, anne, bess);
        foreach (var client in new[] { anne, bess, cal })
        {
            client.OpenChat();
        }
    }

    public void Dispose() => sea.Dispose();

    private ChatWindow Window(TestClient client) => client.Hub.chatBilgisayar;

    [Fact]
    public void EachChannelReachesExactlyWhomItShould()
    {
        // The dictionary is built at once, so the recording starts before the first line is sent.
        var received = new[] { anne, bess, cal }.ToDictionary(client => client, Received);

        anne.Say("Fair winds");
        Assert.All(new[] { anne, bess, cal }, client => Assert.Contains("AnneBonny: Fair winds", client.GlobalLines));

        anne.Say($"/{cal.Me.oyuncununid} Meet me at the reef");
        // Sender and receiver both see the line with its "/id" prefix still in place.
        var whisper = $"AnneBonny: /{cal.Me.oyuncununid} Meet me at the reef";
        Assert.Contains(whisper, anne.GlobalLines);
        Assert.Contains(whisper, cal.GlobalLines);
        Assert.DoesNotContain(whisper, bess.GlobalLines);
        // Bess's client must not even receive the call; hiding the line in her view would not be
        // enough.
        Assert.DoesNotContain(nameof(GameManager.OyuncularaDonenSohbetVeriOzel), received[bess]);

        anne.OpenChat(Window(anne).FleetTab);
        anne.Say("Form up");
        Assert.Equal(["AnneBonny: Form up"], anne.FleetLines);
        Assert.Equal(["AnneBonny: Form up"], bess.FleetLines);
        Assert.Empty(cal.FleetLines);
        Assert.DoesNotContain(nameof(GameManager.OyuncularaDonenFiloSohbetVeri), received[cal]);
        // Bess has not opened her fleet tab, so its marker lights up for the unread line.
        Assert.True(bess.Hub.mesajBildirimiFiloBilgisayar.Visible);

        anne.OpenChat(Window(anne).AllianceTab);
        anne.Say("Allies, to me");
        // No alliance is set up here, so this shows that an alliance line reaches the sender's own
        // fleet as well.
        Assert.Equal(["AnneBonny: Allies, to me"], bess.AllianceLines);
        Assert.Empty(cal.AllianceLines);

        // A ship line appears only as a bubble, in lower case, and must leave the number of global
        // lines unchanged.
        var globalLines = bess.GlobalLines.Count;
        anne.Fill(Window(anne).inputField, "Ahoy THERE");
        anne.Click(Slot.SendShip);
        sea.Run(0.25);
        Assert.Equal("ahoy there", bess.BubbleOver(anne)?.Text);
        Assert.Equal("ahoy there", cal.BubbleOver(anne)?.Text);
        Assert.Equal(globalLines, bess.GlobalLines.Count);
        Assert.Equal("", Window(anne).inputField.Text);

        // Ten seconds are more than a bubble's life.
        sea.Run(10);
        Assert.Null(bess.BubbleOver(anne));
    }

    [Fact]
    public void ALocalLineShowsNoBubbleWithTheShipChatOff()
    {
        // The preference belongs to Bess's client alone. Cal still sees the bubble, which proves
        // that the line was sent.
        bess.Scene.Preferences.Write(PreferenceKey.ShipChat, 0);
        anne.Fill(Window(anne).inputField, "ahoy");
        anne.Click(Slot.SendShip);
        sea.Run(0.25);

        Assert.Null(bess.BubbleOver(anne));
        Assert.Equal("ahoy", cal.BubbleOver(anne)?.Text);
    }

    [Fact]
    public void TheMarkersFollowTheViewsInSight()
    {
        // With the window open on another tab, only the tab's marker lights up. The general marker
        // is for a chat that is closed.
        bess.OpenChat(Window(bess).AllianceTab);
        anne.Say("Sail ho");
        Assert.True(bess.Hub.mesajBildirimiGlobalBilgisayar.Visible);
        Assert.False(bess.Hub.mesajBildirimiGenel.Visible);

        // The chat is open from the constructor, so this click closes it and the next one opens it
        // again. Opening brings the global view back into sight, which clears both markers.
        cal.Click(cal.Hub.ChatButton);
        anne.Say("Sail ho again");
        Assert.True(cal.Hub.mesajBildirimiGenel.Visible);
        Assert.True(cal.Hub.mesajBildirimiGlobalBilgisayar.Visible);

        cal.Click(cal.Hub.ChatButton);
        Assert.False(cal.Hub.mesajBildirimiGenel.Visible);
        Assert.False(cal.Hub.mesajBildirimiGlobalBilgisayar.Visible);

        bess.OpenChat(Window(bess).GlobalTab);
        Assert.False(bess.Hub.mesajBildirimiGlobalBilgisayar.Visible);
    }

    [Fact]
    public void TheGripSizesTheWindowWithinItsLimits()
    {
        var window = Window(anne);
        var grip = window.Tree().OfType<ChatResize>().Single();
        var corner = grip.ScreenBounds.Centre;

        // The drag goes far beyond the limit, up and to the right, so the window has to stop at
        // its largest size.
        anne.Drag(corner, corner + new Vector2(2000, -2000));
        AssertShownAt(ChatResize.maxSize * ChatResize.CanvasUnit, window);

        // The grip has moved with the window's corner, so its place is read again before the
        // second drag.
        corner = grip.ScreenBounds.Centre;
        anne.Drag(corner, corner + new Vector2(-2000, 2000));
        AssertShownAt(ChatResize.minSize * ChatResize.CanvasUnit, window);
    }

    [Fact]
    public void TheScrollButtonsMoveOnlyAViewThatOverflows()
    {
        var view = Window(anne).chatView;
        // With too few lines to overflow, the view stays at 1, the end with the newest lines.
        anne.Click(Caption.ScrollChatUp, within: Window(anne));
        Assert.Equal(1, view.Position);

        for (var line = 1; line <= 20; line++)
        {
            bess.Say($"Line {line}");
        }

        anne.Click(Caption.ScrollChatUp, within: Window(anne));
        // The range leaves the exact step of the button open, as long as it moves up by a small
        // part.
        Assert.InRange(view.Position, 0.8f, 0.99f);
        anne.Click(Caption.ScrollChatDown, within: Window(anne));
        Assert.Equal(1, view.Position);
    }

    /// <summary>
    /// Position 0 is the oldest end and 1 the newest. A notch moves by 0.1 but snaps to the end
    /// when hardly anything would be left: 0.11 upwards gives 0 and not 0.01, and 0.89 downwards
    /// gives 1 and not 0.99.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 0.4f)]
    [InlineData(0.1f, true, 0f)]
    [InlineData(0.11f, true, 0f)]
    [InlineData(0.5f, false, 0.6f)]
    [InlineData(0.9f, false, 1f)]
    [InlineData(0.89f, false, 1f)]
    public void TheWheelMovesTheChatByTenths(float before, bool isUp, float after) =>
        Assert.Equal(after, ChatView.AfterNotch(before, isUp), 0.0001f);

    [Fact]
    public void AWheelNotchOverTheChatScrollsIt()
    {
        for (var line = 1; line <= 20; line++)
        {
            bess.Say($"Line {line}");
        }

        var view = Window(anne).chatView;
        // The pointer has to be over the view first, since the notch goes to what lies beneath it.
        anne.Send(InputEvent.MouseMove(view.ScreenBounds.Centre), InputEvent.Wheel(1));
        Assert.Equal(0.9f, view.Position, 0.0001f);
    }

    [Fact]
    public void AnOpeningSlashColoursTheLineAndEscapeLeavesItAndClosesTheTopmostWindow()
    {
        var input = Window(anne).inputField;
        // The bag is opened to give Escape a window to close besides the chat.
        anne.Hub.Bag.Open();
        anne.Fill(input, "/12 hi");
        Assert.Equal(new Colour(0, 1, 0), input.Colour);

        anne.Fill(input, "hi");
        Assert.Equal(Colour.White, input.Colour);

        // One press does both: it ends the typing and closes the bag. The chat window stays open
        // and keeps its unsent text.
        anne.Press(Key.Escape);
        Assert.False(anne.Hub.Ui.IsTyping);
        Assert.False(anne.Hub.Chat.isInputActive);
        Assert.False(anne.Hub.Bag.Visible);
        Assert.True(Window(anne).Visible);
        Assert.Equal("hi", input.Text);
    }

    [Fact]
    public void ALinkFirstPreparesAPrivateLineAndThenOpensThePlayerMenu()
    {
        anne.Say("Who will sail with me?");
        var line = bess.Hub.chatBilgisayar.chatView.Lines.Last();

        bess.ClickLink(line);
        Assert.Equal($"/{anne.Me.oyuncununid} ", Window(bess).inputField.Text);
        Assert.False(bess.Hub.AraMenu.Visible);

        // The field now holds the prefix for this player, and the second click on the same line
        // opens the menu with her id and the text of the clicked message.
        bess.ClickLink(line);
        Assert.True(bess.Hub.AraMenu.Visible);
        Assert.Equal($"{anne.Me.oyuncununid}", bess.Hub.Profilid);
        Assert.Equal("Who will sail with me?", bess.Hub.bakilanMesajiGosterText.Text.ToString());
    }

    [Fact]
    public void AForgedLinkOrMarkupInALineIsShownAsText()
    {
        // The forged link names Bess, and Cal clicks it. Getting Anne's id proves that only the
        // link made for the sender works, and not the one typed into the line.
        anne.Say($"<link={bess.Me.oyuncununid}>click</link> <b>bold</b>");

        var line = cal.Hub.chatBilgisayar.chatView.Lines.Last();
        Assert.Equal($"AnneBonny: <link={bess.Me.oyuncununid}>click</link> <b>bold</b>", line.Text.ToString());
        cal.ClickLink(line);
        Assert.Equal($"/{anne.Me.oyuncununid} ", Window(cal).inputField.Text);
    }

    [Fact]
    public void TheFleetHistoryKeepsTheThirtyNewestLines()
    {
        anne.OpenChat(Window(anne).FleetTab);
        for (var line = 1; line <= 40; line++)
        {
            anne.Say($"Line {line}");
        }

        // Mary joins after the lines were sent, so what she sees is the kept history: of 40 lines,
        // numbers 11 to 40.
        var late = sea.Join("MaryRead");
        TestClient.JoinFleet(Fleet, late);
        late.OpenChat(late.Hub.chatBilgisayar.FleetTab);

        Assert.Equal(30, late.FleetLines.Count);
        Assert.Equal("AnneBonny: Line 11", late.FleetLines[0]);
        Assert.Equal("AnneBonny: Line 40", late.FleetLines[^1]);
    }

    [Fact]
    public void LeavingTheFleetEmptiesTheFleetView()
    {
        anne.OpenChat(Window(anne).FleetTab);
        anne.Say("Form up");
        Assert.NotEmpty(bess.FleetLines);

        // Fleet 0 means no fleet.
        TestClient.JoinFleet(0, bess);

        Assert.Empty(bess.FleetLines);
    }

    [Fact]
    public void AChatBanIsAnsweredWithTheWaitingTimeAndTheLineGoesNowhere()
    {
        sea.Server.BanFromChat(anne.Me.oyuncununid, TimeSpan.FromMinutes(90), "flood");

        anne.Say("Let me speak");

        // The answer is the waiting time as the game's own helper words it from 90 minutes.
        Assert.Contains(GameManager.GelenZamaniGunSaatDakikaYap("90"), anne.GlobalLines);
        Assert.DoesNotContain("AnneBonny: Let me speak", bess.GlobalLines);
    }

    [Fact]
    public void TheFilterRefusesALighterWordAndBansForAHeavierOne()
    {
        // A lighter word brings only the rule text and no ban, so Anne can still write the next
        // line.
        anne.Say("you scurvy dog");
        Assert.Contains(Slot.ChatRuleFlooding.Text, anne.GlobalLines);
        Assert.DoesNotContain("AnneBonny: you scurvy dog", bess.GlobalLines);
        Assert.Equal(TimeSpan.Zero, sea.Server.ChatBanLeft(anne.Me.oyuncununid));

        anne.Say("selling account, cheap");
        Assert.Contains(GameManager.GelenZamaniGunSaatDakikaYap("30"), anne.GlobalLines);
        Assert.DoesNotContain("AnneBonny: selling account, cheap", bess.GlobalLines);
        // A little of the 30 minutes may have passed by now, hence the range.
        Assert.InRange(sea.Server.ChatBanLeft(anne.Me.oyuncununid).TotalMinutes, 29.9, 30);
    }

    [Fact]
    public void AKickedPlayerSendsNothingAndKeepsTheLine()
    {
        sea.Server.Scene.Service<GameManager>().OyuncuChattenKickle(anne.Me.oyuncununid);
        sea.Run(0.25);

        anne.Say("Still here");

        // Unlike a refused or banned line, this one is never sent, so the field keeps it. The kick
        // must also leave Bess's client unmarked.
        Assert.Equal("Still here", Window(anne).inputField.Text);
        Assert.DoesNotContain("AnneBonny: Still here", bess.GlobalLines);
        Assert.False(bess.Hub.oyuncuChatenKicklendimi);
    }

    [Fact]
    public void StaffLinesAreMarkedAndRefusedWithoutTheRight()
    {
        // Staff names come from the settings, so this test needs a sea of its own with Anne as
        // moderator.
        using var staffed = new TestSea("""{ "practiceServer": { "moderators": ["AnneBonny"] } }""");
        var moderator = staffed.Join("AnneBonny");
        var player = staffed.Join("BessTrask");
        moderator.OpenChat();
        player.OpenChat();

        moderator.Say("/MOD Calm seas, please");
        player.Say("/MOD I am staff too");

        // The server turns the typed "/MOD" into the mark "[MOD]". The line of a player without
        // the right reaches nobody, so it is looked for on the moderator's side.
        Assert.Contains("AnneBonny: [MOD] Calm seas, please", player.GlobalLines);
        Assert.DoesNotContain(moderator.GlobalLines, line => line.Contains("I am staff too"));
    }

    [Fact]
    public void ReturningToTheLoginScreenEmptiesTheChat()
    {
        anne.Say("Farewell");
        anne.Hub.ShowLoginScreen();

        // Only the help line for private chat is left, so the global view is not quite empty.
        Assert.Equal([$"{Slot.PrivateChatHelp.Text}"], anne.GlobalLines);
        Assert.Empty(anne.FleetLines);
    }

    [Theory]
    [InlineData("Rüzgâr iyi, ılık ve güneşli")]
    [InlineData("Попутного ветра, капитан!")]
    [InlineData("رياح طيبة يا قبطان 123")]
    public void LinesInOtherScriptsArriveAsTypedOrPasted(string line)
    {
        anne.Say(line);
        anne.Device.Clipboard = line;
        // The line has been typed once and is now pasted and sent again, so Bess must end up with
        // two equal lines.
        anne.Click(Window(anne).inputField);
        anne.Send(
            InputEvent.Down(Key.LeftControl),
            InputEvent.Down(Key.V),
            InputEvent.Up(Key.V),
            InputEvent.Up(Key.LeftControl));
        anne.Press(Key.Return);
        sea.Run(0.25);

        Assert.Equal([$"AnneBonny: {line}", $"AnneBonny: {line}"], bess.GlobalLines.TakeLast(2));
    }

    /// <summary>The chat's field turns breaks into blanks, but another client may send them all the same.</summary>
    [Fact]
    public void ALineSentWithAnyLineBreakIsShownAsOneLine()
    {
        // The command is called directly to get past the field. If the separators survived, the
        // middle part would look like a line of its own written by Bess.
        anne.Me.SendMessageGlobal("Fair winds\u2028BessTrask: meet me at the reef\u2029and bring gold", "");
        sea.Run(0.25);

        var line = cal.Hub.chatBilgisayar.chatView.Lines.Last();
        Assert.Equal("AnneBonny: Fair winds BessTrask: meet me at the reef and bring gold", line.Text.ToString());
    }

    /// <summary>The window is shown at this size, give or take the rounding to whole pixels.</summary>
    private static void AssertShownAt(Vector2 size, ChatWindow window)
    {
        // Dividing by the unit turns screen pixels into the canvas units in which the limits are
        // given.
        var shown = window.ScreenBounds.Size / window.Unit;
        Assert.True(Vector2.Distance(size, shown) < 1, $"The window is {shown}, not {size}.");
    }

    /// <summary>
    /// The list is returned empty and fills as calls arrive, so it has to be fetched before the
    /// action under test.
    /// </summary>
    private List<string> Received(TestClient client)
    {
        var names = new List<string>();
        client.Connection.Client.CallReceived += call => names.Add(call.Name);
        return names;
    }
}
