/*
 * Changes ships through Sea.Change and checks what the two clients then draw: model, name plate,
 * fire and effects. Other is Mary's ship as Anne's client has it, while Mary.Me is the same ship
 * on her own client, and the two may differ on purpose. Some changes must show at once; where a
 * test calls Sea.Run first, the effect is allowed a moment.
 */
namespace Brinvale.Game.Tests;

public sealed class ShipLookTests() : TwoShipsTest("""{ "privilegedPlayerId": 77 }""")
{
    [Fact]
    public void SimpleModelsSpareTheOwnShipAndTheWarden()
    {
        Sea.Change(Anne, ship => ship.hangiGemi = 5);
        Sea.Change(Mary, ship => ship.hangiGemi = 5);
        Assert.Same(ShipCatalogue.Find(5), Other.Body!.Look);

        Anne.Hub.SetOption(PreferenceKey.SimpleShips, 1);
        Assert.Same(ShipCatalogue.Find(19), Other.Body!.Look);
        Assert.Same(ShipCatalogue.Find(5), Anne.Me.Body!.Look);

        // Type 21 keeps its own model although the option is still on.
        Sea.Change(Mary, ship => ship.hangiGemi = 21);
        Assert.Same(ShipCatalogue.Find(21), Other.Body!.Look);
    }

    [Fact]
    public void AnUnknownTypeIsLoggedAndSurvived()
    {
        Sea.Change(Mary, ship => (ship.hangiGemi, ship.oyuncuGemiDokunulmaz, ship.Can) = (250, true, 5));
        Sea.Run(0.5);
        Assert.Null(Other.Body);
        Assert.Contains("250", Assert.Single(Anne.Log.Warnings));
        Assert.Contains("250", Assert.Single(Mary.Log.Warnings));

        // Shield and low health arrived while there was no body to show them on. The new body must
        // take them up without their being sent again.
        Sea.Change(Mary, ship => ship.hangiGemi = 3);
        Assert.True(Shows(Other, "default/Kalkan") && Other.Body!.IsBurning);
    }

    [Fact]
    public void TheOwnShipBurnsAtOnceAndOthersAfterAMoment()
    {
        // With 1000 as the most, health goes to 250, which burns, and then to 500, which does not.
        // Doubling the most makes that 500 of 2000, a quarter again, so the fire must return
        // although health itself has not changed.
        Sea.Change(Mary, ship => ship.Can = ship.MaksCan / 4);
        Assert.Equal((true, false), (Mary.Me.Body!.IsBurning, Other.Body!.IsBurning));

        Sea.Change(Mary, ship => ship.Can = ship.MaksCan / 2);
        Sea.Run(0.5);
        Assert.Equal((false, false), (Mary.Me.Body!.IsBurning, Other.Body!.IsBurning));

        Sea.Change(Mary, ship => ship.MaksCan *= 2);
        Sea.Run(0.5);
        Assert.Equal((true, true), (Mary.Me.Body!.IsBurning, Other.Body!.IsBurning));
    }

    /// <summary>
    /// Anne is in fleet 7. A stranger sees nothing, a fleet mate sees ship and shield, and the
    /// player with the privileged id 77 from the settings sees the ship without its shield.
    /// </summary>
    [Theory]
    [InlineData(9, 1, false, false)]
    [InlineData(7, 1, true, true)]
    [InlineData(9, 77, true, false)]
    public void AnInvisibleShipIsSeenByFriendsAndThePrivileged(int fleet, int watcher, bool isSeen, bool hasShield)
    {
        Sea.Change(Anne, ship => (ship.oyuncununklanid, ship.oyuncununid) = (7, watcher));
        Sea.Change(Mary, ship => (ship.oyuncununklanid, ship.gemiOzelBirSeyYapti) = (fleet, 2));
        // The type changes after the ship has become invisible, so the new model must be hidden as
        // well.
        Sea.Change(Mary, ship => (ship.hangiGemi, ship.hiztasiaktif) = (4, true));

        Assert.Equal((isSeen, isSeen), (Shows(Other), Other.Plate.Visible));
        Assert.Equal(hasShield, Shows(Other, "default/gorunmezlik"));
        Assert.False(Shows(Other, "HizTasiEfekti(Clone)"));
        Assert.True(Shows(Mary.Me, "default/gorunmezlik") && Shows(Mary.Me, "HizTasiEfekti(Clone)"));

        Sea.Change(Mary, ship => ship.gemiOzelBirSeyYapti = 1);
        Assert.True(Shows(Other) && Other.Plate.Visible && Shows(Other, "HizTasiEfekti(Clone)"));
    }

    [Fact]
    public void TheBlessingShowsWhileItsOptionIsOn()
    {
        Sea.Change(Mary, ship => (ship.kristalnimeti, ship.hangiGemi) = (true, 2));
        Assert.True(Shows(Other, "default/KristalNimet"));
        Assert.False(Shows(Anne.Me, "default/KristalNimet"));

        Anne.Hub.SetOption(PreferenceKey.CrystalAura, 0);
        Assert.False(Shows(Other, "default/KristalNimet"));
    }

    [Fact]
    public void TheHiddenNameHidesTheShip()
    {
        Sea.Change(Mary, ship => ship.oyuncuadi = "a");

        Assert.False(Shows(Other) || Other.Plate.Visible);
    }
}
