namespace Brinvale.Bench;

public static class WindowFigures
{
    /// <summary>Long enough for a window's replies to arrive and fill it.</summary>
    private const double SettlingSeconds = 0.5;

    /// <summary>More than the hundred rows of a board.</summary>
    private const int RankedCaptains = 120;

    /// <summary>
    /// From the click that opens a window of the main menu, or a page of one, to the drawn frame that shows it: the
    /// slowest and the median first showing, which builds the window, lays it out and shapes its texts.
    /// </summary>
    [Measures("window.open_ms_max", "window.open_ms_median")]
    public static double[] Open()
    {
        // As the desktop does while it starts.
        AheadOfNeed.Prepare(new ConsoleLog());
        using var window = new OffscreenWindow();
        using var sea = new TestSea();
        FillBoards(sea);
        var anne = sea.Join("AnneBonny");
        var hub = anne.Hub;
        window.Draw(anne.Scene);
        var times = new List<double>();
        for (var index = 0; index < Tiles(hub).Count; index++)
        {
            hub.MainMenu.Open();
            sea.Run(SettlingSeconds);
            window.Draw(anne.Scene);
            var tile = Tiles(hub)[index];
            if (tile.Tree().OfType<Label>().Any(label => label.Text.ToString() == Slot.Exit.Text))
            {
                continue;
            }

            times.Add(TimeClick(anne, window, tile));
            sea.Run(SettlingSeconds);
            foreach (var page in hub.Windows.OpenWindows.OfType<TabbedWindow>().SelectMany(PageButtons).ToList())
            {
                times.Add(TimeClick(anne, window, page));
                sea.Run(SettlingSeconds);
            }

            while (hub.Windows.DismissTopmost())
            {
            }

            sea.Run(SettlingSeconds);
        }

        return [times.Max(), times.Percentile(0.5)];
    }

    /// <summary>
    /// A server that ranks more than a hundred captains, all time and this season, so that the rankings open on
    /// full boards.
    /// </summary>
    private static void FillBoards(TestSea sea)
    {
        foreach (var place in Enumerable.Range(1, RankedCaptains))
        {
            sea.Server.Grant(sea.OpenAccount($"Captain{place}"), new Amount(Good.Experience, 1_000_000 / place));
        }

        sea.Server.Store.Commit();
    }

    private static List<Button> Tiles(GameManager hub) =>
        [.. hub.MainMenu.Tree().OfType<Button>().Where(button => button.Parent is Grid)];

    /// <summary>The tabs of every page but the one that opened with the window.</summary>
    private static IEnumerable<Button> PageButtons(TabbedWindow tabbed) =>
        tabbed.Pages.Children[0].Children.OfType<Button>().Where((_, index) => index != tabbed.Pages.Chosen);

    private static double TimeClick(TestClient client, OffscreenWindow window, Widget target)
    {
        var pixel = target.ScreenBounds.Centre;
        return Measure.Milliseconds(() =>
        {
            client.Scene.Input.Post(InputEvent.MouseMove(pixel));
            client.Scene.Input.Post(InputEvent.Down(Key.Mouse0));
            client.Scene.Input.Post(InputEvent.Up(Key.Mouse0));
            client.Scene.Step(TestSea.StepSeconds);
            window.Draw(client.Scene);
        });
    }
}
