namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// The pictures of the special enemies and towers in the attacked-by panel, by the index that a tower names: 2, 3
    /// and 12 are the three kinds of fleet tower.
    /// </summary>
    public static IReadOnlyList<Picture> ozelNpcResimler { get; } =
    [
        Bestiary.RaidShip.Portrait,
        Bestiary.EventShip.Portrait,
        Bestiary.FleetTowers[0].Portrait,
        Bestiary.FleetTowers[1].Portrait,
        .. Bestiary.Admirals.Select(admiral => admiral.Portrait),
        Bestiary.RaidAdmiral.Portrait,
        Bestiary.EventAdmiral.Portrait,
        Bestiary.EmperorTower.Portrait,
        Bestiary.FleetTowers[2].Portrait,
    ];
}
