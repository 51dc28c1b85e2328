/*
 * Wires a countdown window to the hub, which supplies its callback and the exit button's action.
 */
namespace Brinvale.Game;

public sealed class QuitWindow(GameManager hub) : CountdownWindow(
    Slot.Exit,
    Icon.Exit,
    Caption.QuitHint,
    hub.OyunuKapatIptal,
    new PlainButton(Slot.ExitGame, hub.OyundanHemenCik) { Grow = 1 })
{
    /// <summary>The countdown.</summary>
    public Label OyundanCikmaSayacText => Seconds;
}
