namespace Brinvale.Game;

/// <summary>The four tiers of an achievement, from the lowest.</summary>
public enum Tier
{
    Bronze,
    Silver,
    Gold,
    Diamond,
}

/// <summary>
/// One of the profile's 32 achievements: what it counts, its caption beside the count, its emblem, and the count at
/// which each tier is reached. The bronze tier comes within a few sessions of play, and each tier asks for about ten
/// times the one below.
/// </summary>
public sealed record Achievement(Slot Caption, Picture Emblem, int Bronze, int Silver, int Gold, int Diamond)
{
    public const int Count = 32;

    /// <summary>The second half's texts lie further on among the slots than the first half's.</summary>
    private const int FirstHalf = 16;
    private const int SlotsEach = 2;

    /// <summary>In the order of the profile's counters.</summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new(Slot.DestroyedShips, Icon.Wreck, 100, 1_000, 10_000, 100_000),
        new(Slot.DestroyedPlayers, Icon.FleetCrossedSabres, 10, 100, 1_000, 10_000),
        new(Slot.DestroyedMonsters, Icon.FleetKraken, 25, 250, 2_500, 25_000),
        new(Slot.CompletedMissions, Icon.Parchment, 10, 100, 1_000, 10_000),
        new(Slot.CollectedChests, Icon.ChestOfBone, 50, 500, 5_000, 50_000),
        new(Slot.CollectedChestsOfFortune, Icon.ChestOfGold, 5, 50, 500, 5_000),
        new(Slot.DailyLogin, Icon.Logbook, 7, 60, 365, 1_000),
        new(Slot.HealingCannonballsSpent, Icon.HealingCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.FlameCannonballsSpent, Icon.FlameCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.FireworkCannonballsSpent, Icon.FireworkCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.BloodCannonballsSpent, Icon.BloodCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.RocketSpent, Icon.Rocket, 100, 1_000, 10_000, 100_000),
        new(Slot.SpeedStoneSpent, Icon.SpeedStone, 50, 500, 5_000, 50_000),
        new(Slot.QuickRepairSpent, Icon.QuickRepair, 50, 500, 5_000, 50_000),
        new(Slot.GunpowderSpent, Icon.Powder, 100, 1_000, 10_000, 100_000),
        new(Slot.ShieldSpent, Icon.Shield, 100, 1_000, 10_000, 100_000),
        new(Slot.AuctionWonLabel, Icon.GoldBar, 1, 10, 100, 1_000),
        new(Slot.NpcStealingLabel, Icon.Plunder, 10, 100, 1_000, 10_000),
        new(Slot.EventCannonballsSpent, Icon.EventCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.CallOfAidSpent, Icon.CallForAid, 10, 100, 1_000, 10_000),
        new(Slot.CompassSpent, Icon.Compass, 10, 100, 1_000, 10_000),
        new(Slot.OpenedKrakenChest, Icon.ChestOfKraken, 5, 50, 500, 5_000),
        new(Slot.CompletedBonusMap, Icon.MapPiece, 1, 10, 100, 1_000),
        new(Slot.BombSpent, Icon.Bomb, 10, 100, 1_000, 10_000),
        new(Slot.IceRocketSpent, Icon.IceRocket, 50, 500, 5_000, 50_000),
        new(Slot.ShadowOfTortugaSpent, Icon.ShadowOfTortuga, 10, 100, 1_000, 10_000),
        new(Slot.HellCannonballsSpent, Icon.HellCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.SnowCannonballsSpent, Icon.SnowCannonball, 1_000, 10_000, 100_000, 1_000_000),
        new(Slot.BlessingOfTheDeepSpent, Icon.BlessingOfTheDeep, 50, 500, 5_000, 50_000),
        new(Slot.BookOfEagleEyeSpent, Icon.BookOfEagleEye, 100, 1_000, 10_000, 100_000),
        new(Slot.BookOfTigerClawSpent, Icon.BookOfTigerClaw, 100, 1_000, 10_000, 100_000),
        new(Slot.OpenedPirateChest, Icon.PirateKey, 5, 50, 500, 5_000),
    ];

    /// <summary>Its name, such as "Ship Hunter".</summary>
    public static Slot TitleOf(int k) => k < FirstHalf
        ? new(Slot.ShipHunterTitle.Number + (SlotsEach * k))
        : new(Slot.VornOfAuctionTitle.Number + (SlotsEach * (k - FirstHalf)));

    /// <summary>What it asks, such as "Sink 100 system ships", where 100 stands for a threshold.</summary>
    public static Slot GoalOf(int k) => new(TitleOf(k).Number + 1);

    public int ThresholdOf(Tier tier) => tier switch
    {
        Tier.Bronze => Bronze,
        Tier.Silver => Silver,
        Tier.Gold => Gold,
        _ => Diamond,
    };

    /// <summary>The highest tier that a count has reached, or none below bronze.</summary>
    public Tier? TierOf(long count) =>
        Enum.GetValues<Tier>().Reverse().Cast<Tier?>().FirstOrDefault(tier => count >= ThresholdOf(tier!.Value));
}
