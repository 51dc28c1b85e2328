namespace Brinvale.Game;

/// <summary>Anything that a player holds a number of. The practice server stores amounts by these names.</summary>
public enum Good
{
    // The first 23 are the items, and their values are the item indexes that travel on the wire.
    IronCannonball,
    HealingCannonball,
    FlameCannonball,
    FireworkCannonball,
    BloodCannonball,
    Powder,
    Shield,
    QuickRepair,
    SpeedStone,
    Rocket,
    EventCannonball,
    CallForAid,
    Compass,
    Bomb,
    AttackArea,
    IceRocket,
    ShadowOfTortuga,
    HellCannonball,
    SnowCannonball,
    BlessingOfTheDeep,
    BookOfEagleEye,
    BookOfTigerClaw,
    HolyCannonball,

    Gold,
    Bone,
    Diamond,
    Experience,
    ElitePoints,
    VornCoin,
    AccountReplacementItem,
    ProtectionItem,
    ChestOfKraken,
    PirateKey,

    /// <summary>The season market's currency.</summary>
    Bronze,
    Crystal,

    /// <summary>Earned by sinking other players; they open the battle ships.</summary>
    BattlePoints,

    // What the blacksmith works with, and the rum that he distils.
    SilverBar,
    IronBar,
    GoldBar,
    EagleFeather,
    Parchment,
    Ink,
    Leather,
    Coal,
    GoldOre,
    Silk,
    Timber,
    MapPiece,
    SugarCane,
    Molasses,
    Pearl,
    Rum,

    /// <summary>Earned in events.</summary>
    EventPoints,

    /// <summary>What starting a level of alchemy research takes.</summary>
    DiamondBone,
}

/// <summary>A price, a reward or a part of one.</summary>
public readonly record struct Amount(Good Good, long Count);
