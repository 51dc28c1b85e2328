/*
 * Checks the spy, which takes a player id and reports the map and grid cell of that player's ship,
 * with a button to sail there when it is on the same map. The window has two panels with twin
 * fields, texts and buttons, one for the touch layout, and both must show the same report. The go
 * button relies on the letters and number that CasusMenuDuzenle cuts out of the report text, so
 * several tests feed it reports directly. The settings passed to the base class protect ids 77 and
 * 78 from being spied on.
 */
namespace Brinvale.Game.Tests;

public sealed class SpyTests() : TwoShipsTest("""{ "spyProtectedIds": [77, 78] }""")
{
    [Fact]
    public void TheSpyFindsAPlayerOnTheSameMapAndSailsToTheCell()
    {
        // Taken before Anne sails, as the cell that both the report and her final position must
        // match.
        var cell = GridCell.At(Mary.Position);
        Anne.OpenFromMenu(Slot.Spy);
        Anne.Fill(Anne.Hub.casusInputField, Mary.Me.oyuncununid.Digits);
        Anne.Click(Slot.Spy, within: Anne.Hub.Spy);
        Sea.Run(0.3);

        Assert.True(Anne.Sees(Phrase.Of($"1/1 <color=yellow>{cell.Digits} / {cell.Letters}</color>")));
        Assert.True(Anne.Hub.casusKonumaGitButon.Visible && Anne.Hub.casusKonumaGitButon2.Visible);
        Assert.Equal(Anne.Hub.casusNeredeText.Text.ToString(), Anne.Hub.casusNeredeText2.Text.ToString());

        Anne.Click(Anne.Hub.casusKonumaGitButon);
        Sea.RunUntil(() => GridCell.At(Anne.Position) == cell, seconds: 20);
    }

    [Fact]
    public void APlayerOnAnotherMapGetsNoGoButtonAndOneWhoIsAwayReadsOffline()
    {
        Sea.Move(Mary, map: 3);
        Anne.OpenFromMenu(Slot.Spy);
        Anne.Fill(Anne.Hub.casusInputField, Mary.Me.oyuncununid.Digits);
        Anne.Press(Key.Return);
        Sea.Run(0.3);

        Assert.StartsWith("2/1 ", Anne.Hub.casusNeredeText.Text.ToString(), StringComparison.Ordinal);
        Assert.False(Anne.Hub.casusKonumaGitButon.Visible);

        // No player with this id is in the game, so the report reads offline, and the buttons must
        // stay hidden on both panels.
        Anne.Fill(Anne.Hub.casusInputField, "4242");
        Anne.Press(Key.Return);
        Sea.Run(0.3);
        Assert.True(Anne.Sees(Slot.Offline));
        Assert.False(Anne.Hub.casusKonumaGitButon.Visible || Anne.Hub.casusKonumaGitButon2.Visible);
    }

    /// <summary>
    /// The typed text is compared as a number: 0078 is the protected 78 despite its zeros. Zero,
    /// negative numbers and words are no ids at all, and the request is stopped before it leaves
    /// the client.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("captain")]
    [InlineData("77")]
    [InlineData("0078")]
    public void NoRequestGoesForWhatIsNoPlayerIdOrIsProtected(string typed)
    {
        var commands = Anne.RecordCommands();
        Anne.Hub.casusInputField2.Text = typed;

        Anne.Hub.CasusNeredeBul2();
        Sea.Run(0.2);

        Assert.DoesNotContain(nameof(Player.CasusNeredeBulSQL), commands);
    }

    /// <summary>
    /// The cell is cut by position from the end: the number is the first two of the last fifteen
    /// characters, and the letters are the sixth and seventh of them. So 123456789012345 gives 12
    /// and 67, while a report of fourteen characters gives nothing.
    /// </summary>
    [Theory]
    [InlineData("1/1 <color=yellow>25 / AZ</color>", "AZ", "25", true)]
    [InlineData("12345678901234", "", "", false)]
    [InlineData("123456789012345", "67", "12", true)]
    [InlineData("5 / AZ</color>", "", "", false)]
    [InlineData("5/2 <color=yellow>99 / QQ</color>", "QQ", "99", true)]
    public void TheCellIsCutFromAReportOfFifteenCharactersOrMore(
        string report, string letters, string number, bool isShown)
    {
        // A valid cell is set first, so a report that is too short must clear it and hide the
        // button, not leave 11 and BB in place.
        Anne.Hub.CasusMenuDuzenle(true, "1/1 <color=yellow>11 / BB</color>", Anne.Me.harita);

        Anne.Hub.CasusMenuDuzenle(true, report, Anne.Me.harita);

        Assert.Equal((letters, number), (Anne.Hub.casusHarf, Anne.Hub.casusSayi));
        Assert.Equal(isShown, Anne.Hub.casusKonumaGitButon.Visible);
    }

    [Fact]
    public void ACellThatNamesNoPlaceSendsTheShipNowhere()
    {
        // The button would be shown for this report, since the map given is Anne's own; only the
        // cell itself leads nowhere, so no sailing command may go out.
        Anne.Hub.CasusMenuDuzenle(true, "5/2 <color=yellow>99 / QQ</color>", Anne.Me.harita);
        var commands = Anne.RecordCommands();

        Anne.Hub.CasusKonumaYolla();
        Sea.Run(0.2);

        Assert.DoesNotContain(nameof(Player.sunucugemigezdir), commands);
    }

    [Fact]
    public void TheTouchLayoutHasTheSecondPanelAndBothShowTheSame()
    {
        Anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        Anne.OpenFromMenu(Slot.Spy);
        Assert.False(Anne.Hub.SpyPanel1.Visible);

        Anne.Fill(Anne.Hub.casusInputField2, Mary.Me.oyuncununid.Digits);
        Anne.Press(Key.Return);
        Sea.Run(0.3);

        Assert.True(Anne.Hub.casusKonumaGitButon.Visible && Anne.Hub.casusKonumaGitButon2.Visible);
        Assert.Equal(Anne.Hub.casusNeredeText.Text.ToString(), Anne.Hub.casusNeredeText2.Text.ToString());

        // Switching the option while the window is open must swap the panels at once.
        Anne.Hub.SetOption(PreferenceKey.Joystick, 0);
        Assert.True(Anne.Hub.SpyPanel1.Visible && !Anne.Hub.SpyPanel2.Visible);
    }
}
