namespace Brinvale.Game;

/// <summary>
/// The order of the fleet window's pages after the overview: a section joins <c>FillFleet</c> with its own number.
/// </summary>
public static class FleetPage
{
    public const int Members = 10;
    public const int Bank = 20;
    public const int Diplomacy = 30;
    public const int War = 40;
    public const int Baron = 50;
}
