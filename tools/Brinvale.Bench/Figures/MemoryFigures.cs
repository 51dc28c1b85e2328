using System.Diagnostics;

namespace Brinvale.Bench;

public static class MemoryFigures
{
    private const string Captain = "AnneBonny";
    private const int Rows = 6;
    private const int Columns = 8;
    private const int ShipsElsewhere = 150;
    private const int VolleysPerSecond = 60;
    private static readonly TimeSpan Battle = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The real game, drawn by the software renderer on a virtual screen, logs in to a practice server in this process
    /// over loopback, and watches a battle of ships in view that fire at one another while more sail the same map.
    /// The figure is the largest working set of the game's process, read once a second during the battle.
    /// </summary>
    [Measures("memory.working_set_mb")]
    public static double[] WorkingSet()
    {
        using var screen = new VirtualDesktop();
        using var practice = new PracticeServerOnLoopback();
        practice.Server.CreateAccount(Captain, "captain@example.org", TestSea.Password);
        Directory.CreateDirectory(screen.Home);
        File.WriteAllText(
            Path.Combine(screen.Home, "settings.json"), $$"""{ "server1": { "port": {{practice.Port}} } }""");
        var game = screen.Start("Brinvale.Desktop");
        practice.StepUntil(
            () => Healthy(game).Lines.Any(line => line.EndsWith("is ready.", StringComparison.Ordinal)),
            "the game's first frame");
        screen.Focus(game);
        LogIn(screen);

        var ships = Surround(practice, practice.WaitForShip());
        var largest = 0L;
        var clock = Stopwatch.StartNew();
        var nextVolley = 0.0;
        var nextReading = TimeSpan.Zero;
        practice.StepUntil(
            () =>
            {
                for (; nextVolley < clock.Elapsed.TotalSeconds * VolleysPerSecond; nextVolley++)
                {
                    Fire(ships, (int)nextVolley);
                }

                if (clock.Elapsed >= nextReading)
                {
                    largest = Math.Max(largest, Healthy(game).WorkingSet);
                    nextReading += TimeSpan.FromSeconds(1);
                }

                return clock.Elapsed > Battle;
            },
            "the end of the battle");
        if (Healthy(game).Lines.Any(line => line.Contains(" error: ", StringComparison.Ordinal)))
        {
            throw Faulted(game);
        }

        return [largest / (1024.0 * 1024.0)];
    }

    /// <summary>The game, unless it has ended.</summary>
    private static ChildProcess Healthy(ChildProcess game) => game.HasExited ? throw Faulted(game) : game;

    private static InvalidOperationException Faulted(ChildProcess game) =>
        new($"The game went wrong. {game.Transcript()}");

    /// <summary>Types the name and the password where a headless twin of the game shows the fields.</summary>
    private static void LogIn(VirtualDesktop screen)
    {
        using var twinSea = new TestSea();
        var form = twinSea.Launch().Hub.logincanvas.LoginPlace;
        Click(screen, form.kullaniciaditext);
        screen.Type(Captain);
        Click(screen, form.sifretext);
        screen.Type(TestSea.Password);
        screen.Press("Return");
    }

    private static void Click(VirtualDesktop screen, Widget widget) =>
        screen.Click((int)widget.ScreenBounds.Centre.X, (int)widget.ScreenBounds.Centre.Y);

    /// <summary>A grid of the computer's aggressive ships round the player's, and more elsewhere on the map.</summary>
    private static List<SaldiranNPC> Surround(PracticeServerOnLoopback practice, Player player)
    {
        var hub = practice.Server.Scene.Service<GameManager>();
        var map = SeaChart.Find(player.harita)!;
        var centre = player.Object.Position;
        var inView = new List<SaldiranNPC>();
        for (var i = 0; i < Rows * Columns; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var offset = new Vector3(12 - row * 9, 0, column * 10 - 35);
            var ship = hub.SaldiranNPCGemiUret($"Raider {i}", map.Number)!;
            var place = map.Area.Nearest((centre + offset).XZ)?.AtHeight(0) ?? centre + offset;
            var agent = ship.Object.Require<NavAgent>();
            agent.Warp(place);
            agent.Stop();
            ship.gidilecekkonum = place;
            inView.Add(ship);
        }

        for (var i = 0; i < ShipsElsewhere; i++)
        {
            hub.SaldiranNPCGemiUret($"Rover {i}", map.Number);
        }

        return inView;
    }

    /// <summary>A ship of the grid fires at the next one, so that balls cross the whole view.</summary>
    private static void Fire(List<SaldiranNPC> ships, int volley)
    {
        var shooter = volley % ships.Count;
        var foe = ships[(shooter + 1) % ships.Count];
        ships[shooter].RpcGulleYarat(foe.Object, damage: 1, shield: false);
    }
}
