namespace Brinvale.Game;

// The client only asks. A shot's time is stamped when the server confirms it, and until then it is asked for every
// frame.
public sealed partial class Player
{
    public const double RocketSeconds = 9;
    public const double IceRocketSeconds = 19;

    /// <summary>The next cannon command is on its way this long before the interval ends.</summary>
    private const double CannonLead = 0.3;

    /// <summary>The cannon attack is on.</summary>
    public bool saldiridurumu { get; private set; }

    /// <summary>Automatic rockets are on.</summary>
    public bool roketSaldiriDurumu { get; private set; }

    /// <summary>Automatic ice rockets are on.</summary>
    public bool buzRoketSaldiriDurumu { get; private set; }

    /// <summary>The seconds between volleys.</summary>
    public float saldirihizi { get; set; } = 3;

    /// <summary>The game time of the last volley.</summary>
    public double sonsaldirilanzaman { get; set; }

    /// <summary>The game time of the last rocket.</summary>
    public double sonroketatilanzaman { get; set; } = -10;

    /// <summary>The game time of the last ice rocket.</summary>
    public double sonbuzroketatilanzaman { get; set; } = -20;

    /// <summary>Fires a volley of a cannonball type.</summary>
    [Command]
    public partial void gulleYarat(SceneObject? target, int type);

    /// <summary>Fires a rocket.</summary>
    [Command]
    public partial void RoketAtSunucu(SceneObject? target);

    /// <summary>Fires an ice rocket.</summary>
    [Command]
    public partial void BuzRoketAtSunucu(SceneObject? target);

    /// <summary>The volley was fired.</summary>
    [Reply]
    public partial void GulleYaratGeriDonus();

    /// <summary>The rocket was fired.</summary>
    [Reply]
    public partial void RoketAtSunucuGeriDonus();

    /// <summary>The ice rocket was fired.</summary>
    [Reply]
    public partial void BuzRoketAtSunucuGeriDonus();

    /// <summary>The selected cannonballs are used up.</summary>
    [Reply]
    public partial void OyuncununElitGullesiBitti();

    /// <summary>Switches the cannon attack, unless the code prompt is due.</summary>
    public void Saldir(bool isOn)
    {
        if (npcBatirmaSayisi <= MostKillsUnchecked || gemibotkullaniyor)
        {
            saldiridurumu = isOn;
            return;
        }

        SchedulePenalty(PenaltySeconds);
        OpenCodePrompt(digits: 4);
    }

    /// <summary>Switches automatic rockets, unless the code prompt is due.</summary>
    public void RoketSaldir(bool isOn) => roketSaldiriDurumu = MayArmRockets() && isOn;

    /// <summary>Switches automatic ice rockets, unless the code prompt is due.</summary>
    public void BuzRoketSaldir(bool isOn) => buzRoketSaldiriDurumu = MayArmRockets() && isOn;

    /// <summary>Tries one rocket.</summary>
    public void TekSeferRoketSaldir()
    {
        if (TargetIfDue(sonroketatilanzaman, RocketSeconds) is { } target)
        {
            RoketAtSunucu(target);
        }
    }

    /// <summary>Tries one ice rocket, at any kind of target and after only a rocket's wait.</summary>
    public void TekSeferBuzRoketSaldir()
    {
        if (TargetIfDue(sonbuzroketatilanzaman, RocketSeconds) is { } target)
        {
            BuzRoketAtSunucu(target);
        }
    }

    private SceneObject? TargetIfDue(double lastShot, double interval) =>
        Can >= 1 && Clock.Time - lastShot >= interval ? gm.hedefgemi : null;

    private bool MayArmRockets()
    {
        if (npcBatirmaSayisi > MostKillsUnchecked)
        {
            OpenCodePrompt(digits: 3);
        }

        return npcBatirmaSayisi <= MostKillsUnchecked;
    }

    [Joins(nameof(UpdateOwnShip), 200)]
    private void FireAutomatically()
    {
        if (saldiridurumu && TargetIfDue(sonsaldirilanzaman, saldirihizi - CannonLead) is { } target)
        {
            gulleYarat(target, seciligulleid);
        }

        if (roketSaldiriDurumu)
        {
            TekSeferRoketSaldir();
        }

        if (buzRoketSaldiriDurumu && TargetIfDue(sonbuzroketatilanzaman, IceRocketSeconds) is { Tag: Tag } ship)
        {
            BuzRoketAtSunucu(ship);
        }
    }

    [Joins(nameof(HoldFire))]
    private void StopAllAttacks()
    {
        Saldir(false);
        RoketSaldir(false);
        BuzRoketSaldir(false);
    }

    private partial void OnGulleYaratGeriDonus() => sonsaldirilanzaman = Confirm(Cooldown.Cannon);

    private partial void OnRoketAtSunucuGeriDonus() => sonroketatilanzaman = Confirm(Cooldown.Rocket);

    private partial void OnBuzRoketAtSunucuGeriDonus() => sonbuzroketatilanzaman = Confirm(Cooldown.IceRocket);

    private partial void OnOyuncununElitGullesiBitti() =>
        gm.HotbarsaBasilincaOlacakOlanID((int)Good.IronCannonball + 1);

    /// <summary>Starts a shot's cooldown and gives its time.</summary>
    private double Confirm(Cooldown slot)
    {
        gm.SkilleriCollDownaSok(slot);
        return Clock.Time;
    }
}
