namespace Brinvale.Game;

/// <summary>A bonus room's payment: what a full wave pays per wave sunk so far, or what the room's end pays.</summary>
public sealed record BonusRoomPay(int Experience, int Gold, int Diamonds, int ElitePoints, int Cannonballs);

/// <summary>What a bonus room pays for its waves and its end: the server grants it, the reward line names it.</summary>
public sealed record BonusRoomData(BonusRoomPay Wave, BonusRoomPay Room)
{
    public static BonusRoomData Loaded { get; } = GameData.Load<BonusRoomData>("bonus-rooms");
}
