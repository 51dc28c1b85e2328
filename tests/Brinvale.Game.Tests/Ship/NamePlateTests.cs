/*
 * Checks what Anne reads on the plate of Mary's ship, which is Other. Tests set fields of a ship
 * through Sea.Change, or options on Anne's client, and then compare the plate's text, marker or
 * bar. ToMarkup keeps the tags that colour and size the text, while ToString gives the plain
 * characters a player sees, so the choice between them decides what a test proves.
 */
namespace Brinvale.Game.Tests;

public sealed class NamePlateTests : TwoShipsTest
{
    private string NameLine => Other.Plate.oyuncuadi.Text.ToMarkup();

    private string MedalLine => Other.Plate.oyuncuid.Text.ToMarkup();

    /// <summary>
    /// -1 stands for no rank, and the name is bare only when both are missing. With a war rank
    /// alone, sprite 16 fills the place of the first. A rank that is not a number gives no icon, so
    /// its text cannot reach the markup.
    /// </summary>
    [Theory]
    [InlineData("-1", "-1", "Read")]
    [InlineData("3", "-1", "<sprite=3> Read <sprite name=savas-1>")]
    [InlineData("-1", "5", "<sprite=16> Read <sprite name=savas5>")]
    [InlineData("0", "62", "<sprite=0> Read <sprite name=savas62>")]
    [InlineData("1><size=900", "", "Read")]
    public void RanksStandEitherSideOfTheName(string rank, string warRank, string line)
    {
        Sea.Change(Mary, ship => (ship.rutbe, ship.savasrutbe, ship.oyuncuadi) = (rank, warRank, "Read"));

        Assert.Equal(line, NameLine);
    }

    [Fact]
    public void NamesAndTagsAreNeverMarkup()
    {
        Sea.Change(Mary, ship => (ship.klantagi, ship.oyuncuadi) = ("<b>", "<size=900>M"));

        // The angle brackets must survive as plain characters. Had they been read as tags, they
        // would be missing here.
        Assert.Equal("[<b>] <size=900>M", Other.Plate.oyuncuadi.Text.ToString());
        Assert.Equal("[<b>] <size=900>M", Other.TargetName.ToString());
    }

    [Theory]
    [InlineData(7, "yellow", true)]
    [InlineData(8, "green", true)]
    [InlineData(9, "red", false)]
    [InlineData(0, "yellow", false)]
    public void TheTagAndMarkerTellFriendFromFoe(int fleet, string colour, bool isMarked)
    {
        // Anne is in fleet 7, so 7 is her own and 8 is her ally through the list below. 9 is a
        // foe, and 0 stays yellow but gets no marker.
        Sea.Change(Anne, ship => ship.oyuncununklanid = 7);
        Sea.Change(Mary, ship => (ship.oyuncununklanid, ship.klantagi) = (fleet, "TAG"));
        Anne.Hub.dostKlanIdler = [8];
        // Changing the name after the list of allies is set has the plate written with that list
        // in place.
        Sea.Change(Mary, ship => ship.oyuncuadi = "Read");

        Assert.Equal($"<color={colour}>[TAG]</color> Read", NameLine);
        Assert.Equal(isMarked, Shows(Other, "default/Plane"));
    }

    [Fact]
    public void ShipsThatAreThereAtLoginAreKnownAsFriends()
    {
        // Both fleets are set before Anne leaves, so after her new login the colour must be right
        // with no further change to prompt it.
        Sea.Change(Mary, ship => (ship.oyuncununklanid, ship.klantagi) = (7, "TAG"));
        Sea.Change(Anne, ship => (ship.oyuncununklanid, ship.klantagi) = (7, "TAG"));

        var again = Sea.Join("AnneBonny", Anne.Quit());

        Assert.StartsWith("<color=yellow>", again.Ship("MaryRead")!.Plate.oyuncuadi.Text.ToMarkup());
    }

    [Fact]
    public void TheSecondLineShowsMedalsTheBoneDeckOrTheAssistant()
    {
        // Medals are stored as a product of primes: 34 is 2 times 17 and shows medals 2 and 17.
        Sea.Change(Mary, ship => (ship.oyuncununmadalyasi, ship.oyuncununkemikguvertesi) = (34, 4));
        Assert.Equal("<size=75%><sprite name=madalya2><sprite name=madalya17>", MedalLine);

        Sea.Change(Mary, ship => ship.oyuncununmadalyasi = PrimeSet.All);
        Assert.Equal("<color=#00FFFF>MaryRead</color>", NameLine);

        Sea.Change(Mary, ship => ship.oyuncununmadalyasi = 0);
        Assert.Equal(("MaryRead", "<size=75%>"), (NameLine, MedalLine));

        // With the badge switched on, the assistant's line still takes its place. The bone deck
        // shows only once the assistant is off.
        Anne.Hub.SetOption(PreferenceKey.BoneDeckBadge, 1);
        Sea.Change(Mary, ship => ship.gemibotkullaniyor = true);
        Assert.Equal("Assistant Captain", Other.Plate.oyuncuid.Text.ToString());

        Sea.Change(Mary, ship => ship.gemibotkullaniyor = false);
        Assert.Equal("<sprite name=kemik4>", MedalLine);
    }

    [Fact]
    public void OptionsChangePlatesThatAreAlreadyShown()
    {
        // Goes through the settings window and changes no ship afterwards, so plates already on
        // screen must redraw themselves, Anne's own included.
        Anne.OpenSettings(Caption.InterfaceTab);
        Anne.Click(Slot.ShowPlayerId);
        Anne.Slide(Anne.Setting<Slider>(Slot.ShipNameSize), 100);

        Assert.Equal($"MaryRead\n<size=80%>ID:{Other.oyuncununid}</size>", NameLine);
        Assert.Equal((1.5f, 1.5f), (Other.Plate.Zoom, Anne.Me.Plate.Zoom));
    }

    [Fact]
    public void TheBarChangesColourExceptAtExactlyHalf()
    {
        Colour green = new(0.35f, 1, 0), yellow = new(1, 1, 0), red = new(1, 0, 0);
        // The order matters. At exactly half the bar keeps its last colour, so 50 is green after
        // 60 but red after 24.
        foreach (var (health, colour) in new[] { (60, green), (50, green), (25, yellow), (24, red), (50, red) })
        {
            Sea.Change(Mary, ship => (ship.MaksCan, ship.Can) = (100, health));
            Assert.Equal((health / 100f, colour), (Other.Plate.Slider.Share, Other.Plate.Slider.Colour));
        }
    }
}
