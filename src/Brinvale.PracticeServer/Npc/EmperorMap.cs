namespace Brinvale.PracticeServer;

// The emperor map, while it lets players in and someone is on it, keeps the emperors' 48 towers, its creatures and
// Imu, who comes back a while after it has been sunk. A tower fires at whoever is not sworn to its emperor.
public sealed partial class GameServer
{
    private const int EmperorMap = EmperorYaratikKontrol.EmperorMap;
    private const int Emperors = 4;

    /// <summary>Each emperor's towers, by emperor less 1 and site less 1.</summary>
    private readonly Ref<EmperorFiloKuleKontrol>[,] emperorTowers = new Ref<EmperorFiloKuleKontrol>[Emperors,
        GameManager.TowerSites];

    private Ref<ImuKontrol> imu;

    /// <summary>When Imu may come back, in game time: at once at the start, and a pause after each sinking.</summary>
    private double imuDue;

    /// <summary>When the creatures may next get their lost ones back, in game time.</summary>
    private double creaturesDue;

    /// <summary>Whether a tower spares a player, who is sworn to its emperor.</summary>
    private static bool Spares(EmperorFiloKuleKontrol tower, Player player) =>
        player.hangiimaparatorabagli == tower.emperorkuleKac;

    [Joins(nameof(StartFeatures))]
    private void StartEmperorMap()
    {
        if (settings.PracticeServer.Populate)
        {
            StartRoutine(KeepEmperorMap());
        }
    }

    private IEnumerator<Wait> KeepEmperorMap()
    {
        var data = RaidMapData.Loaded;
        while (true)
        {
            yield return Wait.Seconds(RaidCensusSeconds);
            if (Hub.emperorHaritasiAcikmi && IsStocked(EmperorMap))
            {
                RaiseEmperorTowers();
                StockEmperorCreatures(data);
                BringImu(data);
            }
        }
    }

    private void RaiseEmperorTowers()
    {
        for (var emperor = 0; emperor < Emperors; emperor++)
        {
            for (var site = 0; site < GameManager.TowerSites; site++)
            {
                if (emperorTowers[emperor, site].Value is null)
                {
                    var tower = Hub.EmperorFiloKulesiBuilt(emperor, site);
                    emperorTowers[emperor, site] = tower;
                    Arm(tower);
                }
            }
        }
    }

    private void StockEmperorCreatures(RaidMapData data)
    {
        if (Clock.Time < creaturesDue)
        {
            return;
        }

        var name = CreatureData.Loaded.Emperor.Name;
        var afloat = Scene.All<EmperorYaratikKontrol>().ToList().Count(creature => creature.Can > 0);
        for (var missing = data.EmperorCreatures - afloat; missing > 0; missing--)
        {
            Arm(Hub.EmperorDusmanYaratikUret(name, EmperorMap));
        }

        creaturesDue = Clock.Time + data.RestockSeconds;
    }

    private void BringImu(RaidMapData data)
    {
        if (imu.Value is { gemiOldumu: false })
        {
            return;
        }

        if (imu.Value is not null)
        {
            // Sunk: it is gone in a moment, and comes back after the pause.
            imu = default;
            imuDue = Clock.Time + data.ImuPauseSeconds;
        }
        else if (Clock.Time >= imuDue)
        {
            var boss = Hub.EmperorImuUret(data.ImuName, EmperorMap);
            imu = boss;
            Arm(boss);
        }
    }
}
