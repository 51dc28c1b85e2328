/*
 * Lets a test outside the process see what the game shows. A background thread queues the lines of
 * standard input, and Answer, which is handed to the game in Program.cs, empties that queue. For
 * waiting questions it takes a single Sight: Look gathers ships, chests, beacons, panels and
 * windows, and the small helpers turn each into a plain record with its pixel and its distance.
 * The queue is the only state that the two threads share, so the scene is read in Answer and not
 * by the listening thread.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Brinvale.Game;
using Brinvale.Net;

namespace Brinvale.Desktop.Probe;

/// <summary>
/// Answers each line on standard input, once the next frame has reached the screen, with that line and a
/// <see cref="Sight"/> of the frame in JSON. A test learns so what the player sees, and where.
/// </summary>
internal sealed class Lookout
{
    /// <summary>A click a little above the water meets a hull.</summary>
    private static readonly Vector3 HullHeight = Vector3.UnitY;

    /// <summary>
    /// Listen adds to it on its own thread while Answer takes from it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> questions = [];

    /// <summary>
    /// A background thread, because a ReadLine that still waits for input would otherwise keep the
    /// process alive after the game has ended.
    /// </summary>
    public Lookout() => new Thread(Listen) { IsBackground = true }.Start();

    public void Answer(Scene scene)
    {
        // Building a sight walks the whole scene and several widget trees, so a call with nothing
        // asked ends here.
        if (questions.IsEmpty)
        {
            return;
        }

        using var scope = scene.Enter();
        // Serialized once and repeated for each queued question: with "a" and "b" waiting, two
        // lines go out with the same JSON. The options are needed because a pixel can be NaN or
        // infinite, which the serializer refuses by default.
        var sight = JsonSerializer.Serialize(Look(scene, scene.Service<GameManager>()), SightJson.Options);
        while (questions.TryDequeue(out var question))
        {
            Console.WriteLine($"{question} {sight}");
        }
    }

    private static Sight Look(Scene scene, GameManager hub)
    {
        // Before there is an own ship, distances are measured from the origin of the world.
        var here = hub.MyShip?.Position ?? Vector3.Zero;
        // Players are left out here because they get their own list below. The pattern also
        // ensures that the cast to ITarget in Sighted succeeds. The query is lazy and runs when
        // the result is built, still within the scope that Answer entered.
        var ships = scene.All<NetComponent>().ToList()
            .Where(foe => foe is ITarget { Can: > 0 } and not Player)
            .Select(foe => Sighted(scene, hub, foe, here))
            .OrderBy(ship => ship.Distance);
        var players = scene.All<Player>().ToList()
            .Where(player => player != hub.Me && player.Can > 0)
            .Select(player => Sighted(scene, hub, player, here))
            .OrderBy(ship => ship.Distance);
        var chests = scene.All<SeaChest>().ToList()
            .Select(chest => SightedChest(scene, hub, chest, here))
            .OrderBy(chest => chest.Distance);
        // The same players as above, by the same filter, but described by their name plates
        // instead of their health. Change both filters together, or the two lists no longer match.
        var captains = scene.All<Player>().ToList()
            .Where(captain => captain != hub.Me && captain.Can > 0)
            .Select(captain => SightedCaptain(scene, hub, captain, here))
            .OrderBy(captain => captain.Distance);
        var beacons = scene.All<HelpBeacon>().ToList()
            .Select(beacon => SightedMark(scene, hub, beacon.Object.Position, here))
            .OrderBy(beacon => beacon.Distance);
        var panel = hub.Saldirdigimizkisiyanbilgigameobject;
        var logbook = hub.LastEvent.SonOlaylarText;
        var attackedBy = hub.bizeSaldiranKisiYanBilgiObje;
        var announcement = hub.DuyuruText;
        var counter = hub.AmiralSayacText;
        // The arguments go by position and must keep the order of Sight's parameters. Neighbours
        // often share a type, such as ships and players, so a swap would compile and mislead the
        // tests. Hidden panels give an empty list, while hidden single texts give null.
        return new Sight(
            hub.Me is { } me ? Sighted(scene, hub, me, here) : null,
            [.. ships],
            [.. players],
            [.. chests],
            hub.hedefgemi?.Get<NetObject>()?.Id,
            panel.IsShown ? ShownTexts(panel) : [],
            attackedBy.IsShown ? ShownTexts(attackedBy) : [],
            Gauged(hub.Status.TecrubeSlider),
            logbook.IsShown ? logbook.Text.ToString() : null,
            announcement.IsShown ? announcement.Text.ToString() : null,
            hub.PlunderButton.IsShown && !hub.PlunderButton.Veil.Visible,
            [.. hub.Windows.OpenWindows.Select(Sighted)],
            ShownTexts(hub.chatBilgisayar),
            hub.Ui.IsTyping,
            [.. captains],
            [.. hub.olumChat.View.Lines.Select(line => line.Text.ToString())],
            [.. beacons],
            hub.kenarMenu.IsOpen ? ShownTexts(hub.kenarMenu) : [],
            hub.Me?.harita ?? 0,
            counter.IsShown && !counter.Text.IsEmpty ? counter.Text.ToString() : null,
            hub.bonusHaritaGeriDonButon.IsShown,
            hub.Me?.oyuncununParasi ?? 0,
            hub.Me?.saldiridurumu ?? false);
    }

    private static SightedShip Sighted(Scene scene, GameManager hub, NetComponent ship, Vector3 here)
    {
        // Throws for a component that is no target, so callers filter first or pass a Player.
        var target = (ITarget)ship;
        var position = ship.Object.Position;
        // Only the projected point is raised to the hull. The distance below uses the unraised
        // position: a ship at (3, 0, 4) seen from the origin is 5 away, though its pixel is that
        // of (3, 1, 4).
        var (pixel, isClickable) = OnScreen(scene, hub, position + HullHeight);
        return new SightedShip(
            ship.NetObject.Id,
            ship.GetType().Name,
            target.TargetName.ToString(),
            target.Can,
            pixel.X,
            pixel.Y,
            Vector3.Distance(position, here),
            isClickable);
    }

    private static SightedCaptain SightedCaptain(Scene scene, GameManager hub, Player captain, Vector3 here)
    {
        var position = captain.Object.Position;
        var (pixel, _) = OnScreen(scene, hub, position + HullHeight);
        // The plate's text can run over several lines, of which only the first is kept. Split
        // gives at least one element, so index 0 exists even for an empty text.
        return new SightedCaptain(
            captain.NetObject.Id,
            captain.oyuncuadi,
            captain.Plate.oyuncuadi.Text.ToMarkup().Split('\n')[0],
            pixel.X,
            pixel.Y,
            Vector3.Distance(position, here),
            captain.Plate.IsShown);
    }

    private static SightedMark SightedMark(Scene scene, GameManager hub, Vector3 position, Vector3 here)
    {
        // Projected without HullHeight, since a mark lies at the given point itself.
        var (pixel, _) = OnScreen(scene, hub, position);
        return new SightedMark(pixel.X, pixel.Y, Vector3.Distance(position, here));
    }

    private static SightedChest SightedChest(Scene scene, GameManager hub, SeaChest chest, Vector3 here)
    {
        var position = chest.Object.Position;
        var (pixel, isClickable) = OnScreen(scene, hub, position);
        return new SightedChest(
            chest.NetObject.Id, chest.GetType().Name, pixel.X, pixel.Y, Vector3.Distance(position, here), isClickable);
    }

    /// <summary>Where a point of the world is drawn, and whether a click there would reach the world.</summary>
    private static (Vector2 Pixel, bool IsClickable) OnScreen(Scene scene, GameManager hub, Vector3 position)
    {
        // Without a camera both coordinates become NaN, which reaches the JSON as the string
        // "NaN".
        var pixel = scene.Camera?.WorldToScreen(position) ?? new Vector2(float.NaN);
        // The window spans from 0,0 to the screen size. The widgets are asked only about a point
        // that lies inside it.
        return (pixel, new Rect(default, scene.ScreenSize).Contains(pixel) && !hub.Ui.IsOver(pixel));
    }

    private static SightedWindow Sighted(Window window)
    {
        var bounds = window.ScreenBounds;
        return new SightedWindow(
            window.Title.Text.ToString(),
            ShownTexts(window),
            ShownSliders(window),
            bounds.X,
            bounds.Y,
            bounds.Width,
            bounds.Height);
    }

    private static SightedSlider[] ShownSliders(Widget widget) =>
        [.. widget.Tree().OfType<Slider>().Where(slider => slider.IsShown).Select(Sighted)];

    private static SightedSlider Sighted(Slider slider) => new(slider.Value, slider.Minimum, slider.Maximum);

    /// <summary>
    /// Takes each shown label in the widget's tree, in the order that Tree yields them. An empty
    /// label still counts and gives an empty string.
    /// </summary>
    private static string[] ShownTexts(Widget widget) =>
        [.. widget.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text.ToString())];

    private static SightedGauge Gauged(CaptionedGauge gauge)
    {
        var bounds = gauge.ScreenBounds;
        var caption = gauge.Caption.Text.ToString();
        return new SightedGauge(gauge.Value, gauge.Maximum, caption, bounds.X, bounds.Y, bounds.Width, bounds.Height);
    }

    private void Listen()
    {
        // ReadLine blocks until a line comes and gives null once the input is closed, which ends
        // the thread. Questions already queued can still be answered.
        while (Console.ReadLine() is { } question)
        {
            questions.Enqueue(question);
        }
    }
}
