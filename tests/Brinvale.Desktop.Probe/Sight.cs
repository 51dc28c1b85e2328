using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinvale.Desktop.Probe;

/// <summary>
/// How a sight is written and read. A point that the camera does not project onto the screen, as can happen in the
/// frames that follow a login, lies at infinity.
/// </summary>
public static class SightJson
{
    public static JsonSerializerOptions Options { get; } =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };
}

/// <summary>What one frame of the game showed. Positions are pixels of the window.</summary>
/// <param name="Own">The own ship, once there is one.</param>
/// <param name="Ships">
/// The computer's ships, bosses, creatures and towers that are afloat on this map, nearest to the own ship first.
/// </param>
/// <param name="Players">The other players' ships on this map, nearest first.</param>
/// <param name="Chests">The chests on this map, nearest first.</param>
/// <param name="TargetId">The network id of the target, if there is one.</param>
/// <param name="TargetPanel">What the target panel says; nothing while it is hidden.</param>
/// <param name="AttackedBy">What the panel of whoever fires at the own ship says; nothing while it is hidden.</param>
/// <param name="Logbook">The logbook line over the sea, or null while none is shown.</param>
/// <param name="Announcement">The announcement over the sea, or null while none is shown.</param>
/// <param name="CanPlunder">The plunder button is uncovered.</param>
/// <param name="Windows">The open windows, topmost first.</param>
/// <param name="Chat">The lines of the chat view that shows; nothing while the chat is closed.</param>
/// <param name="IsTyping">A text field has the focus, so that keys go into it.</param>
/// <param name="Captains">The other players' ships on this map, nearest first.</param>
/// <param name="Feed">The lines of the kill feed over the sea.</param>
/// <param name="Beacons">The calls for help marked on the sea, nearest first.</param>
/// <param name="SideMenu">What the side menu says; nothing while it is hidden or folded away.</param>
/// <param name="Map">The map that the own ship is on; 0 before there is one.</param>
/// <param name="Counter">The special map's counter over the sea, or null while none is shown.</param>
/// <param name="CanLeaveMap">The button that leaves a special map shows over the sea.</param>
/// <param name="Gold">The gold that the status panel shows.</param>
/// <param name="IsFiring">The cannons' attack is on, so that the stop button shows.</param>
public sealed record Sight(
    SightedShip? Own,
    IReadOnlyList<SightedShip> Ships,
    IReadOnlyList<SightedShip> Players,
    IReadOnlyList<SightedChest> Chests,
    uint? TargetId,
    IReadOnlyList<string> TargetPanel,
    IReadOnlyList<string> AttackedBy,
    SightedGauge Experience,
    string? Logbook,
    string? Announcement,
    bool CanPlunder,
    IReadOnlyList<SightedWindow> Windows,
    IReadOnlyList<string> Chat,
    bool IsTyping,
    IReadOnlyList<SightedCaptain> Captains,
    IReadOnlyList<string> Feed,
    IReadOnlyList<SightedMark> Beacons,
    IReadOnlyList<string> SideMenu,
    int Map,
    string? Counter,
    bool CanLeaveMap,
    long Gold,
    bool IsFiring);

/// <param name="Kind">The name of its class, such as "BotKontrol".</param>
/// <param name="X">Where a click would meet its hull.</param>
/// <param name="Distance">From the own ship, in units of the world.</param>
/// <param name="IsClickable">It is in the window and no widget covers it.</param>
public sealed record SightedShip(
    uint Id, string Kind, string Name, int Health, float X, float Y, float Distance, bool IsClickable);

/// <summary>Another player's ship and its name plate.</summary>
/// <param name="Plate">The plate's name line in markup, which keeps the colour of the fleet's tag.</param>
/// <param name="X">Where the ship is drawn.</param>
/// <param name="IsPlateShown">The plate hangs below the ship.</param>
public sealed record SightedCaptain(
    uint Id, string Name, string Plate, float X, float Y, float Distance, bool IsPlateShown);

/// <summary>A mark on the sea, where it is drawn.</summary>
public sealed record SightedMark(float X, float Y, float Distance);

/// <param name="Kind">The name of its class, such as "SandikKontrol".</param>
/// <param name="X">Where it floats on the water.</param>
/// <param name="IsClickable">It is in the window and no widget covers it.</param>
public sealed record SightedChest(uint Id, string Kind, float X, float Y, float Distance, bool IsClickable);

/// <summary>A bar of the status panel, with its caption and where it is drawn.</summary>
public sealed record SightedGauge(
    double Value, double Maximum, string Caption, float X, float Y, float Width, float Height);

/// <summary>
/// An open window: its title, what its shown labels say in drawing order, where its shown sliders stand, and where it
/// is drawn.
/// </summary>
public sealed record SightedWindow(
    string Title,
    IReadOnlyList<string> Texts,
    IReadOnlyList<SightedSlider> Sliders,
    float X,
    float Y,
    float Width,
    float Height);

/// <summary>A slider's value and its range, which a reply may set without changing any text.</summary>
public sealed record SightedSlider(int Value, int Minimum, int Maximum);
