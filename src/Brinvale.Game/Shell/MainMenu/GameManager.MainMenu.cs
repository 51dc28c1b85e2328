/*
 * Builds the main menu when it is first asked for, and places the button that toggles it.
 */
namespace Brinvale.Game;

public sealed partial class GameManager
{
    public MainMenuWindow MainMenu => field ??= BuildMainMenu();

    /// <summary>Join it with a <see cref="MenuOrder"/> to give a feature its tile.</summary>
    [Gathers]
    private partial void FillMainMenu(MainMenuWindow menu);

    private MainMenuWindow BuildMainMenu()
    {
        var menu = Windows.Add(new MainMenuWindow());
        // Joined methods must use the menu passed to them: MainMenu is not assigned until this
        // method returns, so reading it there would build another.
        FillMainMenu(menu);
        return menu;
    }

    [Joins(nameof(FillGameView), 900)]
    private void PlaceMenuButton(GameView view) => view.BottomRight.Add(
        new PlainButton(Slot.Menu, () => MainMenu.Toggle(), Icon.Emblem) { Anchor = Anchor.Right, MinHeight = 44 });
}
