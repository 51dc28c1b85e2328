/*
 * Shows a player the season's missions with progress and claims, and pays a mission's reward once
 * per season when its target is reached. Both handlers get progress from SeasonCountOf and claims
 * from SeasonClaimsOf. A refused claim sends the whole list again instead of an error.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>A season mission: the deed that it counts in the season, and how many of it.</summary>
public sealed record SeasonMission(Deed Deed, int Target);

/// <summary>The season's missions by index, and what each pays.</summary>
public sealed record SeasonMissionRules(Amount Reward, SeasonMission[] Missions);

/// <summary>The season missions that a player has claimed, and in which season.</summary>
public sealed record SeasonMissionClaims : AccountRecord
{
    /// <summary>
    /// Claims count only while this equals the current season, so a new season needs no reset of
    /// the stored records.
    /// </summary>
    public int Season { get; init; }

    /// <summary>
    /// Holds positions in the Missions array, so reordering that array would change which missions
    /// count as claimed.
    /// </summary>
    public ImmutableHashSet<int> Claimed { get; init; } = [];
}

public sealed partial class GameServer
{
    private const string SeasonEndFormat = "yyyy-MM-dd HH:mm 'UTC'";

    private static readonly SeasonMissionRules SeasonMissionRules =
        GameData.Load<SeasonMissionRules>("season-missions");

    public void GorevleriYukleSunucu(Player player)
    {
        var id = player.oyuncununid;
        var missions = SeasonMissionRules.Missions;
        var claimed = SeasonClaimsOf(id);
        player.GorevleriYukleDonusSunucu(
            [.. missions.Select(mission => mission.Target)],
            [.. missions.Select(mission => SeasonCountOf(id, mission.Deed))],
            [.. missions.Index().Select(mission => claimed.Contains(mission.Index) ? 1L : 0L)],
            SeasonEnd.ToString(SeasonEndFormat, CultureInfo.InvariantCulture));
    }

    public void GorevKontrolveOdulYukleme(Player player, int gorevid)
    {
        var id = player.oyuncununid;
        var missions = SeasonMissionRules.Missions;
        // The range check must come first, since the last test indexes the array: with 10
        // missions, only 0 to 9 get that far.
        if (gorevid < 0 || gorevid >= missions.Length || SeasonClaimsOf(id).Contains(gorevid)
            || SeasonCountOf(id, missions[gorevid].Deed) < missions[gorevid].Target)
        {
            GorevleriYukleSunucu(player);
            return;
        }

        var season = CurrentSeason;
        // Claims of an older season are dropped here: {0, 4} from season 3, with mission 2 claimed
        // in season 4, becomes {2}.
        store.Update<SeasonMissionClaims>(id, claims => new SeasonMissionClaims
        {
            Season = season,
            Claimed = (claims.Season == season ? claims.Claimed : []).Add(gorevid),
        });
        Grant(id, SeasonMissionRules.Reward);
        Count(id, Deed.MissionsCompleted);
        player.GorevOdulDonus(gorevid);
    }

    private ImmutableHashSet<int> SeasonClaimsOf(int playerId) =>
        store.Read<SeasonMissionClaims>(playerId) is var claims && claims.Season == CurrentSeason ? claims.Claimed : [];
}
