namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// What Escape does: closes the topmost window, or all of them if the main menu is among them, and the tooltip.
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

    /// <summary>The mouse is on the interface.</summary>
    public bool IsPointerOverUIObject() => Ui.IsOver(Scene.Input.MousePosition);

    /// <summary>Closes all windows at once, each as its close button would, so that no request stays pending.</summary>
    private void ArayuzVeAnamenuObjeleriniHemenKapat() =>
        Windows.OpenWindows.ToList().ForEach(window => window.Dismiss());
}
