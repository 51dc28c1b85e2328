namespace Brinvale.Game;

/// <summary>Where a research keeps what it adds to the ship.</summary>
public enum ResearchStore
{
    /// <summary>An entry of the whole-number bonuses.</summary>
    Whole,

    /// <summary>An entry of the fractional bonuses.</summary>
    Fraction,

    /// <summary>The block chance, in half percents.</summary>
    Block,

    Defence,
}

/// <summary>One of the 22 researches of the alchemy chain, which are always done in this order.</summary>
/// <param name="Index">The entry of its store, for the two stores that are arrays.</param>
/// <param name="Step">
/// What each of its levels adds to a whole-number store; for a fraction, how many levels make 1, so that a complete
/// research holds its maximum exactly.
/// </param>
public sealed record Research(
    Slot Name, Slot Gain, Slot Hint, Picture Picture, ResearchStore Store, int Index, int Step)
{
    public const int Levels = 10;

    /// <summary>The alchemy level at which every research is complete.</summary>
    public const int HighestLevel = 220;

    public static IReadOnlyList<Research> All { get; } =
    [
        new(Slot.CannonPowerTitle, Slot.CannonPowerGain, Slot.CannonPowerHint, Icon.AlchemyCannonPower,
            ResearchStore.Whole, 0, 1),
        new(Slot.SuperSailTitle, Slot.SuperSailGain, Slot.SuperSailHint, Icon.AlchemySuperSail,
            ResearchStore.Fraction, 0, 10),
        new(Slot.HunterTitle, Slot.HunterGain, Slot.HunterHint, Icon.AlchemyHunter, ResearchStore.Whole, 1, 1),
        new(Slot.BountyHunterTitle, Slot.BountyHunterGain, Slot.BountyHunterHint, Icon.AlchemyBountyHunter,
            ResearchStore.Fraction, 1, 25),
        new(Slot.RepairmanTitle, Slot.RepairmanGain, Slot.RepairmanHint, Icon.AlchemyRepairman,
            ResearchStore.Whole, 2, 250),
        new(Slot.StrongHullTitle, Slot.StrongHullGain, Slot.StrongHullHint, Icon.AlchemyStrongHull,
            ResearchStore.Whole, 3, 500),
        new(Slot.FarmerTitle, Slot.FarmerGain, Slot.FarmerHint, Icon.AlchemyFarmer, ResearchStore.Fraction, 2, 100),
        new(Slot.GreatWallTitle, Slot.GreatWallGain, Slot.GreatWallHint, Icon.AlchemyGreatWall,
            ResearchStore.Block, 0, 1),
        new(Slot.CaptainsDefenseTitle, Slot.CaptainsDefenseGain, Slot.CaptainsDefenseHint,
            Icon.AlchemyCaptainsDefense, ResearchStore.Defence, 0, 50),
        new(Slot.RocketSpecialistTitle, Slot.RocketSpecialistGain, Slot.RocketSpecialistHint,
            Icon.AlchemyRocketSpecialist, ResearchStore.Whole, 4, 250),
        new(Slot.IceRocketSpecialistTitle, Slot.IceRocketSpecialistGain, Slot.IceRocketSpecialistHint,
            Icon.AlchemyIceRocketSpecialist, ResearchStore.Whole, 5, 250),
        new(Slot.ArabicTitle, Slot.ArabicGain, Slot.ArabicHint, Icon.AlchemyArabic,
            ResearchStore.Whole, 6, 2000),
        new(Slot.StrongMastTitle, Slot.StrongMastGain, Slot.StrongMastHint, Icon.AlchemyStrongMast,
            ResearchStore.Whole, 7, 1),
        new(Slot.PoseidonTitle, Slot.PoseidonGain, Slot.PoseidonHint, Icon.AlchemyPoseidon,
            ResearchStore.Whole, 8, 1000),
        new(Slot.DragonTitle, Slot.DragonGain, Slot.DragonHint, Icon.AlchemyDragon, ResearchStore.Fraction, 3, 100),
        new(Slot.JinxTitle, Slot.JinxGain, Slot.JinxHint, Icon.AlchemyJinx, ResearchStore.Fraction, 4, 100),
        new(Slot.DexterTitle, Slot.DexterGain, Slot.DexterHint, Icon.AlchemyDexter, ResearchStore.Fraction, 5, 100),
        new(Slot.ThunderTitle, Slot.ThunderGain, Slot.ThunderHint, Icon.AlchemyThunder,
            ResearchStore.Fraction, 6, 100),
        new(Slot.YetiTitle, Slot.YetiGain, Slot.YetiHint, Icon.AlchemyYeti, ResearchStore.Fraction, 7, 100),
        new(Slot.HadesTitle, Slot.HadesGain, Slot.HadesHint, Icon.AlchemyHades, ResearchStore.Fraction, 8, 100),
        new(Slot.TortugaTitle, Slot.TortugaGain, Slot.TortugaHint, Icon.AlchemyTortuga,
            ResearchStore.Fraction, 9, 20),
        new(Slot.HolyHandTitle, Slot.HolyHandGain, Slot.HolyHandHint, Icon.AlchemyHolyHand,
            ResearchStore.Fraction, 10, 100),
    ];

    /// <summary>Out-of-range levels count as the nearest end of the chain.</summary>
    public static int Clamped(int level) => Math.Clamp(level, 0, HighestLevel);

    /// <summary>How many of its levels are done at an alchemy level.</summary>
    public static int LevelsDone(int research, int level) =>
        Math.Clamp(Clamped(level) - (Levels * research), 0, Levels);

    /// <summary>The first research that is not complete; past the last one when all are.</summary>
    public static int Current(int level) => Clamped(level) / Levels;
}

/// <summary>The entries of the research's bonus stores that the ship's figures read.</summary>
public static class ResearchBonus
{
    public const int CannonSlots = 0;
    public const int CriticalChance = 1;
    public const int QuickRepair = 2;
    public const int Health = 3;
    public const int RocketDamage = 4;
    public const int IceRocketDamage = 5;
    public const int BombDamage = 6;
    public const int MastSlots = 7;
    public const int BlessingOfTheDeep = 8;

    public const int Speed = 0;
    public const int CriticalDamage = 1;
    public const int NpcDamage = 2;

    /// <summary>The share added to the first volley at a new target.</summary>
    public const int FirstShot = 9;

    /// <summary>Each step of the block bonus is half a percent.</summary>
    public const float BlockPercentPerStep = 0.5f;

    /// <summary>The fractional entries that raise the damage of one kind of cannonball.</summary>
    public static IReadOnlyList<(int Entry, Good Ball)> CannonballDamage { get; } =
    [
        (3, Good.FlameCannonball),
        (4, Good.FireworkCannonball),
        (5, Good.BloodCannonball),
        (6, Good.EventCannonball),
        (7, Good.SnowCannonball),
        (8, Good.HellCannonball),
        (10, Good.HolyCannonball),
    ];
}
