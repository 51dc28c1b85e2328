namespace Brinvale.Testing;

public sealed partial class TestClient
{
    /// <summary>Shows a tab of the settings, which are opened from the menu if need be.</summary>
    public void OpenSettings(Phrase tab)
    {
        if (!Hub.Options.Visible)
        {
            OpenFromMenu(Slot.Settings);
        }

        Click(tab, within: Hub.Options.Tree().OfType<Tabs>().Single().Children[0]);
    }

    /// <summary>The control beside a caption of the settings' open tab.</summary>
    public T Setting<T>(Phrase caption)
        where T : Widget => Hub.Options.Tree().OfType<Body>()
            .Single(label => label.IsShown && label.Text.ToString() == caption.ToString())
            .Parent!.Tree().OfType<T>().Single();

    /// <summary>Presses an action's button in the settings, and then a key of the on-screen keyboard.</summary>
    public void Rebind(KeyAction action, Key key)
    {
        OpenSettings(Slot.Controller);
        Click(Hub.Options.ButtonOf(action));
        Click(Hub.klavyeCanvas.CapOf(key));
    }
}
