/*
 * Countdown window for a timed teleport; the server's replies supply the seconds it shows.
 */
namespace Brinvale.Game;

public sealed class TeleportWindow(GameManager hub)
    : CountdownWindow(Slot.Teleport, Icon.Teleport, Caption.TeleportHint, hub.HaritaTeleportCancel)
{
    /// <summary>The countdown.</summary>
    public Label haritaTeleportSayacText => Seconds;
}
