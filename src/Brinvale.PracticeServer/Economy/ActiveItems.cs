namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const string HasRunOut = "0";
    private const string StillRuns = "1";

    /// <summary>
    /// A pair for each good bought for a time: whether it still runs, and for how many minutes, a part counting whole.
    /// </summary>
    public void AktifItemleriCekSunucu(Player player)
    {
        var pairs = Enum.GetValues<TimedGood>().SelectMany(good =>
        {
            var left = RunsUntil(player.oyuncununid, good) - Now;
            return left > TimeSpan.Zero
                ? new[] { StillRuns, int.CreateSaturating((long)Math.Ceiling(left.TotalMinutes)).Digits }
                : [HasRunOut, HasRunOut];
        });
        player.AktifItemleriCekSunucuVeriDonus([.. pairs]);
    }
}
