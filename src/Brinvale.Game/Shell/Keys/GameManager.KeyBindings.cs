namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The action whose key is being changed.</summary>
    private KeyAction? istenentusid;

    public KeyBindings Keys => field ??= new KeyBindings(Preferences);

    /// <summary>The four keys that pan the camera: up, down, left and right.</summary>
    public Key hareketWkeykodu => Keys[KeyAction.CameraUp];

    /// <inheritdoc cref="hareketWkeykodu"/>
    public Key hareketSkeykodu => Keys[KeyAction.CameraDown];

    /// <inheritdoc cref="hareketWkeykodu"/>
    public Key hareketAkeykodu => Keys[KeyAction.CameraLeft];

    /// <inheritdoc cref="hareketWkeykodu"/>
    public Key hareketDkeykodu => Keys[KeyAction.CameraRight];

    /// <summary>The on-screen keyboard.</summary>
    public KeyboardWindow klavyeCanvas => field ??= Windows.Add(new KeyboardWindow(this));

    /// <summary>Begins to change an action's key.</summary>
    public void KisayolTusuAta(KeyAction id)
    {
        istenentusid = id;
        klavyeCanvas.Show(id);
        klavyeCanvas.Prompt(Slot.ChooseKey, Colour.White);
        klavyeCanvas.Open();
    }

    /// <summary>Binds the key that was picked on the on-screen keyboard, if it is free.</summary>
    public void TusAtama(Key atanacakKey)
    {
        if (istenentusid is not { } action || AtanacakAnahtarDolumu(atanacakKey))
        {
            klavyeCanvas.Prompt(Slot.KeyAlreadyBound, new Colour(1, 1, 0));
            return;
        }

        Keys.Bind(action, atanacakKey);
        klavyeCanvas.Close();

        // The labels that show keys are live phrases.
        Ui.Relabel();
    }

    /// <summary>Whether a key is bound to any action, the one being changed included.</summary>
    public bool AtanacakAnahtarDolumu(Key gelenDeger) => Keys.OwnerOf(gelenDeger) is not null;

    /// <summary>The key of an action, for a label that follows its changes.</summary>
    public Phrase KeyOf(KeyAction action) => Phrase.Live(() => KeyBindings.ShownForm(Keys[action]));

    /// <summary>Loads the bindings.</summary>
    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void TuslariYukle()
    {
        Keys.Load();
        BindKeys(Keys);
    }

    /// <summary>Join it to say what an action's key does.</summary>
    [Gathers]
    private partial void BindKeys(KeyBindings keys);
}
