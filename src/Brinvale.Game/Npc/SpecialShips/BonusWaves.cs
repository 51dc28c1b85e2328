namespace Brinvale.Game;

/// <summary>
/// How a bonus room runs: fourteen waves of five ships, then a wave of one strong ship; what each wave pays, and how
/// its counter and reward line read.
/// </summary>
public static class BonusWaves
{
    public const int ShipsPerWave = 5;
    public const int FullWaves = 14;

    /// <summary>The ships sunk when the last wave, of one ship, begins; the room ends with its sinking.</summary>
    public const int LastWaveStart = ShipsPerWave * FullWaves;

    /// <summary>The kinds of reward line.</summary>
    public const int WaveLine = 1;
    public const int RoomLine = 2;

    /// <summary>The npc ids of the two strong ships.</summary>
    public const int FirstStrongShip = 14;

    private const float PremiumExperience = 0.3f;
    private const float PremiumGold = 0.1f;

    /// <summary>The health and shot damage of an npc id.</summary>
    public static (int Health, int Damage) Strength(int npcid) => npcid is FirstStrongShip or FirstStrongShip + 1
        ? (600_000, 7_500)
        : (8_000 * (npcid + 1), 1_100 + 100 * npcid);

    /// <summary>The wave, and how many of its ships have sunk, after <paramref name="sunk"/> of the room.</summary>
    public static Phrase Counter(int sunk)
    {
        if (sunk == LastWaveStart)
        {
            return Phrase.Of($"{(FullWaves + 1).Digits}.{Slot.Wave} (0 / 1) ");
        }

        var wave = (int)MathF.Ceiling((sunk + 1) / (float)ShipsPerWave);
        return Phrase.Of($"{wave.Digits}.{Slot.Wave} ({(sunk % ShipsPerWave).Digits} / {ShipsPerWave.Digits}) ");
    }

    /// <summary>The premium bonus on an amount: its share in single precision, halves to the even neighbour.</summary>
    public static int Bonus(int amount, float share) => (int)MathF.Round(amount * share);

    /// <summary>The line of a wave's or a room's reward; none for any other kind.</summary>
    public static Phrase? Line(int kind, int sunk, Reward reward)
    {
        if (kind is not (WaveLine or RoomLine))
        {
            return null;
        }

        var (experienceBonus, goldBonus) = reward.IsPremium ? ($" (+{Premium(reward).Experience.Grouped})",
            $" (+{Premium(reward).Gold.Grouped})") : ("", "");
        var (elite, cannonballs) = Extras(kind, sunk);
        return Phrase.Of(
            $"{reward.Experience.Grouped}{experienceBonus} <b>{Slot.ExperiencePoint}</b>, "
            + $"{reward.Gold.Grouped}{goldBonus} <b>{Slot.Gold}</b>, {reward.Diamonds.Grouped} <b>{Slot.Diamond}</b>, "
            + $"{elite.Grouped} <b>{Slot.ElitePoint}</b>, {cannonballs.Grouped} <b>{Slot.BloodCannonball}</b>");
    }

    /// <summary>What the line of a wave or a room names, the premium bonus included.</summary>
    public static IReadOnlyList<Amount> Paid(int kind, int sunk, Reward reward)
    {
        var (elite, cannonballs) = Extras(kind, sunk);
        var (experienceBonus, goldBonus) = reward.IsPremium ? Premium(reward) : (0, 0);
        return
        [
            new(Good.Experience, reward.Experience + experienceBonus), new(Good.Gold, reward.Gold + goldBonus),
            new(Good.Diamond, reward.Diamonds), new(Good.ElitePoints, elite), new(Good.BloodCannonball, cannonballs),
        ];
    }

    private static (int Experience, int Gold) Premium(Reward reward) =>
        (Bonus(reward.Experience, PremiumExperience), Bonus(reward.Gold, PremiumGold));

    /// <summary>The elite points and blood cannonballs of a wave or the room, which its reply leaves out.</summary>
    private static (long Elite, long Cannonballs) Extras(int kind, int sunk)
    {
        var (wave, room) = (BonusRoomData.Loaded.Wave, BonusRoomData.Loaded.Room);
        var waves = (long)(sunk / ShipsPerWave);
        return kind == WaveLine
            ? (waves * wave.ElitePoints, waves * wave.Cannonballs)
            : (room.ElitePoints, room.Cannonballs);
    }

    /// <summary>The experience, gold and diamonds of a reward, and whether the player has the premium bonus.</summary>
    public readonly record struct Reward(int Experience, int Gold, int Diamonds, bool IsPremium);
}
