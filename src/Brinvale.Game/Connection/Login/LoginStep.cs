/*
 * Numbers the places at which features join Player.EnterGame, which runs once an accepted reply
 * has been copied into the player's fields. Changing a value moves that feature's work, and any
 * request it sends, relative to the others.
 */
namespace Brinvale.Game;

/// <summary>
/// The order in which features act on an accepted login. The server expects their requests in this order.
/// </summary>
public static class LoginStep
{
    public const int RememberLogin = 2;
    public const int PlaceShip = 4;
    public const int Rights = 9;
    public const int IslandOwners = 10;
    public const int EliteLevel = 12;
    public const int ShipModel = 14;
    /// <summary>
    /// Comes after Rights, 15 against 9, so gm.Rights already holds this login's rights when the
    /// game view is shown.
    /// </summary>
    public const int GameView = 15;
    public const int NamePlates = 16;
    public const int SpecialShips = 18;
    public const int Allies = 19;
    public const int Blacklist = 20;
    public const int DailyLogin = 21;
    public const int Talents = 22;
    public const int Hotbar = 23;
    public const int ShipyardLocks = 24;
    public const int Balances = 25;
    public const int Inventory = 26;
    public const int DailyMissions = 27;
    public const int Event = 28;
    public const int Team = 29;
    public const int FleetChat = 30;
    public const int Alchemy = 31;
    public const int QuickReturn = 32;
    public const int AssistantCaptain = 34;
    public const int DoubleClick = 35;
}
