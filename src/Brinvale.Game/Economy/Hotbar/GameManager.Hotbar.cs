namespace Brinvale.Game;

// The slots are the player's own arrangement, kept in the preference store; the server only reports the counts.
public sealed partial class GameManager
{
    private const float DraggedOpacity = 0.8f;

    /// <summary>The item id in each slot of the hotbar; 0 for none.</summary>
    public int[] hotbarneyapacakkeykod { get; } = new int[KeyBindings.HotbarSlots];

    public Hotbar Hotbar => field ??= new Hotbar(this);

    /// <summary>Runs the item in a slot; an empty slot does nothing.</summary>
    public void HotbaraBas(int slot) => HotbarsaBasilincaOlacakOlanID(hotbarneyapacakkeykod[slot]);

    /// <summary>Puts an item into a slot, taking it from any other slot that held it.</summary>
    public void HotbarBasilincaOlacakOlanOLayaDegerAta(int slot, int itemIndex)
    {
        var id = itemIndex + 1;
        for (var other = 0; other < hotbarneyapacakkeykod.Length; other++)
        {
            if (hotbarneyapacakkeykod[other] == id)
            {
                StoreSlot(other, 0);
            }
        }

        StoreSlot(slot, id);
        HotbarBilgisayarMenuDuzenle();
    }

    /// <summary>Empties a slot.</summary>
    public void HotbarMenudenCikar(int slot)
    {
        StoreSlot(slot, 0);
        HotbarBilgisayarMenuDuzenle();
    }

    /// <summary>Draws the slots from what they hold, and asks for the counts.</summary>
    public void HotbarBilgisayarMenuDuzenle()
    {
        foreach (var (slot, widgets) in Hotbar.Slots.Index())
        {
            var item = Item.OfHotbarId(hotbarneyapacakkeykod[slot]);
            widgets.Show(item);
            if (item is { IsToggled: true })
            {
                widgets.Cooldown.Fill = ToggleOverlay(IsSwitchedOn(item.Good));
            }
        }

        ShowSelectedCannonball();
        HotbarMiktarlariniCek();
    }

    /// <summary>Shows or hides the glow of every slot.</summary>
    public void HotbarParlamaAlaniAcKapa(bool acikmi)
    {
        foreach (var slot in Hotbar.Slots)
        {
            slot.Glow.Visible = acikmi;
        }
    }

    /// <summary>What a handle carries when a drag begins on it: nothing while the hotbar is locked.</summary>
    internal Cargo? DragBegins(Item? item)
    {
        if (bilgisayarMenuKilit || item is null)
        {
            return null;
        }

        HotbarParlamaAlaniAcKapa(true);
        return new Cargo(item, new Glyph(item.Picture, ItemSlot.Size) { Opacity = DraggedOpacity });
    }

    /// <summary>A slot's item that is let go of where the interface is not leaves the hotbar.</summary>
    internal void DragEnds(DragDrop handle, bool isOverInterface)
    {
        HotbarParlamaAlaniAcKapa(false);
        if (!isOverInterface && handle.hotbarIDyerlesti != DragDrop.MenuRow)
        {
            HotbarMenudenCikar(handle.hotbarIDyerlesti);
        }
    }

    internal void ItemDropped(int slot, object payload)
    {
        if (payload is Item item)
        {
            HotbarBasilincaOlacakOlanOLayaDegerAta(slot, item.Index);
        }
    }

    /// <summary>A toggled item's dial is full while it is off.</summary>
    private static float ToggleOverlay(bool isOn) => isOn ? 0 : 1;

    private void StoreSlot(int slot, int id)
    {
        Preferences.Write(PreferenceKey.HotbarItem(slot), id);
        hotbarneyapacakkeykod[slot] = id;
    }

    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void LoadHotbar()
    {
        for (var slot = 0; slot < hotbarneyapacakkeykod.Length; slot++)
        {
            Preferences.WriteIfMissing(PreferenceKey.HotbarItem(slot), 0);
            hotbarneyapacakkeykod[slot] = Preferences.ReadInt(PreferenceKey.HotbarItem(slot));
        }
    }

    [Joins(nameof(BindKeys))]
    private void BindHotbarKeys(KeyBindings keys)
    {
        for (var slot = 0; slot < KeyBindings.HotbarSlots; slot++)
        {
            var pressed = slot;
            keys.On(KeyBindings.OfHotbar(slot), () => HotbaraBas(pressed));
        }
    }

    [Joins(nameof(FillGameView), 60)]
    private void PlaceHotbar(GameView view) => view.Bottom.Add(Hotbar);

    [Joins(nameof(ApplyOptions))]
    private void ShowHotbar()
    {
        Hotbar.Visible = !joystickacikmimod;
        Hotbar.ShowLock(bilgisayarMenuKilit);
    }

    [Joins(nameof(ShowToggle))]
    private void RedrawToggleOverlay(Good item, bool isOn)
    {
        foreach (var slot in Hotbar.Slots.Where(slot => slot.Item?.Good == item))
        {
            slot.Cooldown.Fill = ToggleOverlay(isOn);
        }
    }

    [Joins(nameof(UpdateFeatures), 60)]
    private void DrainSlotCooldowns()
    {
        if (!Hotbar.IsShown)
        {
            return;
        }

        foreach (var slot in Hotbar.Slots)
        {
            if (slot.Item is { } item && Cooldowns.Of(item.Good) is { } cooldown)
            {
                slot.Cooldown.Fill = FillOf(cooldown);
            }
        }
    }

    /// <summary>Fills each slot's count from the latest counts.</summary>
    private void ShowHotbarCounts(string[] counts)
    {
        foreach (var slot in Hotbar.Slots)
        {
            if (slot.Item is { } item)
            {
                slot.Count.Text = ItemCounts.Shown(item, counts[item.Index]);
            }
        }
    }
}
