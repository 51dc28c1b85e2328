/*
 * Shows the lock state it is given as caption and padlock; Show needs exactly one Image in its
 * tree.
 */
namespace Brinvale.Game;

public sealed class HotbarLockButton(Action onClick) : LinkButton(Phrase.Empty, onClick, Icon.PadlockOpen)
{
    public void Show(bool isLocked)
    {
        Caption.Text = isLocked ? Game.Caption.HotbarLocked : Game.Caption.HotbarUnlocked;
        Tree().OfType<Image>().Single().Picture = isLocked ? Icon.PadlockShut : Icon.PadlockOpen;
    }
}
