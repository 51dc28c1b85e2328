using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;
using SkiaSharp;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The real game in its window and the real practice server, over real sockets. A headless twin of the game is taken
/// through the same screens, and its layout says where to click.
/// </summary>
internal sealed class PlayedGame : IDisposable
{
    private readonly TestSea twinSea;
    private readonly bool isWatched;
    private readonly bool isSideBySide;
    /// <summary>Room on the screen for one window, so that no window covers another's clicks.</summary>
    private const int WindowSpacing = 1300;

    private const int ServerLinesOnFailure = 40;

    private readonly List<(ChildProcess Game, TestClient Twin, string Home)> games = [];

    /// <summary>Every run of the practice server, the one that serves now last.</summary>
    private readonly List<ChildProcess> servers = [];
    private readonly string serverSettings;
    private string serverPort = "0";
    private ChildProcess game;
    private string home;
    private int questions;

    /// <param name="isPopulated">
    /// The computer's ships sail the sea. Without them, no wandering ship takes a click that is meant for the water.
    /// </param>
    /// <param name="isWatched">The probe plays the game, so that <see cref="Look"/> can ask it what it shows.</param>
    /// <param name="windows">How many games it plays side by side, each in a window of its own.</param>
    /// <param name="administrator">The name of a player who may give the server orders, on both servers.</param>
    public PlayedGame(bool isPopulated = false, bool isWatched = false, int windows = 1, string? administrator = null)
    {
        this.isWatched = isWatched;
        isSideBySide = windows > 1;
        var administrators = JsonSerializer.Serialize(administrator is null ? [] : new[] { administrator });
        twinSea = new TestSea($$"""{ "practiceServer": { "administrators": {{administrators}} } }""");
        Desktop = Desktops.Open(width: Math.Max(windows * WindowSpacing, 1600));
        var populate = isPopulated ? "true" : "false";
        serverSettings =
            $$"""{ "practiceServer": { "populate": {{populate}}, "administrators": {{administrators}} } }""";
        Directory.CreateDirectory(Desktop.Home);
        StartServer();
        home = Desktop.Home;
        (game, Twin) = Launch();
        games.Add((game, Twin, home));
    }

    public VirtualDesktop Desktop { get; }

    public TestSea TwinSea => twinSea;

    public TestClient Twin { get; private set; }

    /// <summary>What the game that is played has printed since it started.</summary>
    public IReadOnlyList<string> Lines => game.Lines;

    /// <summary>Where the server last stored the first player's ship.</summary>
    public Berth? Berth => Stored<StoredShip>()?.Berth;

    /// <summary>How much of a good a player, the first unless named, holds as the server last stored it.</summary>
    public long Holding(Good good, int playerId = 1) => Stored<Holdings>(playerId)?[good] ?? 0;

    /// <summary>A record of a player's, the first one's unless told, as the server last stored it.</summary>
    public T? Stored<T>(int playerId = 1)
        where T : StoredRecord
    {
        using var store = new Store(Path.Combine(Desktop.Home, "practice-server.db"));
        return store.Find<T>(playerId);
    }

    public string? Preference(string key)
    {
        var path = Path.Combine(home, PreferenceFile.FileName);
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))?[key]?.ToString() : null;
    }

    /// <summary>
    /// The logbook of the game played as its preference file holds it, newest first and without the times. The line
    /// over the sea shows only the newest, and only for a moment.
    /// </summary>
    public List<string> LogbookEntries() =>
    [
        .. Enumerable.Range(0, LogbookWindow.Lines)
            .Select(age => Preference(PreferenceKey.LogbookLine(age)))
            .OfType<string>()
            .Select(markup => Phrase.FromMarkup(markup).ToString())
            .Select(text => text[(text.IndexOf(']', StringComparison.Ordinal) + 1)..].Trim()),
    ];

    public void Click(Vector2 pixel, int button = 1) => Desktop.Click((int)pixel.X, (int)pixel.Y, button);

    /// <summary>Clicks a widget in the game and in its twin.</summary>
    public void Click(Widget widget)
    {
        Click(widget.ScreenBounds.Centre);
        Twin.Click(widget);
    }

    public void Click(Phrase caption, Widget? within = null) => Click(Twin.Button(caption, within));

    public void Fill(InputField field, string text)
    {
        Click(field.ScreenBounds.Centre);
        Desktop.Press("ctrl+a");
        Desktop.Type(text);
        Twin.Fill(field, text);
    }

    /// <summary>Presses a key in the game and in its twin.</summary>
    public void Press(string key, Key twinKey)
    {
        Desktop.Press(key);
        Twin.Press(twinKey);
    }

    /// <summary>
    /// Types an order into the administrators' command line and runs it, waits until the logbook gives an answer
    /// that begins so, and closes the panel. The player must be an administrator.
    /// </summary>
    public string Order(string order, string answer)
    {
        var panel = Twin.Hub.adminPanelArayuzObje;
        OpenFromMenu(Caption.AdminPanel, panel);
        Fill(panel.banlanacakidInput, order);
        Click(Caption.RunOrder, within: panel);
        var line = LookFor(
            sight => sight.Logbook is { } line && line.StartsWith(answer, StringComparison.Ordinal) ? line : null,
            $"the answer \"{answer}\"");
        Press("Escape", Key.Escape);
        TwinSea.Run(0.5);
        return line;
    }

    /// <summary>Asks for ten pieces of a grade on its page of the open shipyard, and says yes.</summary>
    public void BuyTen(Slot page, Equipment grade)
    {
        var hub = Twin.Hub;
        Click(page, within: hub.Shipyard);
        TwinSea.Run(0.5);
        SeesOnTop(hub.Shipyard);
        var card = Twin.Shown.OfType<OfferCard>().Single(card => card.Title.Text.ToString() == grade.Name.Text);
        Click(card.Buy);
        SeesOnTop(hub.EquipmentQuantity);
        Click(Slot.TenUnits, within: hub.EquipmentQuantity);
        SeesOnTop(hub.marketSatinAlmaObje);
        Click(Slot.Buy, within: hub.marketSatinAlmaObje);
        TwinSea.Run(0.5);
    }

    /// <summary>
    /// Moves pieces between the warehouse and the ship in the open inventory, with the slider of the transfer window.
    /// </summary>
    public void Transfer(topaktar slot, int amount)
    {
        var transfer = Twin.Hub.esyaAktarmaMenusu;
        Click(slot.Tile);
        TwinSea.Run(0.5);
        SeesOnTop(transfer);
        Click(transfer.esyaAktramaSlider.PointOf(amount));
        Twin.Slide(transfer.esyaAktramaSlider, amount);
        SeesOnTop(transfer);
        Assert.Equal($"{amount}", transfer.esyaAktramaSliderText.Text.ToString());
        Click(transfer.Confirm);
        TwinSea.Run(0.5);
        SeesOnTop(Twin.Hub.Inventory);
    }

    /// <summary>Chooses a language in the open settings, and waits until the game has stored it.</summary>
    public void ChooseLanguage(int language)
    {
        Click(Twin.Hub.DilSistemiObje.dilDropdownMenu);
        Click(Language.All[language].OwnName, within: Twin.Hub.Ui.Popup);
        WaitUntil(() => Preference(PreferenceKey.Language) == $"{language}", "the stored language");
    }

    public void OpenChat()
    {
        Click(Twin.Hub.ChatButton);
        TwinSea.Run(0.25);
    }

    /// <summary>
    /// Clicks into the open chat's line, waits until the game has given it the keys, so that no key arrives before the
    /// click, types the line and sends it with Enter.
    /// </summary>
    public void Say(string line)
    {
        Click(Twin.Hub.chatBilgisayar.inputField);
        LookFor(sight => sight.IsTyping ? sight : null, "the chat's line to take the keys");
        Desktop.Type(line);
        Twin.Type(line);
        Press("Return", Key.Return);
    }

    /// <summary>Looks until the open chat of the game that is played shows the line.</summary>
    public void SeesInChat(string line) => LookFor(sight => sight.Chat.FirstOrDefault(shown => shown == line), line);

    /// <summary>Opens a window from the main menu, and waits until the game shows it as its twin does.</summary>
    /// <param name="isTicking">The window shows a time of the server's, so only its title has to agree.</param>
    public void OpenFromMenu(Phrase entry, Window window, bool isTicking = false)
    {
        Click(Slot.Menu);
        SeesOnTop(Twin.Hub.MainMenu, isTicking: true);
        Click(entry, within: Twin.Hub.MainMenu);
        TwinSea.Run(0.5);
        SeesOnTop(window, isTicking);
    }

    /// <summary>
    /// Teleports the captain that is played, the first unless another is named, to a map chosen on the world map, and
    /// waits until the store has the ship there and the countdown has closed.
    /// </summary>
    public void Teleport(int map, int playerId = 1)
    {
        OpenFromMenu(Slot.WorldMap, Twin.Hub.WorldMap);
        Click(Twin.Shown.OfType<MapTile>().Single(tile => tile.Map == map));
        TwinSea.Run(0.25);

        // Choosing a map paints its chart the first time, which can hold the game up for seconds on a loaded machine:
        // the button is pressed once the window names the chosen map.
        SeesOnTop(Twin.Hub.WorldMap);
        Click(Slot.Teleport, within: Twin.Hub.WorldMap);

        // The twin counts down too, so that no countdown of its own stands over the widgets that it finds.
        TwinSea.RunUntil(() => !Twin.Hub.teleportArayuz.IsShown, seconds: 15);
        WaitUntil(() => Stored<StoredShip>(playerId)?.Berth?.Map == map, $"the ship on map {map}");
        LookFor(sight => sight.Windows.Count == 0 ? sight : null, "the teleport's countdown closed");
    }

    /// <summary>Opens an account through the form, and waits until it is logged in.</summary>
    public void Register(string name)
    {
        Click(Slot.Register);
        var form = Twin.Hub.Accounts.RegisterPlace;
        Fill(form.kullanicikayitadtext, name);
        Fill(form.kullanicikayitsifretext, TestSea.Password);
        Fill(form.kullanicikayittekrarsifretext, TestSea.Password);
        Fill(form.kullaniciemailtext, $"captain{games.Count}@example.org");
        Click(form.Submit);
        WaitUntil(() => Preference(PreferenceKey.RememberedName(0)) is { Length: > 0 }, "the login");
        TwinSea.Run(0.5);
    }

    /// <summary>
    /// Founds a fleet with the form of the open fleet window, and waits until the store has the player, the first
    /// unless another is named, leading it. Gives the fleet's id.
    /// </summary>
    public int FoundFleet(string name, string tag, int playerId = 1)
    {
        var form = Twin.Hub.KlanYokObje;
        Fill(form.KlanAdInputText, name);
        Fill(form.KlanTagText, tag);
        Click(Slot.Create, within: form);
        TwinSea.Run(0.5);
        WaitUntil(
            () => Stored<FleetMembership>(playerId) is { FleetId: > 0, Rank: FleetRanks.Leader },
            $"player {playerId} leading a fleet in the store");
        return Stored<FleetMembership>(playerId)!.FleetId;
    }

    /// <summary>Whether brass or gold, which the open sea never has, shows in an area of the window.</summary>
    public bool ShowsBrass(Rect area) =>
        Pixels(area).Count(pixel => pixel.Red > 150 && pixel.Red > pixel.Blue + 50) > 10;

    public SKColor[] Pixels(Rect area)
    {
        using var screen = Desktop.Screenshot();
        var pixels =
            from y in Enumerable.Range((int)area.Y, (int)area.Height)
            from x in Enumerable.Range((int)area.X, (int)area.Width)
            select screen.GetPixel(x, y);
        return [.. pixels];
    }

    /// <summary>Waits on the game that is played. A wait in vain also gives what the server printed last.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        try
        {
            game.WaitUntil(condition, what);
        }
        catch (Xunit.Sdk.FailException failure)
        {
            var tail = string.Join('\n', servers[^1].Lines.TakeLast(ServerLinesOnFailure));
            Assert.Fail($"{failure.Message}\nThe practice server printed last:\n{tail}");
        }
    }

    /// <summary>
    /// Starts one more game against the same server, with a data folder of its own, and plays it from now on.
    /// </summary>
    public void LaunchAnother()
    {
        home = Path.Combine(Desktop.Home, $"game-{games.Count + 1}");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, "settings.json"), $$"""{ "server1": { "port": {{serverPort}} } }""");
        (game, Twin) = Launch(games.Count);
        games.Add((game, Twin, home));
    }

    /// <summary>Plays one of the games, in the order of their start, from now on.</summary>
    public void Play(int index)
    {
        (game, Twin, home) = games[index];
        Desktop.Focus(game);
    }

    /// <summary>Neither the games nor the server has logged an error so far.</summary>
    public void AssertNoError()
    {
        foreach (var program in games.Select(played => played.Game).Concat(servers))
        {
            Assert.DoesNotContain(program.Lines, line => line.Contains(" error: "));
        }
    }

    /// <summary>What the game's next frame shows.</summary>
    public Sight Look()
    {
        Assert.True(isWatched, "Only the probe can say what the game shows.");
        var question = $"look {++questions}";
        game.Tell(question);
        var answer = game.WaitForLine(question + " ");
        return JsonSerializer.Deserialize<Sight>(answer[question.Length..], SightJson.Options)!;
    }

    /// <summary>Looks until a frame shows something, and gives it.</summary>
    public T LookFor<T>(Func<Sight, T?> find, string what)
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find(Look())) is not null, what);
        return found!;
    }

    /// <summary>
    /// Looks until the game's topmost window is the twin's window, drawn where the twin has it, saying all that it
    /// says and with its sliders where the twin's stand, and gives it. A reply that only sets a slider's range changes
    /// no text, and a click on the slider before it would be lost.
    /// </summary>
    /// <param name="isTicking">The window shows a clock, so only its title has to agree.</param>
    public SightedWindow SeesOnTop(Window window, bool isTicking = false)
    {
        var bounds = window.ScreenBounds;
        var agreeing = isTicking ? 1 : int.MaxValue;
        var shown = Twin.Shown.Where(widget => widget.Ancestry().Contains(window)).ToList();
        var texts = shown.OfType<Label>().Select(label => label.Text.ToString()).Take(agreeing).ToList();
        var sliders = shown.OfType<Slider>()
            .Select(slider => new SightedSlider(slider.Value, slider.Minimum, slider.Maximum)).ToList();
        return LookFor(
            sight => sight.Windows.FirstOrDefault() is { } top && top.Texts.Take(agreeing).SequenceEqual(texts)
                && (isTicking || top.Sliders.SequenceEqual(sliders))
                && Math.Abs(top.X - bounds.X) < 1 && Math.Abs(top.Y - bounds.Y) < 1
                && Math.Abs(top.Width - bounds.Width) < 1 && Math.Abs(top.Height - bounds.Height) < 1
                    ? top
                    : null,
            $"the window that shows \"{string.Join(" | ", texts)}\" and sliders at \"{string.Join(" | ", sliders)}\""
                + $" at {bounds}");
    }

    /// <summary>Keeps the window as it is now among the test's pictures.</summary>
    public void Picture(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        using var screen = Desktop.Screenshot();
        using var png = screen.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), png.ToArray());
    }

    /// <summary>Ends the game as the system would, checks that it logged no error, and starts it again.</summary>
    public void Restart()
    {
        game.Signal("TERM");
        StartAgain();
    }

    /// <summary>
    /// Waits until the game that has been told to quit has ended well, checks that it logged no error, and starts it
    /// again on the same data folder.
    /// </summary>
    public void StartAgain()
    {
        Assert.Equal(0, game.WaitForExit());
        AssertNoError();
        Twin.Quit();
        var index = games.FindIndex(played => played.Game == game);
        (game, Twin) = Launch(index);
        games[index] = (game, Twin, home);
    }

    /// <summary>Ends the practice server at once, as a crash would, with no chance to save.</summary>
    public void KillServer() => servers[^1].Kill();

    /// <summary>
    /// Starts the practice server, again on its store and its port, where the games that play look for it, if it ran
    /// before.
    /// </summary>
    public void StartServer()
    {
        // The server and the first game share a data folder; a game reads the settings only as it starts.
        var settings = Path.Combine(Desktop.Home, "settings.json");
        File.WriteAllText(settings, serverSettings);
        var server = Desktop.Start("Brinvale.PracticeServer", "--kcp-port", serverPort, "--tcp-port", "0");
        servers.Add(server);
        var listening = server.WaitForLine(line => line.Contains("is listening"));
        serverPort = Regex.Match(listening, @":(\d+) \(KCP\)").Groups[1].Value;
        File.WriteAllText(settings, $$"""{ "server1": { "port": {{serverPort}} } }""");
    }

    /// <summary>
    /// Ends the game that is played at once, with no chance to save, and starts it again; its twin starts again with
    /// the preferences that it had.
    /// </summary>
    public void KillAndRestart()
    {
        game.Kill();
        var index = games.FindIndex(played => played.Game == game);
        (game, Twin) = Launch(index, Twin.Quit());
        games[index] = (game, Twin, home);
    }

    public void Dispose()
    {
        Desktop.Dispose();
        twinSea.Dispose();
    }

    /// <summary>Starts the game that is played, on its own data folder.</summary>
    /// <param name="place">Which of the windows side by side it is.</param>
    /// <param name="twinMachine">The stores of an earlier twin, for one that starts again.</param>
    private (ChildProcess Game, TestClient Twin) Launch(int place = 0, Host? twinMachine = null)
    {
        Desktop.Environment[DataFolder.Variable] = home;
        var started = isWatched
            ? Desktop.StartListening("Brinvale.Desktop.Probe", "game")
            : Desktop.Start("Brinvale.Desktop");
        var twin = twinSea.Launch(twinMachine);
        started.WaitForLine(line => line.EndsWith("is ready.", StringComparison.Ordinal));
        Desktop.Focus(started);
        if (isSideBySide)
        {
            Desktop.Move(place * WindowSpacing, 0);
        }

        return (started, twin);
    }
}
