namespace Brinvale.Game;

// On the server: the emperors' towers and Imu, the boss of the emperor map. Its creatures are among the creatures.
public sealed partial class GameManager
{
    /// <summary>Where Imu stands; it has no agent, and never moves.</summary>
    public static readonly Vector3 ImuKonum = new(2350, 1, 5250);

    /// <summary>Imu's health, the damage of its shot, and the factors of its reward.</summary>
    public static BossStrength ImuStrength { get; } = new(75_000_000, 40_000, 3, 30, 2);

    /// <summary>
    /// Raises a tower of an emperor (0 to 3) on its site (0 to 11) of the emperor map. None, logged, for an emperor
    /// or a site that does not exist.
    /// </summary>
    public EmperorFiloKuleKontrol? EmperorFiloKulesiBuilt(int gelenEmperor, int gelenkulesirasi)
    {
        if (gelenEmperor < 0 || gelenEmperor >= emperorfiloKuleKonum.GetLength(0)
            || gelenkulesirasi < 0 || gelenkulesirasi >= emperorfiloKuleKonum.GetLength(1))
        {
            Log.Warning($"There is no emperor tower {gelenkulesirasi} of emperor {gelenEmperor}.");
            return null;
        }

        var place = emperorfiloKuleKonum[gelenEmperor, gelenkulesirasi];
        var tower = Scene.Instantiate(EmperorFiloKuleKontrol.Template, place).Require<EmperorFiloKuleKontrol>();
        tower.DegiskenleriAyarla(gelenEmperor + 1);
        tower.NetObject.Zone = EmperorMap;
        OyunNetworkManager.Instance.Server.Spawn(tower.Object);
        return tower;
    }

    /// <summary>Spawns Imu at its place on a map, and announces it with the map and the cell.</summary>
    public ImuKontrol EmperorImuUret(string name, int hangiHaritadaDogacak)
    {
        var map = hangiHaritadaDogacak;
        var imu = Scene.Instantiate(ImuKontrol.imu).Require<ImuKontrol>();
        imu.SetUp(name, map, ImuKontrol.Kind, ImuStrength);
        imu.Object.Position = ImuKonum;
        DuyuruYazdir(
            $"Imu [{GetMapCoordinate(map.Digits)}] {GetMapHarfSayi(ImuKonum)}", AdmiralAnnouncement, map);
        OyunNetworkManager.Instance.Server.Spawn(imu.Object);
        return imu;
    }
}
