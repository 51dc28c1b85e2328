namespace Brinvale.PracticeServer;

// The emperor map, while it lets players in and someone is on it, keeps the emperors' 48 towers, its creatures and
// Imu, who comes back a while after it has been sunk: the pause runs from the sinking, whether or not anyone stays on
// the map to see it. A tower fires at whoever is not sworn to its emperor.
public sealed partial class GameServer
{
    private const int EmperorMap = EmperorYaratikKontrol.EmperorMap;
    private const int Emperors = 4;

    /// <summary>Each emperor's towers, by emperor less 1 and site less 1.</summary>
    private readonly Ref<EmperorFiloKuleKontrol>[,] emperorTowers = new Ref<EmperorFiloKuleKontrol>[Emperors,
        GameManager.TowerSites];

    private Ref<ImuKontrol> imu;

    /// <summary>Whether Imu was brought and its sinking is still to be noticed.</summary>
    private bool isImuOut;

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
            NoticeImuGone(data);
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
        var afloat = Scene.All<EmperorYaratikKontrol>().ToList()
            .Count(creature => creature.NetObject.Zone == EmperorMap && creature.Can > 0);
        for (var missing = data.EmperorCreatures - afloat; missing > 0; missing--)
        {
            Arm(Hub.EmperorDusmanYaratikUret(name, EmperorMap));
        }

        creaturesDue = Clock.Time + data.RestockSeconds;
    }

    /// <summary>
    /// Starts Imu's pause once it is sunk, or gone before the census saw it sink: the census runs far more often than
    /// a sunk boss lingers, and a boss that is gone is never taken for one that has yet to come.
    /// </summary>
    private void NoticeImuGone(RaidMapData data)
    {
        if (isImuOut && imu.Value is not { gemiOldumu: false })
        {
            (imu, isImuOut) = (default, false);
            imuDue = Clock.Time + data.ImuPauseSeconds;
        }
    }

    private void BringImu(RaidMapData data)
    {
        if (!isImuOut && Clock.Time >= imuDue)
        {
            var boss = Hub.EmperorImuUret(data.ImuName, EmperorMap);
            (imu, isImuOut) = (boss, true);
            Arm(boss);
        }
    }
}
