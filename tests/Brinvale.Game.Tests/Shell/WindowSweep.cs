namespace Brinvale.Game.Tests;

/// <summary>
/// Finds every window that a player can reach, as a player would: from the buttons round the sea and the main menu's
/// tiles, then from the buttons and tabs of each window so found. Each window, and each page of a window of pages,
/// then gets a stream of random inputs, after which the game must still be playable. Whatever fails is reported with
/// the window, the way to it and the last inputs.
/// </summary>
internal sealed class WindowSweep(TestSea sea, string player, int seed)
{
    private const int InputsInBurst = 20;
    private const int ButtonsTriedInWindow = 10;
    private const int MostEscapes = 12;
    private const double AnswerSeconds = 0.25;

    private readonly Random random = new(seed);
    private readonly RandomInput input = new(new Random(seed));
    private readonly HashSet<string> swept = [];
    private readonly HashSet<string> entered = [];
    private List<Way> ways = [];
    private HashSet<Button> tried = [];
    private int insertAt = -1;

    public TestClient Client { get; private set; } = sea.Join(player);

    /// <summary>What was swept, and what happened that a player would notice, such as a new login.</summary>
    public List<string> Notes { get; } = [];

    private GameManager Hub => Client.Hub;

    /// <param name="inputs">How many random inputs each window and each page gets.</param>
    public void Run(int inputs)
    {
        while (NextWay() is { } way)
        {
            swept.Add(way.Key);
            insertAt = ways.FindLastIndex(known => known.Window == way.Window) + 1;
            var done = 0;
            try
            {
                Sweep(way, inputs, ref done);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException(
                    $"Seed {seed}, {way.Name} (by {Describe(way.Path)}), after {done} inputs:"
                    + $"{Environment.NewLine}{fault.Message}{Environment.NewLine}The last inputs:"
                    + $"{Environment.NewLine}{input.LastInputs}",
                    fault);
            }

            Notes.Add($"{way.Name}: {done} inputs");
        }

        var unentered = Hub.Windows.Tree().OfType<Window>().Where(window => !entered.Contains(TypeOf(window)));
        Notes.Add($"Swept {swept.Count} windows and pages; never entered: {Names(unentered.DistinctBy(TypeOf))}");
    }

    /// <summary>The first way not swept yet, looking round the sea again once the ways found so far are done.</summary>
    private Way? NextWay() =>
        ways.FirstOrDefault(way => !swept.Contains(way.Key)) ?? (FindFromTheSea() ? NextWay() : null);

    private void Sweep(Way way, int inputs, ref int done)
    {
        if (!Open(way))
        {
            if (way.Game == Client)
            {
                Notes.Add($"{way.Name} did not open again by {Describe(way.Path)}");
            }

            return;
        }

        entered.Add(TypeOf(way.Window));
        if (way.Page is null && FindPages(way) > 0)
        {
            // Each page gets its own inputs.
            return;
        }

        TryButtons(way);
        while (done < inputs && way.Game == Client && (way.Window.IsShown || Open(way)))
        {
            for (var burst = 0; burst < InputsInBurst && done < inputs; burst++, done++)
            {
                input.Act(Client, way.Window);
            }

            sea.Run(AnswerSeconds);
            Recover();
            KeepsWindowsOnTheScreen();
        }

        ProvePlayable();
    }

    /// <summary>
    /// Clicks each button round the sea and each tile of the main menu that was not tried yet, and notes the windows
    /// that they open. False if it found no new way.
    /// </summary>
    private bool FindFromTheSea()
    {
        insertAt = -1;
        var before = ways.Count;
        Dismiss();
        foreach (var (index, button) in Hud().Index().Where(hud => tried.Add(hud.Item)).ToList())
        {
            Try([button], $"button {index}");
            Dismiss();
        }

        var menuButton = Client.Button(Slot.Menu);
        Client.Click(menuButton);
        foreach (var (index, tile) in Tiles().Index().Where(menu => tried.Add(menu.Item)).ToList())
        {
            Dismiss();
            Client.Click(menuButton);
            Try([menuButton, tile], $"tile {index}");
        }

        Dismiss();
        return ways.Count > before;
    }

    /// <summary>
    /// While a way is swept, what it leads to comes after the other pages of its window and before the rest, so that a
    /// restart loses little and the pages are swept before the dialogs that they open can change what they show.
    /// </summary>
    private void Add(Way way)
    {
        if (ways.Exists(known => known.Key == way.Key) || swept.Contains(way.Key))
        {
            return;
        }

        if (insertAt < 0)
        {
            ways.Add(way);
        }
        else
        {
            ways.Insert(insertAt++, way);
        }
    }

    /// <summary>
    /// Notes a way to each page of the window, and gives how many it has. The pages go from the last to the first,
    /// since the first ones hold what changes the rest, such as leaving the fleet.
    /// </summary>
    private int FindPages(Way way)
    {
        var tabs = way.Window.Tree().OfType<Tabs>().Where(tabs => tabs.IsShown).SelectMany(TabsOf)
            .Where(tab => tab.IsShown)
            .ToList();
        foreach (var (index, tab) in tabs.Index().Reverse())
        {
            var name = $"{way.Name} › {Caption(tab)}";
            Add(new Way($"{way.Key}, page {index}", way.Root, name, way.Window, tab, [.. way.Path, tab], Client));
        }

        return tabs.Count;
    }

    /// <summary>Clicks a few of the window's buttons, and notes the windows that they open.</summary>
    private void TryButtons(Way way)
    {
        var tabs = way.Window.Tree().OfType<Tabs>().SelectMany(TabsOf).ToHashSet();
        var buttons = way.Window.Tree().OfType<Button>()
            .Where(button => button.IsShown && !tabs.Contains(button))
            .Where(button => !button.Ancestry().Contains(way.Window.TitleBar))
            .OrderBy(_ => random.Next())
            .Take(ButtonsTriedInWindow)
            .ToList();
        foreach (var button in buttons)
        {
            if (way.Game != Client || (Hub.Windows.OpenWindows.FirstOrDefault() != way.Window && !Open(way)))
            {
                return;
            }

            Try([.. way.Path, button], way.Root);
        }
    }

    /// <summary>
    /// Clicks the last button of a path, and notes each window that it opens. A window counts once for each button
    /// round the sea or tile that leads to it, in whatever language and by whatever buttons after that.
    /// </summary>
    private void Try(IReadOnlyList<Button> path, string root)
    {
        if (!IsReachable(path[^1]))
        {
            return;
        }

        var open = Hub.Windows.OpenWindows.ToHashSet();
        Client.Click(path[^1]);
        sea.Run(AnswerSeconds);
        foreach (var window in Hub.Windows.OpenWindows.Where(window => !open.Contains(window)))
        {
            Add(new Way($"{root}: {TypeOf(window)}", root, Name(window), window, null, path, Client));
        }

        Recover();
    }

    /// <summary>Closes everything, and clicks the way's buttons in turn. False if one of them was not there.</summary>
    private bool Open(Way way)
    {
        Recover();
        Dismiss();
        if (way.Game != Client)
        {
            return false;
        }

        foreach (var button in way.Path)
        {
            if (!IsReachable(button))
            {
                return false;
            }

            Client.Click(button);
            sea.Run(AnswerSeconds);
        }

        return way.Window.IsShown;
    }

    /// <summary>Escape closes the topmost window, again and again, until none is open.</summary>
    private void Dismiss()
    {
        for (var escapes = 0; Hub.Windows.OpenWindows.Any() || Hub.Ui.Popup is not null; escapes++)
        {
            if (escapes == MostEscapes)
            {
                var popup = Hub.Ui.Popup is null ? "" : " and a popup";
                throw new InvalidOperationException($"Escape leaves {Names(Hub.Windows.OpenWindows)}{popup} open.");
            }

            Client.Press(Key.Escape);
        }
    }

    /// <summary>However they were dragged, the open windows stand whole on the screen.</summary>
    private void KeepsWindowsOnTheScreen()
    {
        const float Slack = 1.5f;
        var screen = new Rect(default, Client.Scene.ScreenSize).Grown(Slack);
        var astray = Hub.Windows.OpenWindows.Where(window => !screen.Contains(window.ScreenBounds)).ToList();
        var where = astray.FirstOrDefault()?.ScreenBounds;
        Assert.True(astray.Count == 0, $"{Names(astray)} stands off the screen, at {where}.");
    }

    /// <summary>
    /// A player who was logged out logs in again, and one who quit starts the game again, from the same machine.
    /// </summary>
    private void Recover()
    {
        if (Client.Device.HasQuit)
        {
            Notes.Add("The game quit, and was started again.");
            Restart(Client.Quit());
            return;
        }

        if (!Hub.logincanvas.Visible)
        {
            return;
        }

        Notes.Add("The player was logged out, and logged in again.");
        if (!Hub.logincanvas.LoginPlace.kullaniciaditext.IsShown)
        {
            Restart(Client.Quit());
            return;
        }

        Client.LogIn(player);
        sea.RunUntil(() => Hub.oyunicicanvas.Visible, seconds: 30);
        sea.Run(AnswerSeconds);
    }

    /// <summary>
    /// Starts the game again. Its widgets are new, so the ways are found again; those swept already are not swept
    /// again.
    /// </summary>
    private void Restart(Host machine)
    {
        Client = sea.Join(player, machine);
        (ways, tried, insertAt) = ([], [], -1);
    }

    /// <summary>The main menu opens, a window opens and closes, and the ship sails to a click.</summary>
    private void ProvePlayable()
    {
        Recover();
        Dismiss();
        Client.OpenFromMenu(Slot.Logbook);
        Assert.True(Hub.Logbook.IsShown, "The logbook does not open from the main menu.");
        Client.Press(Key.Escape);
        Assert.False(Hub.Logbook.IsShown, "Escape does not close the logbook.");

        sea.RunUntil(() => !Hub.Gates.haritaAtlandimi, seconds: 30);
        Repair();

        // A press on the interface holds the ship back for a moment, so that the press does not also sail.
        sea.RunUntil(() => !Client.Me.HareketEtmekYasak, seconds: 30, $"the ship is free to sail: {ShipState()}");
        var goal = OpenWaterInView();
        var distance = Vector3.Distance(Client.Position, goal);
        var before = ShipState();
        Client.Click(goal);
        try
        {
            sea.RunUntil(() => Vector3.Distance(Client.Position, goal) < distance - 2, seconds: 30);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"The ship does not sail to {goal}. Before: {before}. After: {ShipState()}.");
        }
    }

    /// <summary>A ship that has sunk, as it may where the computer's ships fight, is repaired once it may be.</summary>
    private void Repair()
    {
        if (!Hub.gemioldumu)
        {
            return;
        }

        Notes.Add("The ship sank, and was repaired.");
        var repair = Hub.olumEkranObje.Standard.Button;
        sea.RunUntil(() => repair.IsShown && repair.Enabled, seconds: 120);
        Client.Click(repair);
        sea.RunUntil(() => !Hub.gemioldumu && Client.Me.Can > 0, seconds: 30);
    }

    private string ShipState()
    {
        var ship = Client.Me;
        return $"map {ship.harita} at {ship.Object.Position}, health {ship.Can}, locks {ship.MovementLocks}, "
            + $"assistant {ship.gemibotkullaniyor}, destination {ship.agent.Destination}";
    }

    /// <summary>
    /// A point of open water on the screen, under no widget or ship, some way from the own ship. The camera need not
    /// follow the ship, since the player can move it away.
    /// </summary>
    private Vector3 OpenWaterInView()
    {
        const int Steps = 12;
        var map = SeaChart.Find(Client.Me.harita)!;
        var screen = Client.Scene.ScreenSize;
        var camera = Client.Scene.Camera!;
        var pixels = from across in Enumerable.Range(1, Steps - 1)
                     from down in Enumerable.Range(1, Steps - 1)
                     let pixel = screen * new Vector2(across, down) / Steps
                     orderby Vector2.Distance(pixel, screen / 2)
                     select pixel;
        var points = from pixel in pixels
                     where Hub.Ui.WidgetAt(pixel) is null
                         && Hub.PointAt(pixel)?.Collider.Object.Tag == GameManager.SeaTag
                     let ray = camera.ScreenToRay(pixel)
                     select ray.At(-ray.Origin.Y / ray.Direction.Y);
        return points.First(point => map.Area.Contains(point.XZ) && Vector3.Distance(point, Client.Position) > 8);
    }

    private IEnumerable<Button> Hud() => Client.Shown.OfType<Button>()
        .Where(button => button.Ancestry().Contains(Hub.oyunicicanvas) && !button.Ancestry().Contains(Hub.Windows));

    private IEnumerable<Button> Tiles() => Hub.MainMenu.Tree().OfType<Button>()
        .Where(button => button.IsShown && !button.Ancestry().Contains(Hub.MainMenu.TitleBar));

    /// <summary>Shown, and not covered by anything else.</summary>
    private bool IsReachable(Button button) =>
        button.IsShown && button.IsInteractable
        && Hub.Ui.WidgetAt(button.ScreenBounds.Centre) is { } hit && hit.Ancestry().Contains(button);

    /// <summary>The buttons of the tab bar, which is the first child of a <see cref="Tabs"/>.</summary>
    private static IEnumerable<Button> TabsOf(Tabs tabs) => tabs.Children[0].Children.OfType<Button>();

    private static string TypeOf(Window window) => window.GetType().Name;

    private static string Name(Window window) => $"{TypeOf(window)} \"{window.Title.Text}\"";

    private static string Names(IEnumerable<Window> windows) => string.Join(", ", windows.Select(Name));

    private static string Caption(Button button) => button is IconButton icon
        ? icon.Purpose.ToString()
        : button.Tree().OfType<Label>().FirstOrDefault()?.Text.ToString() ?? "";

    private static string Describe(IEnumerable<Button> path) =>
        string.Join(" → ", path.Select(button => $"{button.GetType().Name} \"{Caption(button)}\""));

    /// <param name="Key">Names the way in any language: the button round the sea or the tile that it starts from,
    /// the type of its window, and the page.</param>
    /// <param name="Root">The button round the sea or the tile that it starts from.</param>
    /// <param name="Path">The buttons that open it from the sea with no window open.</param>
    /// <param name="Game">The game whose widgets the path holds.</param>
    private sealed record Way(
        string Key,
        string Root,
        string Name,
        Window Window,
        Button? Page,
        IReadOnlyList<Button> Path,
        TestClient Game);
}
