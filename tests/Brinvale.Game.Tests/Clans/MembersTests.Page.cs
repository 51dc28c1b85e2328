/*
 * Hands member lists straight to KlanUyeGosterDonenVeriSonucu, so each list can have ranks,
 * lengths and ids chosen by the test, then reads the widgets of Anne's page. The other two
 * journeys type into the page's fields and record commands, which separates what the page holds
 * back from what is sent and then answered. Fleet, clients and helpers such as ShowMembers, Rename
 * and Told come from the rest of the class.
 */
namespace Brinvale.Game.Tests;

// The members page itself: which buttons each row offers, how it takes a list that falls short or runs long, and
// what its fields send.
public sealed partial class MembersTests
{
    /// <summary>
    /// Each case pairs the viewer's rank with the row's rank; null means a hidden button. A caption
    /// names the rank that a click would give: for own rank 1 and row rank 2 the co-leader button
    /// reads "Member", since it takes the rank away. The unreadable rank "x" gets the same buttons
    /// as "4".
    /// </summary>
    [Fact]
    public void EachRowOffersTheButtonsThatTheOwnRankHasForTheMembersRank()
    {
        (int Own, string Rank, string? Kick, string? CoLeader, string? Officer)[] cases =
        [
            (1, "1", null, null, null),
            (1, "2", "Kick", "Member", "Carpenter"),
            (1, "3", "Kick", "Co-Leader", "Member"),
            (1, "4", "Kick", "Co-Leader", "Carpenter"),
            (1, "x", "Kick", "Co-Leader", "Carpenter"),
            (2, "4", "Kick", null, "Carpenter"),
            (2, "3", null, null, "Member"),
            (2, "2", null, null, null),
            (2, "1", null, null, null),
            (3, "4", null, null, null),
            (4, "4", null, null, null),
            (0, "4", null, null, null),
        ];
        foreach (var (own, rank, kick, coLeader, officer) in cases)
        {
            sea.Change(anne, ship => ship.KlanUyeGosterDonenVeriSonucu(1, ["25"], ["Ned"], ["7"], [rank], own));

            var page = Page(anne);
            Assert.Equal(
                (kick, coLeader, officer),
                (Offered(page.KlanUyeAtButon[0]), Offered(page.KlanUyeRutbeButon[0]),
                    Offered(page.KlanUyeSubayButon[0])));
            // A visible button must carry the row's id, 25, because a click acts on that id;
            // hidden buttons may hold anything.
            Assert.All(
                new[] { page.KlanUyeAtButon[0], page.KlanUyeRutbeButon[0], page.KlanUyeSubayButon[0] },
                button => Assert.True(!button.Visible || button.oyuncuid == 25));
        }
    }

    [Fact]
    public void AMemberListShowsOnlyTheRowsThatEveryListCoversAndNoButtonsForAnIdThatIsNoNumber()
    {
        ShowMembers(anne);
        var page = Page(anne);
        // The count claims 5 and three arrays hold three entries, but the last array holds two, so
        // two rows appear. Bess keeps her name although "x7" gives her no kick button.
        sea.Change(anne, ship => ship.KlanUyeGosterDonenVeriSonucu(
            5, ["2", "x7", "9"], ["Ned", "Bess", "Carl"], ["1", "2", "3"], ["4", "4"], FleetRanks.Leader));

        Assert.Equal(["Ned", "Bess"], Names(anne));
        Assert.Equal((true, false), (page.KlanUyeAtButon[0].Visible, page.KlanUyeAtButon[1].Visible));
        Assert.Equal(2, anne.Log.Warnings.Count);

        // 150 entries overrun the page, which must stop at its own number of rows. The ids double
        // as names, so index 99 shows "100".
        string[] many = [.. Enumerable.Range(1, 150).Select(id => id.Digits)];
        sea.Change(anne, ship => ship.KlanUyeGosterDonenVeriSonucu(150, many, many, many, many, FleetRanks.Leader));
        Assert.Equal(FleetMembersPage.Rows, Names(anne).Length);
        Assert.All(page.PageButtons, button => Assert.True(button.Visible));
        anne.Click(page.PageButtons[9]);
        Assert.Equal([false, true], new[] { page.KlanUyeSayfalar[0].Visible, page.KlanUyeSayfalar[9].Visible });
        Assert.Equal("100", page.KlanUyeAdText[99].Text.ToString());

        // A count of 0 wins over full arrays. The tenth page was open, so clearing must also bring
        // back the first.
        sea.Change(anne, ship => ship.KlanUyeGosterDonenVeriSonucu(0, many, many, many, many, FleetRanks.Leader));
        Assert.Empty(Names(anne));
        Assert.All(page.MemberRows.Concat(page.PageButtons), widget => Assert.False(widget.Visible));
        Assert.All(page.KlanUyeAtButon, button => Assert.False(button.Visible));
        Assert.True(page.KlanUyeSayfalar[0].Visible);
    }

    [Fact]
    public void TheRenameSendsWhatIsLongEnoughAndEmptiesBothFields()
    {
        ShowMembers(anne);
        (string Name, string Tag, string Stored, string StoredTag)[] cases =
        [
            ("Abc", "XY", "Abc", "SWF"),
            ("A", "XYZ", "Abc", "XYZ"),
        ];
        // The cases build on each other: the first stores "Abc" and keeps SWF because "XY" is too
        // short, the second keeps "Abc" and stores "XYZ". One usable field is enough for success.
        foreach (var (name, tag, storedName, storedTag) in cases)
        {
            Rename(anne, name, tag);
            Told(anne, Slot.TransactionSuccessful);
            Assert.Equal((storedName, storedTag), Stored(fleetId) is var fleet ? (fleet.Name, fleet.Tag) : default);
            Assert.Equal(("", ""), Fields(anne));
        }

        // Recording starts only here, so the renames above cannot appear in it.
        var sent = anne.RecordCommands();
        Rename(anne, "A", "");

        Told(anne, Slot.FleetNameOrTagTooShort);
        Assert.DoesNotContain(nameof(Player.KlanAdTagGuncelleSQL), sent);
        Assert.Equal(("", ""), Fields(anne));
    }

    [Fact]
    public void TheLeadIsHandedOnlyToAnIdAboveZeroAndTheKickAsksForNobodyBeforeARowIsChosen()
    {
        ShowMembers(anne);
        var sent = anne.RecordCommands();
        foreach (var text in new[] { "0", "-3", "abc", "" })
        {
            anne.Fill(Page(anne).LiderlikAktarInputField, text);
            anne.Click(Slot.MakeLeader, within: Page(anne));
        }

        Assert.DoesNotContain(nameof(Player.KlanLiderlikAktar), sent);
        anne.Fill(Page(anne).LiderlikAktarInputField, "25");
        anne.Click(Slot.MakeLeader, within: Page(anne));
        sea.Run(0.5);
        // Exactly one command shows that the four earlier texts sent none and that "25" was sent
        // once.
        Assert.Equal([nameof(Player.KlanLiderlikAktar)], sent.Where(name => name == nameof(Player.KlanLiderlikAktar)));
        Refused(anne);
        Assert.Equal("-1", anne.Hub.klandanislemoyuncuid);
    }

    private static string? Offered(Filopanelioyuncuid button) => button.Visible ? button.Caption.Text.ToString() : null;

    private static (string Name, string Tag) Fields(TestClient client) =>
        (Page(client).FiloAdiGuncelleInputField.Text, Page(client).FiloTagiGuncelleInputField.Text);
}
