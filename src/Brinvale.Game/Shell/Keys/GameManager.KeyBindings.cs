namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>By action id.</summary>
    private readonly Key[] boundKeys = [.. KeyBinding.All.Select(binding => binding.Default)];

    /// <summary>The key that pans the camera up.</summary>
    public Key hareketWkeykodu => KeyOf(KeyBinding.PanUp);

    /// <summary>The key that pans the camera down.</summary>
    public Key hareketSkeykodu => KeyOf(KeyBinding.PanDown);

    /// <summary>The key that pans the camera left.</summary>
    public Key hareketAkeykodu => KeyOf(KeyBinding.PanLeft);

    /// <summary>The key that pans the camera right.</summary>
    public Key hareketDkeykodu => KeyOf(KeyBinding.PanRight);

    /// <summary>The key that locks the camera on the own ship, or frees it.</summary>
    public Key gemiyekilitlenkeykod => KeyOf(KeyBinding.CameraLock);

    /// <summary>The key that jumps through a gate.</summary>
    public Key haritaatlakeykod => KeyOf(KeyBinding.MapJump);

    /// <summary>The attack key.</summary>
    public Key saldirkeykodu => KeyOf(KeyBinding.Attack);

    /// <summary>The key that stops the attack.</summary>
    public Key saldirdurdurkeykod => KeyOf(KeyBinding.StopAttack);

    /// <summary>The plunder key.</summary>
    public Key yagmakeykodu => KeyOf(KeyBinding.Plunder);

    /// <summary>The hotbar item id that each slot holds; 0 is an empty slot.</summary>
    public int[] hotbarneyapacakkeykod { get; } = new int[KeyBinding.HotbarSlots];

    public Key KeyOf(KeyBinding binding) => boundKeys[binding.Id];

    /// <summary>A binding's key as a label shows it. The label follows a change by itself.</summary>
    public Phrase KeyLabel(KeyBinding binding) => Phrase.Live(() => KeyBinding.ShownForm(KeyOf(binding)));

    /// <summary>The key of a hotbar slot.</summary>
    public Key hotbarkeykod(int slot) => KeyOf(KeyBinding.Hotbar[slot]);

    /// <summary>Loads the bindings and the hotbar's contents, and stores the default of whatever is missing.</summary>
    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void TuslariYukle()
    {
        foreach (var binding in KeyBinding.All)
        {
            Bind(binding, Key.Named(Preferences.ReadString(binding.PreferenceKey)) ?? binding.Default);
        }

        for (var slot = 0; slot < KeyBinding.HotbarSlots; slot++)
        {
            Preferences.WriteIfMissing(PreferenceKey.HotbarItem(slot), 0);
            hotbarneyapacakkeykod[slot] = Preferences.ReadInt(PreferenceKey.HotbarItem(slot));
        }
    }

    private void Bind(KeyBinding binding, Key key)
    {
        boundKeys[binding.Id] = key;
        Preferences.Write(binding.PreferenceKey, key.ToString());
        Ui.Relabel();
    }
}
