namespace Brinvale.Game;

/// <summary>
/// The ten cooldown slots. The server starts slots 4, 5 and 9 by their numbers; the practice server gives them to the
/// call for aid, the compass and the shadow of Tortuga.
/// </summary>
public enum Cooldown
{
    Repair = 0,
    SpeedStone = 1,
    Rocket = 2,
    Cannon = 3,
    CallForAid = 4,
    Compass = 5,
    Bomb = 6,
    IceRocket = 7,
    Blessing = 8,
    Invisibility = 9,
}

public static class Cooldowns
{
    /// <summary>The slot that shows when an item may be used again, if it has one.</summary>
    public static Cooldown? Of(Good item) => item switch
    {
        Good.QuickRepair => Cooldown.Repair,
        Good.SpeedStone => Cooldown.SpeedStone,
        Good.Rocket => Cooldown.Rocket,
        Good.CallForAid => Cooldown.CallForAid,
        Good.Compass => Cooldown.Compass,
        Good.Bomb => Cooldown.Bomb,
        Good.IceRocket => Cooldown.IceRocket,
        Good.ShadowOfTortuga => Cooldown.Invisibility,
        Good.BlessingOfTheDeep => Cooldown.Blessing,
        _ => null,
    };
}

// A slot is only a visible countdown: it blocks no command.
public sealed partial class GameManager
{
    private const float DrainedFill = 0.02f;

    /// <summary>The seconds that each slot takes to drain.</summary>
    private readonly float[] skillCollDownTime = [15, 10, 10, 3, 10, 10, 20, 20, 30, 600];

    private readonly float[] cooldownFills = new float[10];

    /// <summary>1 for a slot that has just started, 0 for one that is ready.</summary>
    public float FillOf(Cooldown slot) => cooldownFills[(int)slot];

    /// <summary>Starts a slot, and asks for the count of the item that was used.</summary>
    public void SkilleriCollDownaSok(Cooldown skill)
    {
        if (skill < 0 || (int)skill >= cooldownFills.Length)
        {
            Log.Warning($"The server named cooldown slot {skill}, which does not exist.");
            return;
        }

        cooldownFills[(int)skill] = 1;
        HotbarMiktarlariniCek();
    }

    /// <summary>How long a slot takes to drain, in seconds.</summary>
    public float DurationOf(Cooldown slot) => skillCollDownTime[(int)slot];

    /// <summary>Sets how long a slot takes to drain.</summary>
    public void SkilleriCollDownDegerAta(float sure, int slot)
    {
        if (slot < 0 || slot >= skillCollDownTime.Length || !(sure > 0))
        {
            Log.Warning($"Cooldown slot {slot} cannot last {sure} seconds.");
            return;
        }

        skillCollDownTime[slot] = sure;
    }

    [Joins(nameof(UpdateFeatures), 50)]
    private void DrainCooldowns()
    {
        for (var slot = 0; slot < cooldownFills.Length && MyShip is not null; slot++)
        {
            var fill = cooldownFills[slot] - Clock.Delta / skillCollDownTime[slot];
            cooldownFills[slot] = fill > DrainedFill ? fill : 0;
        }
    }
}
