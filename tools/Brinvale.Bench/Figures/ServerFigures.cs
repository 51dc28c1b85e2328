namespace Brinvale.Bench;

public static class ServerFigures
{
    private const int Players = 20;
    private const int WarmUpFrames = 300;
    private const int Frames = 1200;

    /// <summary>How often a bot looks round and gives its orders, in frames.</summary>
    private const int FramesPerOrder = 30;

    /// <summary>A bot keeps within this of its foe, which is inside the reach of its guns.</summary>
    private const float Closing = 12;

    /// <summary>A bot clicks only foes this far inside the edges of its screen, and never one under a panel.</summary>
    private const float ScreenMargin = 120;

    /// <summary>A volley's damage on map 1, and its share of that of each map after: a foe sinks in a few.</summary>
    private const int HitPerMap = 5_000;

    /// <summary>
    /// The server's steps with every map stocked and a player on each of twenty maps, each a bot that picks the
    /// nearest foe on its screen by a click, opens fire with its key and sails after it.
    /// </summary>
    [Measures("server.step_ms_p99")]
    public static double[] Steps()
    {
        using var sea = new TestSea("""{ "practiceServer": { "populateAll": true } }""", isPopulated: true);
        var bots = Enumerable.Range(1, Players).Select(map => Bot(sea, $"Captain{map}", map)).ToList();
        var server = sea.Server.Scene;
        var times = Enumerable.Range(0, WarmUpFrames + Frames).Select(frame =>
        {
            if (frame % FramesPerOrder == 0)
            {
                bots.ForEach(Order);
            }

            var milliseconds = Measure.Milliseconds(() => server.Step(TestSea.StepSeconds));
            bots.ForEach(bot => bot.Scene.Step(TestSea.StepSeconds));
            return milliseconds;
        }).ToList()[WarmUpFrames..];

        var stocked = server.All<NpcShip>().ToList().Select(ship => ship.HaritaKac).Distinct().Count();
        var fought = bots.Count(HasSunkAFoe);
        return (stocked, fought) == (SeaChart.LastOpenSea, Players)
            ? [times.Percentile(0.99)]
            : throw new InvalidOperationException($"{stocked} maps were stocked, and {fought} bots sank a foe.");
    }

    /// <summary>Whether a line of its logbook is a kill's; a chest that it met may have written since.</summary>
    private static bool HasSunkAFoe(TestClient bot) => Enumerable.Range(0, LogbookWindow.Lines)
        .Select(age => bot.Scene.Preferences.ReadString(PreferenceKey.LogbookLine(age)))
        .Any(line => line.Contains("You have sunk", StringComparison.Ordinal));

    /// <summary>A player, sturdy enough to fight on its map all the run, who sinks a foe in a few volleys.</summary>
    private static TestClient Bot(TestSea sea, string name, int map)
    {
        var bot = sea.Join(name);
        sea.Move(bot, map);
        sea.Change(bot, ship =>
        {
            (ship.MaksCan, ship.Can) = (int.MaxValue / 2, int.MaxValue / 2);
            ship.Fit(new(
                ship.toplarinsayisi, HitPerMap * map, ship.Menzil, ship.saldirihizi, 100, 0, 0, 0));
        });
        return bot;
    }

    private static void Order(TestClient bot)
    {
        var (hub, me) = (bot.Hub, bot.Me);
        if (hub.hedefgemi is not { IsAlive: true } target || target.Get<NpcShip>() is { Can: <= 0 })
        {
            var screen = new Rect(default, bot.Scene.ScreenSize).Grown(-ScreenMargin);
            var foe = bot.Scene.All<NpcShip>().ToList()
                .Where(ship => ship.Can > 0
                    && bot.Scene.Camera?.WorldToScreen(ship.Object.Position + Vector3.UnitY) is { } pixel
                    && screen.Contains(pixel) && !hub.Ui.IsOver(pixel))
                .MinBy(ship => Vector3.Distance(ship.Object.Position, bot.Position));
            if (foe is null)
            {
                me.SailTo(bot.Scene.Service<GameManager>().SpawnKonumDondur(me.harita));
                return;
            }

            bot.Attack(foe);
            return;
        }

        bot.Follow(within: Closing);
    }
}
