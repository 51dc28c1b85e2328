namespace Brinvale.PracticeServer;

/// <summary>A player's month of daily login rewards.</summary>
public sealed record DailyLogins : AccountRecord
{
    /// <summary>The days claimed in the current month, up to its 30.</summary>
    public int Days { get; init; }

    /// <summary>The day in UTC of the last claim.</summary>
    public DateOnly? LastClaimed { get; init; }
}

public sealed partial class GameServer
{
    private static readonly IReadOnlyList<Amount[]> DailyRewards = GameData.Load<DailyRewardData>("daily-login").Days;

    public void DailyLoginKontrolSunucu(Player player)
    {
        var logins = store.Read<DailyLogins>(player.oyuncununid);
        var isOpen = IsDailyRewardOpen(logins);

        // A month that is full starts again with the next claim, so the player sees it empty with day 1 open.
        var days = isOpen && logins.Days == DailyLoginWindow.Days ? 0 : logins.Days;
        player.DailyLoginKontrolSunucuVeriDonus(days, isOpen ? 1 : 0);
    }

    public void DailyLoginOdulAlSunucu(Player player)
    {
        var id = player.oyuncununid;
        var logins = store.Read<DailyLogins>(id);
        if (!IsDailyRewardOpen(logins))
        {
            DailyLoginKontrolSunucu(player);
            return;
        }

        var day = (logins.Days % DailyLoginWindow.Days) + 1;
        Grant(id, DailyRewards[day - 1]);
        store.Write(id, logins with { Days = day, LastClaimed = Today });
        Count(id, Deed.DailyLoginRewardsClaimed);
        player.DailyLoginOdulAlSunucuVeriDonus();
    }

    private DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    private bool IsDailyRewardOpen(DailyLogins logins) => logins.LastClaimed != Today;

    private sealed record DailyRewardData(Amount[][] Days);
}
