namespace Brinvale.PracticeServer;

/// <summary>What each level of a talent adds, by talent id.</summary>
/// <remarks>Lucky captain adds nothing: the computer's ships drop no chests for luck to make more likely.</remarks>
public static class TalentEffects
{
    /// <summary>The attack talent whose levels are cannon slots.</summary>
    public const int CannonPower = 0;

    public const float FasterVolleys = 0.01f;
    public const float Range = 0.2f;
    public const float HitChance = 1;
    public const float CriticalChance = 1;
    public const float NpcDamageShare = 0.01f;
    public const float CriticalDamage = 0.04f;
    public const float DamageShare = 0.01f;
    public const int QuickRepair = 250;
    public const int Health = 500;

    /// <summary>Taken off the share of a volley that the shield lets through: 0.5% of the volley a level.</summary>
    public const float ShieldShare = 0.005f;

    public const float BlockChance = 0.5f;
    public const float Speed = 0.1f;
    public const float HealthShare = 0.01f;
    public const int Defence = 50;
    public const int RocketDamage = 250;

    /// <summary>Added to what the speed stone multiplies the speed by: 5% more of the ship's speed a level.</summary>
    public const float SpeedStoneShare = 0.05f;

    /// <summary>Added to what powder multiplies a volley by: 0.5% more of the volley a level.</summary>
    public const float PowderShare = 0.005f;

    public const float LifeSteal = 0.01f;

    /// <summary>Added to the share of its health that a ship left in peace regains a second: 0.001% a level.</summary>
    public const float AutomaticRepairShare = 0.00001f;

    /// <summary>The share of a sinking's gold, diamonds or experience that an economy talent adds a level.</summary>
    public const double RewardShare = 0.01;

    public const int Impetuous = 1;
    public const int HawkEye = 2;
    public const int Bullseye = 3;
    public const int Hunter = 4;
    public const int Farmer = 5;
    public const int BountyHunter = 6;
    public const int TrueShot = 7;
    public const int Repairman = 8;
    public const int StrongHull = 9;
    public const int SteelArmor = 10;
    public const int SuperSail = 11;
    public const int RapidStart = 12;
    public const int GreatWall = 13;
    public const int StrongDeck = 14;
    public const int CaptainsDefense = 15;
    public const int RocketSpecialist = 16;
    public const int Greedy = 17;
    public const int Unattainable = 18;
    public const int SeaLover = 19;
    public const int RankedPlayer = 20;
    public const int ExplodingBarrels = 21;
    public const int Bloodthirsty = 22;
}

public sealed partial class GameServer
{
    // The cannon slots belong to the ship's own copy as well, so that its free slots count them.
    [Joins(nameof(AddShipBonuses))]
    private void AddTalentBonuses(Player player, ShipBonuses bonuses)
    {
        var talents = store.Read<TalentLevels>(player.oyuncununid);
        player.saldiriYetenekTopYeri = talents.Of(TalentEffects.CannonPower);
        bonuses.FasterVolleys += talents.Of(TalentEffects.Impetuous) * TalentEffects.FasterVolleys;
        bonuses.Range += talents.Of(TalentEffects.HawkEye) * TalentEffects.Range;
        bonuses.HitChance += talents.Of(TalentEffects.Bullseye) * TalentEffects.HitChance;
        bonuses.CriticalChance += talents.Of(TalentEffects.Hunter) * TalentEffects.CriticalChance;
        bonuses.NpcDamageShare += talents.Of(TalentEffects.Farmer) * TalentEffects.NpcDamageShare;
        bonuses.CriticalDamage += talents.Of(TalentEffects.BountyHunter) * TalentEffects.CriticalDamage;
        bonuses.DamageShare += talents.Of(TalentEffects.TrueShot) * TalentEffects.DamageShare;
        bonuses.QuickRepair += talents.Of(TalentEffects.Repairman) * TalentEffects.QuickRepair;
        bonuses.Health += talents.Of(TalentEffects.StrongHull) * TalentEffects.Health;
        bonuses.ShieldShare += talents.Of(TalentEffects.SteelArmor) * TalentEffects.ShieldShare;
        bonuses.BlockChance += talents.Of(TalentEffects.GreatWall) * TalentEffects.BlockChance;
        bonuses.Speed += talents.Of(TalentEffects.SuperSail) * TalentEffects.Speed;
        bonuses.HealthShare += talents.Of(TalentEffects.StrongDeck) * TalentEffects.HealthShare;
        bonuses.Defence += talents.Of(TalentEffects.CaptainsDefense) * TalentEffects.Defence;
        bonuses.RocketDamage += talents.Of(TalentEffects.RocketSpecialist) * TalentEffects.RocketDamage;
        bonuses.SpeedStoneShare += talents.Of(TalentEffects.SeaLover) * TalentEffects.SpeedStoneShare;
        bonuses.PowderShare += talents.Of(TalentEffects.ExplodingBarrels) * TalentEffects.PowderShare;
        bonuses.LifeSteal += talents.Of(TalentEffects.Bloodthirsty) * TalentEffects.LifeSteal;
        player.savunmaYetenekOtoTamir = talents.Of(TalentEffects.RapidStart) * TalentEffects.AutomaticRepairShare;
    }

    /// <summary>The economy talents add their share of the gold, diamonds and experience that a sinking pays.</summary>
    [Joins(nameof(NpcSunk))]
    private void PayTalentShares(Player winner, INpcBounty npc)
    {
        var talents = store.Read<TalentLevels>(winner.oyuncununid);
        (Good Good, int Talent)[] shares =
        [
            (Good.Gold, TalentEffects.Greedy),
            (Good.Diamond, TalentEffects.Unattainable),
            (Good.Experience, TalentEffects.RankedPlayer),
        ];
        foreach (var (good, talent) in shares)
        {
            var paid = npc.Reward.Where(amount => amount.Good == good).Sum(amount => amount.Count);
            var extra = (long)(paid * talents.Of(talent) * TalentEffects.RewardShare);
            if (extra > 0)
            {
                Grant(winner.oyuncununid, new Amount(good, extra));
            }
        }
    }
}
