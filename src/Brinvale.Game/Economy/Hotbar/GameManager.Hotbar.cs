namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The item id in each slot of the hotbar; 0 for none.</summary>
    public int[] hotbarneyapacakkeykod { get; } = new int[KeyBindings.HotbarSlots];

    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void LoadHotbar()
    {
        for (var slot = 0; slot < hotbarneyapacakkeykod.Length; slot++)
        {
            Preferences.WriteIfMissing(PreferenceKey.HotbarItem(slot), 0);
            hotbarneyapacakkeykod[slot] = Preferences.ReadInt(PreferenceKey.HotbarItem(slot));
        }
    }
}
