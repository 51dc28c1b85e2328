/*
 * Gives each KeyAction its wording for the player, with named actions mapped one by one and the
 * rest treated as hotbar slots numbered by place.
 */
namespace Brinvale.Game;

public static class KeyActionNames
{
    extension(KeyAction action)
    {
        /// <summary>What the player is told that it does.</summary>
        public Phrase Purpose => action switch
        {
            KeyAction.CameraUp => Slot.CameraUp,
            KeyAction.CameraDown => Slot.CameraDown,
            KeyAction.CameraLeft => Slot.CameraLeft,
            KeyAction.CameraRight => Slot.CameraRight,
            KeyAction.CameraLock => Slot.FocusYourShip,
            KeyAction.MapJump => Slot.SwitchMap,
            KeyAction.Attack => Slot.Attack,
            KeyAction.StopAttack => Slot.CancelAttack,
            KeyAction.Stack => Caption.StackKey,
            KeyAction.Plunder => Slot.Plunder,
            _ => Phrase.Of($"{Slot.Hotbar} {HotbarPlaceOf(action)}"),
        };
    }

    /// <summary>
    /// Counts in display order, not by slot number: Hotbar0 gives 10, Hotbar11 gives 11 and
    /// Hotbar10 gives 20.
    /// </summary>
    private static int HotbarPlaceOf(KeyAction action) =>
        KeyBindings.SlotsInPlace.Select(KeyBindings.OfHotbar).ToList().IndexOf(action) + 1;
}
