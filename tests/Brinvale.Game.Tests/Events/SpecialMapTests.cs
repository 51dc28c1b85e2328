/*
 * Checks how ships get into and out of the special maps: the two raid maps and the emperors' map
 * through their cards, the bonus maps through their replies alone. An entry goes from a card's
 * teleport button to the server, which moves the ship or answers with a status that the client
 * turns into a logbook line. The return button, a kick and a revival lead back to map 1. Each test
 * has a sea of its own, with Anne on map 1 and raids open, and runs it for a moment after a click
 * so that the effect can arrive.
 */
namespace Brinvale.Game.Tests;

public sealed class SpecialMapTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public SpecialMapTests()
    {
        anne = sea.JoinInOpenWater("AnneBonny");
        // Raid entries are refused while this flag is off, and one test turns it off again for
        // that reason. The emperors' map needs no such step.
        ServerHub.raidMapAcikmi = true;
    }

    private GameManager ServerHub => sea.Server.Scene.Service<GameManager>();

    private SpecialMapsWindow Panel => anne.Hub.SpecialMaps;

    public void Dispose() => sea.Dispose();

    [Theory]
    [InlineData(SpecialMap.RaidPve)]
    [InlineData(SpecialMap.RaidPvp)]
    [InlineData(SpecialMap.Emperors)]
    public void EachMapIsEnteredFromItsCardAndLeftByTheReturnButton(int map)
    {
        // A wave text left standing, so that its clearing on entry can be seen.
        anne.Hub.AmiralSayacText.Text = "3.Wave (1 / 5) ";
        anne.OpenFromMenu(Caption.SpecialMaps);
        // Recording starts once the menu is open, so the commands found below come from the
        // teleport and the return and not from opening the panel.
        var commands = anne.RecordCommands();
        var card = map switch
        {
            SpecialMap.RaidPve => Panel.RaidPve,
            SpecialMap.RaidPvp => Panel.RaidPvp,
            _ => Panel.Emperors,
        };

        anne.Click(card.Teleport);
        sea.Run(1);

        Assert.Equal(map, anne.Me.harita);
        Assert.Equal(SeaChart.Find(map)!, SeaChart.MapAt(anne.Position));
        Assert.Equal("", anne.Hub.AmiralSayacText.Text.ToString());
        Assert.False(Panel.Visible);
        Assert.True(anne.Hub.bonusHaritaGeriDonButon.Visible);
        Assert.Contains(nameof(Player.BonusMapSayiCekSQL), commands);
        Assert.Contains(nameof(Player.sunucugemigezdir), commands);

        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);

        Assert.Equal(1, anne.Me.harita);
        Assert.False(anne.Hub.bonusHaritaGeriDonButon.Visible);
        // The return button sends the raid command from each of the three maps, the emperors' map
        // included, and not the bonus one.
        Assert.Contains(nameof(Player.BaskinHaritasiGeriDon), commands);
        Assert.DoesNotContain(nameof(Player.BonusHaritaGeriDon), commands);
    }

    /// <summary>
    /// A null refusal means that the ship gets in. The cases show which rule holds where: too many
    /// elite points bar the PVE raid but not the PVP one, and being off the safe map bars the PVP
    /// raid but not the emperors' map. The reason "unsworn" has no case in the switch, so Anne
    /// enters just as she joined.
    /// </summary>
    [Theory]
    [InlineData("raid closed", SpecialMap.RaidPvp, "The raid map is not active!")]
    [InlineData("off the safe map", SpecialMap.RaidPvp, "You can only teleport on the safe map!")]
    [InlineData("in battle", SpecialMap.RaidPve, "You can't go to the safe map during battle")]
    [InlineData("seasoned", SpecialMap.RaidPve, "Your elite point is too high to enter this map!")]
    [InlineData("seasoned", SpecialMap.RaidPvp, null)]
    [InlineData("emperor map closed", SpecialMap.Emperors, "Map is not active!")]
    [InlineData("in battle", SpecialMap.Emperors, "You can't go to the safe map during battle")]
    [InlineData("off the safe map", SpecialMap.Emperors, null)]
    [InlineData("unsworn", SpecialMap.Emperors, null)]
    public void AnEntryIsRefusedWithItsReason(string reason, int map, string? refusal)
    {
        switch (reason)
        {
            case "raid closed":
                ServerHub.raidMapAcikmi = false;
                break;
            case "emperor map closed":
                ServerHub.emperorHaritasiAcikmi = false;
                break;
            case "off the safe map":
                sea.Move(anne, 5);
                break;
            case "in battle":
                sea.Damage(anne, 10);
                break;
            case "seasoned":
                sea.Give(anne, Good.ElitePoints, SpecialMapData.Loaded.RaidPveElitePoints + 1);
                break;
        }

        // Read after the setup, because "off the safe map" has just moved her to map 5, where a
        // refusal must leave her.
        var before = anne.Me.harita;
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Card(map).Teleport);
        sea.Run(1);

        Assert.Equal(refusal is null ? map : before, anne.Me.harita);
        if (refusal is not null)
        {
            Assert.Equal(refusal, anne.LastLogbookLine);
            Assert.True(Panel.Visible);
        }
    }

    [Theory]
    [InlineData(SpecialMap.RaidPve)]
    [InlineData(SpecialMap.RaidPvp)]
    [InlineData(SpecialMap.Emperors)]
    public void LeaveMapDoesNotTakeAShipOutOfABattle(int map)
    {
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Card(map).Teleport);
        sea.Run(1);
        // Ten points of damage put the ship in battle. The leave is then refused and the button
        // stays, so that the player can try again later.
        sea.Damage(anne, 10);

        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);
        Assert.Equal((map, "You can't go to the safe map during battle"), (anne.Me.harita, anne.LastLogbookLine));
        Assert.True(anne.Hub.bonusHaritaGeriDonButon.Visible);

        // Once the battle is over, the same button leaves.
        sea.Run(15);
        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);
        Assert.Equal(1, anne.Me.harita);
    }

    /// <summary>
    /// Unlike the return button, the kick does not ask about a battle: the same damage that refuses
    /// a leave does not stop it.
    /// </summary>
    [Fact]
    public void TheKickTakesAShipOffARaidMapEvenInBattle()
    {
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.RaidPvp.Teleport);
        sea.Run(1);
        sea.Damage(anne, 10);

        ServerHub.RaidHaritadanOyunculariAt();
        sea.Run(1);

        Assert.Equal(1, anne.Me.harita);
    }

    /// <summary>
    /// The wait belongs to the PVE raid map alone. Leaving the map does not end it, and the PVP map
    /// lets the same player in meanwhile.
    /// </summary>
    [Fact]
    public void ThePveRaidMapLetsAPlayerInOnceEveryTenMinutes()
    {
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.RaidPve.Teleport);
        sea.Run(1);
        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);
        anne.OpenFromMenu(Caption.SpecialMaps);

        anne.Click(Panel.RaidPve.Teleport);
        sea.Run(1);
        Assert.Equal((1, "You can enter the Raid PVE map every 10 minutes!"), (anne.Me.harita, anne.LastLogbookLine));
        // The refusal left the panel open, so this click needs no new trip through the menu.
        anne.Click(Panel.RaidPvp.Teleport);
        sea.Run(1);
        Assert.Equal(SpecialMap.RaidPvp, anne.Me.harita);

        anne.Click(anne.Hub.bonusHaritaGeriDonButon);
        sea.Run(1);
        // Moves the clock on instead of running the sea for ten minutes.
        sea.Now += TimeSpan.FromMinutes(10);
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.RaidPve.Teleport);
        sea.Run(1);
        Assert.Equal(SpecialMap.RaidPve, anne.Me.harita);
    }

    [Fact]
    public void TheKickEmptiesBothRaidMapsAndLeavesTheEmperorMapAlone()
    {
        var mary = sea.Join("MaryRead");
        var grace = sea.Join("GraceOMalley");
        // Maps 21 and 22 are the raid maps, 23 is the emperors' map.
        foreach (var (client, map) in new[] { (anne, 21), (mary, 22), (grace, 23) })
        {
            client.OpenFromMenu(Caption.SpecialMaps);
            client.Click(Card(client, map).Teleport);
        }

        sea.Run(1);
        Assert.Equal([21, 22, 23], new[] { anne, mary, grace }.Select(client => (int)client.Me.harita));

        ServerHub.RaidHaritadanOyunculariAt();
        sea.Run(1);

        Assert.Equal([1, 1, 23], new[] { anne, mary, grace }.Select(client => (int)client.Me.harita));
        Assert.True(grace.Hub.bonusHaritaGeriDonButon.Visible);
    }

    [Fact]
    public void ALeaveOrAKickFromElsewhereMovesNobody()
    {
        sea.Move(anne, 5);
        // Map 5 is not a special map, so neither command may send her back to map 1.
        anne.Me.BaskinHaritasiGeriDon(0);
        anne.Me.BonusHaritaGeriDon();
        sea.Run(0.5);
        Assert.Equal(5, anne.Me.harita);

        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.Emperors.Teleport);
        sea.Run(1);
        // With 1 the command moves nobody off the emperors' map, although the return button gets a
        // ship off it by a command of the same name.
        anne.Me.BaskinHaritasiGeriDon(1);
        sea.Run(0.5);
        Assert.Equal(SpecialMap.Emperors, anne.Me.harita);
    }

    [Fact]
    public void ASunkShipComesBackOnTheSafeMap()
    {
        anne.OpenFromMenu(Caption.SpecialMaps);
        anne.Click(Panel.RaidPvp.Teleport);
        sea.Run(1);
        sea.Damage(anne, anne.Me.Can);
        // Runs one second past the revival time, so that the call below does not come too early.
        sea.Run(Player.RevivalSeconds + 1);

        anne.Me.GemiyiDiriltKonum();
        sea.Run(0.5);

        Assert.Equal(1, anne.Me.harita);
        Assert.False(anne.Hub.bonusHaritaGeriDonButon.Visible);
    }

    /// <summary>
    /// The same number means different things by kind. Status 3 logs nothing for a bonus map but is
    /// the ten-minute wait for a raid; 4 is a lack of map pieces for both, and nothing for the
    /// emperors' map; 8 is the elite limit for a raid only. Numbers outside the known ones, such as
    /// -1 and 99, log nothing. A null text means that the last logbook line must stay as it was.
    /// </summary>
    [Theory]
    [InlineData(SpecialMapKind.Bonus, 0, "You can't go to the safe map during battle")]
    [InlineData(SpecialMapKind.Bonus, 2, "Map is not active!")]
    [InlineData(SpecialMapKind.Bonus, 3, null)]
    [InlineData(SpecialMapKind.Bonus, 4, "Not enough pieces of map")]
    [InlineData(SpecialMapKind.Bonus, 5, "All bonus maps are full, wait for them to empty...")]
    [InlineData(SpecialMapKind.Bonus, 7, "You can only teleport on the safe map!")]
    [InlineData(SpecialMapKind.Bonus, 8, null)]
    [InlineData(SpecialMapKind.Raid, 2, "The raid map is not active!")]
    [InlineData(SpecialMapKind.Raid, 3, "You can enter the Raid PVE map every 10 minutes!")]
    [InlineData(SpecialMapKind.Raid, 4, "Not enough pieces of map")]
    [InlineData(SpecialMapKind.Raid, 5, null)]
    [InlineData(SpecialMapKind.Raid, 8, "Your elite point is too high to enter this map!")]
    [InlineData(SpecialMapKind.Emperor, 0, "You can't go to the safe map during battle")]
    [InlineData(SpecialMapKind.Emperor, 2, "Map is not active!")]
    [InlineData(SpecialMapKind.Emperor, 4, null)]
    [InlineData(SpecialMapKind.Emperor, 7, null)]
    [InlineData(SpecialMapKind.Emperor, 6, null)]
    [InlineData(SpecialMapKind.Raid, -1, null)]
    [InlineData(SpecialMapKind.Bonus, 99, null)]
    public void EachReplyReadsItsStatusesItsOwnWay(SpecialMapKind kind, int status, string? text)
    {
        var before = anne.LastLogbookLine;
        // The replies are called on the server's ship with no entry attempted, so the test covers
        // only how the status is read, and the ship has to stay on map 1 whatever the number.
        var owner = sea.OnServer(anne);
        switch (kind)
        {
            case SpecialMapKind.Bonus:
                owner.BonusHaritaIsinlandiVeriDonus(status, default, 0, 0, 0, 0, 0);
                break;
            case SpecialMapKind.Raid:
                owner.RaidHaritaIsinlandiVeriDonus(status, default);
                break;
            default:
                owner.EmperorHaritaIsinlandiVeriDonus(status, default);
                break;
        }

        sea.Run(0.2);

        Assert.Equal(text ?? before, anne.LastLogbookLine);
        Assert.Equal(1, anne.Me.harita);
    }

    [Fact]
    public void ThePanelShowsTheCountAsItCameAndTheMapsTexts()
    {
        sea.Give(anne, Good.MapPiece, 12_345);
        anne.OpenFromMenu(Caption.SpecialMaps);

        // The count is written in plain digits, without the dots between thousands that rewards
        // have in the logbook.
        Assert.Equal("12345", anne.Hub.bizdekiBonusMapSayisiText.Text.ToString());
        Assert.EndsWith("on each map wave. +5% CRITICAL CHANCE (2 Day)", Panel.Quillon.Description.Text.ToString());
        Assert.EndsWith("on each map wave. +3000 ROCKET DAMAGE (2 Day)", Panel.Nisbrek.Description.Text.ToString());
        Assert.All(
            [Slot.RaidMapPveHint, Slot.RaidMapPvpHint, Slot.EmperorsMapHint], hint => Assert.True(anne.Sees(hint)));
        Assert.False(anne.Hub.bonusHaritaGeriDonButon.Visible);
    }

    private SpecialMapCard Card(int map) => Card(anne, map);

    /// <summary>
    /// Any number but the two raid maps falls through to the emperors' card, so a further special
    /// map needs an arm of its own here, or its test would click the wrong card.
    /// </summary>
    private static SpecialMapCard Card(TestClient client, int map) => map switch
    {
        SpecialMap.RaidPve => client.Hub.SpecialMaps.RaidPve,
        SpecialMap.RaidPvp => client.Hub.SpecialMaps.RaidPvp,
        _ => client.Hub.SpecialMaps.Emperors,
    };
}
