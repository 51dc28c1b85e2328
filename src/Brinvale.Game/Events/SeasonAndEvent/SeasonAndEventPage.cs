namespace Brinvale.Game;

/// <summary>The order of the season and event window's pages.</summary>
public static class SeasonAndEventPage
{
    public const int SeasonMissions = 10;
    public const int SeasonRankings = 20;
    public const int EventTasks = 30;
    public const int EventRanking = 40;
    public const int EventCalendar = 50;
    public const int BattlePass = 60;
    public const int BattlePassRanking = 70;
}
