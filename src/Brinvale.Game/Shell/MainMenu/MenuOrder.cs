namespace Brinvale.Game;

/// <summary>
/// The groups of the main menu's tiles. A feature adds a small number for its place within its group.
/// </summary>
public static class MenuOrder
{
    public const int Ship = 100;
    public const int Markets = 200;
    public const int Progress = 300;
    public const int Events = 400;
    public const int People = 500;
    public const int System = 600;
}
