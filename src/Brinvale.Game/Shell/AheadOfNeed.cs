namespace Brinvale.Game;

/// <summary>
/// What a host can make ready on another thread while the game starts, so that no window stalls on its first showing:
/// parsing every icon, growing the maps, building the shipyard's ships and reading the markets' prices take the better
/// part of a second, and the runtime compiles the code of each window the first time that it runs.
/// </summary>
public static class AheadOfNeed
{
    /// <param name="log">Where a fault goes; nothing else is written.</param>
    public static void Prepare(ILog log)
    {
        foreach (var icon in Icon.All.OfType<SvgPicture>())
        {
            icon.Prepare();
        }

        SeaChart.PrepareOpenSea();
        ShipCatalogue.PrepareShipyard();

        // The shipyard's first page is the first to want them, and the first reading of a table costs some 15 ms.
        _ = MarketPrices.Loaded;
        new Rehearsal(log).Run();
    }

    /// <summary>
    /// Opens every window of the main menu, and every page of those that have pages, as a player would, in a scene of
    /// its own that nobody sees and that is dropped afterwards. It has no connection, so the windows stay empty, but
    /// what builds, lays out and draws them has been compiled by the time the player opens one, and the pictures that
    /// they show, such as the charts and the ships' portraits, are kept painted (<see cref="Paintings"/>) at their
    /// sizes on a screen of 1280 by 720, which is how large the game's window opens.
    /// </summary>
    private sealed class Rehearsal
    {
        private const double StepSeconds = 1 / 60.0;

        /// <summary>Of the scene, which must never read the real one.</summary>
        private static readonly DateTimeOffset WallClock = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        private readonly Scene scene;
        private readonly GameManager hub;
        private readonly Atlas atlas = new();
        private readonly Canvas canvas;

        public Rehearsal(ILog log)
        {
            var host = new Host
            {
                Log = new FaultsOnly(log),
                Device = new HeadlessDevice { WallClock = () => WallClock },
            };
            var settings = SettingsFile.Parse<GameSettings>(GameSettings.DefaultText);
            scene = GameScene.CreateClient(host, settings, new SimulatedNetwork(seed: 0));
            using var scope = scene.Enter();
            hub = scene.Service<GameManager>();
            canvas = new Canvas(atlas);
        }

        public void Run()
        {
            using var scope = scene.Enter();
            scene.Faults.Guard(this, static rehearsal => rehearsal.OpenEveryWindow());
        }

        private void OpenEveryWindow()
        {
            Frame();
            hub.ShowGameView();
            for (var index = 0; index < Tiles().Count; index++)
            {
                hub.MainMenu.Open();
                Frame();
                var tile = Tiles()[index];
                if (tile.Tree().OfType<Label>().Any(label => label.Text.ToString() == Slot.Exit.Text))
                {
                    continue;
                }

                Click(tile);
                foreach (var page in hub.Windows.OpenWindows.OfType<TabbedWindow>().SelectMany(PageButtons).ToList())
                {
                    Click(page);
                }

                hub.Windows.CloseAll();
            }
        }

        private List<Button> Tiles() =>
            [.. hub.MainMenu.Tree().OfType<Button>().Where(button => button.Parent is Grid)];

        /// <summary>The tabs of every page but the one that opened with the window.</summary>
        private static IEnumerable<Button> PageButtons(TabbedWindow tabbed) =>
            tabbed.Pages.Children[0].Children.OfType<Button>().Where((_, index) => index != tabbed.Pages.Chosen);

        private void Click(Widget target)
        {
            var pixel = target.ScreenBounds.Centre;
            scene.Input.Post(InputEvent.MouseMove(pixel));
            scene.Input.Post(InputEvent.Down(Key.Mouse0));
            scene.Input.Post(InputEvent.Up(Key.Mouse0));
            Frame();
        }

        /// <summary>Steps the scene and records what it shows, as the desktop's frame does.</summary>
        private void Frame()
        {
            scene.Step(StepSeconds);
            canvas.Begin(scene.ScreenSize);
            foreach (var overlay in scene.All<IOverlay>())
            {
                scene.Faults.Guard((overlay, canvas), static frame => frame.overlay.Draw(frame.canvas));
            }

            // Nothing takes what it painted, and a full atlas simply starts again.
            atlas.Patches.Clear();
            if (atlas.IsFull)
            {
                atlas.Reset(grow: false);
            }
        }
    }

    /// <summary>Passes on only the faults of a scene that nobody sees.</summary>
    private sealed class FaultsOnly(ILog log) : ILog
    {
        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                log.Write(level, message);
            }
        }
    }
}
