namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The side menu. A feature adds its section from <see cref="FillGameView"/>.</summary>
    public SideMenu kenarMenu => field ??= new SideMenu();

    [Joins(nameof(FillGameView), 800)]
    private void PlaceSideMenu(GameView view) => view.TopLeft.Add(kenarMenu);
}
