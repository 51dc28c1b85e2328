/*
 * Covers the emperor map, number 23: its boss Imu, the towers of the four emperors and what
 * appears once players arrive. The first tests call the GameManager's spawn methods directly and
 * compare places and figures. The last one starts a populated sea and follows one long story, in
 * which two players sworn to different emperors arrive, the towers choose whom to fire at, and Imu
 * is sunk and returns. Its steps build on each other and on the time already run, so their order
 * matters.
 */
namespace Brinvale.Game.Tests;

public sealed class EmperorMapTests
{
    private const int EmperorMap = 23;

    [Fact]
    public void ImuStandsAtItsPlaceWithItsStrengthAndIsAnnounced()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");

        var imu = sea.Server.Scene.Service<GameManager>().EmperorImuUret("Imu", EmperorMap);
        // The announcement is read on the client, so it needs a moment to get there from the
        // server.
        sea.Run(0.3);

        Assert.Equal((75_000_000, 75_000_000, 40_000), (imu.maxCan, imu.Can, imu.hasar));
        Assert.Equal((3f, 30f, 2f), (imu.admiralinOdulTp, imu.admiralinOdulPara, imu.admiralinOdulElmas));
        Assert.Equal((ImuKontrol.Kind, EmperorMap), (imu.Admiralid, imu.HaritaKac));
        Assert.Equal(new Vector3(2350, 1, 5250), imu.Object.Position);
        var cell = GameManager.GetMapHarfSayi(new Vector3(2350, 1, 5250));
        Assert.Equal($"Imu [{GameManager.GetMapCoordinate("23")}] {cell}", anne.Hub.DuyuruText.Text.ToString());
    }

    /// <summary>
    /// Emperor and site count from 0, but the owner stored on the tower counts from 1, so emperor 3
    /// gives owner 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 11, 4)]
    public void AnEmperorsTowerStandsOnItsSiteOfTheEmperorMap(int emperor, int site, int owner)
    {
        using var sea = new TestSea();
        var hub = sea.Server.Scene.Service<GameManager>();

        var tower = hub.EmperorFiloKulesiBuilt(emperor, site)!;

        Assert.Equal(hub.emperorfiloKuleKonum[emperor, site], tower.Object.Position);
        Assert.Equal((owner, EmperorMap), (tower.emperorkuleKac, tower.HaritaKac));
    }

    /// <summary>
    /// There are emperors 0 to 3 and sites 0 to 11. The cases take the first number past each end
    /// and one below zero, and each must give null and not an exception.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(0, 12)]
    [InlineData(-1, 3)]
    public void NoTowerIsRaisedForAnEmperorOrASiteThatDoesNotExist(int emperor, int site)
    {
        using var sea = new TestSea();

        Assert.Null(sea.Server.Scene.Service<GameManager>().EmperorFiloKulesiBuilt(emperor, site));
    }

    [Fact]
    public void ThePlayersArrivalStocksTheMapWhoseTowersSpareOnlyTheirEmperorsSworn()
    {
        using var sea = new TestSea(isPopulated: true);
        var anne = sea.JoinInOpenWater("AnneBonny");
        var mary = sea.JoinInOpenWater("MaryRead");
        sea.Change(anne, ship => ship.hangiimaparatorabagli = Emperor.Damaging);
        sea.Change(mary, ship => ship.hangiimaparatorabagli = Emperor.Defending);
        // With a million health Mary outlasts the towers' fire, so the loss can be measured
        // without her sinking.
        sea.Change(mary, ship => (ship.MaksCan, ship.Can) = (1_000_000, 1_000_000));
        var fort = SeaChart.Find(EmperorMap)!.Forts[0].Centre;
        // A fort's centre is no place for a ship, so the nearest water within 50 is used; Value
        // throws if there is none.
        var harbour = SeaChart.Navigation.NearestWater(new Vector3(fort.X, 0, fort.Y), 50)!.Value;

        sea.Move(anne, EmperorMap, harbour);
        sea.Move(mary, EmperorMap, harbour);
        sea.Run(1.5);

        var server = sea.Server.Scene;
        // Four emperors with twelve sites each make 48 towers.
        Assert.Equal(48, server.All<EmperorFiloKuleKontrol>().ToList().Count);
        Assert.Equal(16, server.All<EmperorYaratikKontrol>().ToList().Count);
        var imu = Assert.Single(server.All<ImuKontrol>().ToList());
        Assert.Equal(48, anne.Scene.All<EmperorFiloKuleKontrol>().ToList().Count);
        Assert.StartsWith("Imu [", anne.Hub.DuyuruText.Text.ToString());

        // The first fort is the first emperor's: it fires at the second emperor's sworn, and spares its own.
        sea.Run(6);
        Assert.True(mary.Me.Can < mary.Me.MaksCan, "The towers spared a player of another emperor.");
        Assert.Equal(anne.Me.MaksCan, anne.Me.Can);
        // With Mary gone, Anne's departure after the kill leaves neither of them on the map while
        // the pause runs.
        sea.Move(mary, 1);

        // Sunk by a killer who leaves at once, Imu is gone for its whole pause, which a visit soon after does not
        // cut short; then it comes back.
        var pause = RaidMapData.Loaded.ImuPauseSeconds;
        imu.SonSaldiranOyuncuDegerAta(sea.OnServer(anne));
        imu.NpcninCaniniAzalt(imu.Can);
        sea.Move(anne, 1);
        sea.Run(10, step: 0.25);
        Assert.Empty(server.All<ImuKontrol>().ToList());
        sea.Move(anne, EmperorMap, harbour);
        // Together with the 10 seconds above, this ends 10 seconds short of the pause. The last 20
        // seconds then pass its end by 10, so Imu must be back by then.
        sea.Run(pause - 20, step: 0.25);
        Assert.Empty(server.All<ImuKontrol>().ToList());
        sea.Run(20, step: 0.25);
        Assert.Single(server.All<ImuKontrol>().ToList());
    }
}
