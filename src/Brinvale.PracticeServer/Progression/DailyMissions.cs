using System.Collections.Immutable;
using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>A player's set of daily missions: when and on what level it was taken, and what it has paid.</summary>
public sealed record DailyMissionRecord : AccountRecord
{
    public DateTimeOffset TakenAt { get; init; } = DateTimeOffset.MinValue;

    /// <summary>Until every mission is paid, the set is reset or the wait has passed.</summary>
    public bool IsOpen { get; init; }

    public int Level { get; init; }

    /// <summary>What the player had done when the set was taken, which its missions count from.</summary>
    public ImmutableDictionary<Deed, long> Baseline { get; init; } = [];

    /// <summary>The ids of the missions paid.</summary>
    public ImmutableHashSet<int> Paid { get; init; } = [];

    /// <summary>A reset lets the next set be taken before the wait has passed.</summary>
    public bool IsWaitLifted { get; init; }
}

public sealed partial class GameServer
{
    private static readonly DailyMissionData DailyMissionRules = DailyMissionData.Loaded;

    /// <summary>What the first five missions count, in the order of the panel.</summary>
    public static IReadOnlyList<Deed> DailyDeeds { get; } =
        [Deed.SystemShipsSunk, Deed.MonstersDefeated, Deed.MidasShipsSunk, Deed.AresShipsSunk, Deed.ChestsCollected];

    private static TimeSpan DailyWait => TimeSpan.FromMinutes(DailyMissionRules.WaitMinutes);

    public void GunlukGorevKontrolSQL(Player player) => SendDailyMissions(player);

    public void GunlukGorevAlSQL(Player player)
    {
        var id = player.oyuncununid;
        var set = store.Read<DailyMissionRecord>(id);
        if (Now - set.TakenAt < DailyWait && !set.IsWaitLifted)
        {
            player.GorevAlKapatTekrarlamaDonus(MinutesSinceTaken(set));
            return;
        }

        // Raids, the emperors' map and the bonus rooms lie beyond the levels that the missions pay for.
        var level = DailyMissionData.LevelOfMap(player.harita);
        if (!DailyMissionRules.HasRewards(level))
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.MapNotActive.Number);
            SendDailyMissions(player);
            return;
        }

        store.Write(id, new DailyMissionRecord
        {
            TakenAt = Now,
            IsOpen = true,
            Level = level,
            Baseline = DailyDeeds.ToImmutableDictionary(deed => deed, deed => CountOf(id, deed)),
        });
        SendDailyMissions(player);
    }

    public void GunlukGorevIptalSQL(Player player)
    {
        var id = player.oyuncununid;
        var set = store.Read<DailyMissionRecord>(id);
        var isWaiting = Now - set.TakenAt < DailyWait && !set.IsWaitLifted;
        if (!IsDailySetOpen(set) && !isWaiting)
        {
            SendDailyMissions(player);
            return;
        }

        if (!TryPay(id, DailyMissionRules.Reset, 1))
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
            player.GorevAlKapatTekrarlamaDonus(MinutesSinceTaken(set));
            return;
        }

        store.Write(id, set with { IsOpen = false, IsWaitLifted = true });
        SendDailyMissions(player);
    }

    public void GunlukGorevKontrolveOdulYukleme(Player player, int gorevid)
    {
        var id = player.oyuncununid;
        var set = store.Read<DailyMissionRecord>(id);
        var isDue = gorevid is >= 1 and <= DailyMissionData.AllFive && IsDailySetOpen(set)
            && !set.Paid.Contains(gorevid) && DailyProgress(id, set, gorevid) >= DailyMissionRules[gorevid].Target;
        if (!isDue || DailyMissionRules[gorevid].RewardAt(set.Level) is not { } reward)
        {
            SendDailyMissions(player);
            return;
        }

        store.Write(id, set with
        {
            Paid = set.Paid.Add(gorevid),
            IsOpen = gorevid != DailyMissionData.AllFive,
        });
        Grant(id, reward);

        Count(id, Deed.MissionsCompleted);
        player.GorevTamamlamaDonus(DailyMissionRules[gorevid].Unit.Number, int.CreateSaturating(reward.Count));
    }

    private string MinutesSinceTaken(DailyMissionRecord set) =>
        ((int)Math.Min((Now - set.TakenAt).TotalMinutes, int.MaxValue)).ToString(CultureInfo.InvariantCulture);

    private bool IsDailySetOpen(DailyMissionRecord set) => set.IsOpen && Now - set.TakenAt < DailyWait;

    /// <summary>How far a mission has come since the set was taken, up to its target.</summary>
    private long DailyProgress(int playerId, DailyMissionRecord set, int mission)
    {
        var target = DailyMissionRules[mission].Target;
        if (mission == DailyMissionData.AllFive)
        {
            return Math.Min(set.Paid.Count(paid => paid < DailyMissionData.AllFive), target);
        }

        var deed = DailyDeeds[mission - 1];
        return Math.Clamp(CountOf(playerId, deed) - set.Baseline.GetValueOrDefault(deed), 0, target);
    }

    private void SendDailyMissions(Player player)
    {
        var id = player.oyuncununid;
        var set = store.Read<DailyMissionRecord>(id);
        var isOpen = IsDailySetOpen(set);
        string Counted(int mission) => isOpen
            ? DailyProgress(id, set, mission).ToString(CultureInfo.InvariantCulture)
            : "0";
        int Flag(int mission) => isOpen && set.Paid.Contains(mission) ? 1 : 0;
        player.oyuncuGunlukGorevLevel = set.Level;
        player.oyuncuGunlukGorevAlindimi = isOpen ? 1 : 0;
        player.GunlukGorevKontrolDonusu(
            isOpen,
            set.Level,
            Counted(1),
            Counted(2),
            Counted(3),
            Counted(5),
            Counted(4),
            Flag(1),
            Flag(2),
            Flag(3),
            Flag(4),
            Flag(5),
            player.oyuncuGunlukGorevAlindimi);
    }

    [Joins(nameof(LoadShip))]
    private void LoadDailyMissions(Player player)
    {
        var set = store.Read<DailyMissionRecord>(player.oyuncununid);
        player.oyuncuGunlukGorevLevel = set.Level;
        player.oyuncuGunlukGorevAlindimi = IsDailySetOpen(set) ? 1 : 0;
    }
}
