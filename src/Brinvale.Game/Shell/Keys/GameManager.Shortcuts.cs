namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Keys are the interface's while a field, the main menu or a modal window wants them.</summary>
    private bool AreShortcutsBlocked => Ui.IsTyping || Windows.IsModalOpen || MainMenu.Visible;

    /// <summary>
    /// What Escape does: closes the topmost window, or all of them while the main menu is open, and the tooltip.
    /// </summary>
    public void EscapeTusuCalisanlar()
    {
        if (MainMenu.Visible && !Windows.IsModalOpen)
        {
            ArayuzVeAnamenuObjeleriniHemenKapat();
        }
        else
        {
            Windows.DismissTopmost();
        }

        Ui.CloseTooltip();
    }

    /// <summary>Closes every window as its close button would, so that no request stays pending.</summary>
    public void ArayuzVeAnamenuObjeleriniHemenKapat() =>
        Windows.OpenWindows.ToList().ForEach(window => window.Dismiss());

    /// <summary>Runs the shortcuts of the keys that went down in this step.</summary>
    [Joins(nameof(UpdateFeatures), 100)]
    private void BasilanTuslariKontrol()
    {
        var input = Scene.Input;
        if (Me is not { oyuncuadi.Length: > 0 } || input.Events.Count == 0)
        {
            return;
        }

        if (input.WasPressed(Key.Escape) && !Ui.HasUsed(Key.Escape))
        {
            EscapeTusuCalisanlar();
        }

        if (!AreShortcutsBlocked)
        {
            Keys.RunPressed(input, mouseCounts: !IsPointerOverUIObject());
        }
    }

    [Joins(nameof(BindKeys))]
    private void BindPanKeys(KeyBindings keys)
    {
        for (var action = KeyAction.CameraUp; action <= KeyAction.CameraRight; action++)
        {
            keys.On(action, FreeCamera);
        }
    }
}
