namespace Brinvale.Game;

/// <summary>
/// A creature that pays whoever sinks it. On the server it keeps account of each player's damage, and heals a while
/// after its fight is over.
/// </summary>
public abstract partial class HuntedCreature(CreatureKind kind, IFigure look) : NpcCreature(kind, look), INpcBounty
{
    /// <summary>How long its health must stand still before its fight is over.</summary>
    private const double QuietSeconds = 10;

    private const double HealingSeconds = 60;

    /// <summary>Kept apart from the attacker, whom it forgets once the fight is over.</summary>
    private int strikerId;

    /// <summary>The statistics factor of its set-up.</summary>
    public float yuzdelikOran { get; private set; } = 1;

    /// <summary>The player who last attacked it.</summary>
    [Weak]
    public partial Player? sonsaldiranoyuncuscript { get; private set; }

    /// <summary>It is in a fight.</summary>
    public bool savasdurumukontrolsayacbaslatildi { get; private set; }

    /// <summary>The damage that each player, by id, has dealt it since it was last whole.</summary>
    public Dictionary<int, long> oyuncuHasarKaydi { get; } = [];

    /// <summary>What sinking it pays.</summary>
    public abstract IReadOnlyList<Amount> Reward { get; }

    /// <summary>A ship has sunk this one.</summary>
    [Broadcast]
    public partial void OdulDonusuLevelAtlamaEfekti([AsTransform] SceneObject? ship);

    /// <summary>Tells a player of that reward.</summary>
    public abstract void SendReward(NetConnection connection);

    /// <summary>Records an attacker, which must come before the damage.</summary>
    public void SonSaldiranOyuncuDegerAta(Player attacker) =>
        (sonsaldiranoyuncuscript, strikerId) = (attacker, attacker.oyuncununid);

    /// <inheritdoc cref="TeamSides.IsOtherAttacker"/>
    public bool SonSaldiranOyuncuVarmi(SceneObject candidate) =>
        TeamSides.IsOtherAttacker(sonsaldiranoyuncuscript, candidate);

    public override void NpcninCaniniAzalt(int damage)
    {
        Can -= damage;
        oyuncuHasarKaydi[strikerId] = oyuncuHasarKaydi.GetValueOrDefault(strikerId) + damage;
        if (Can <= 0)
        {
            Dies();
        }
        else if (!savasdurumukontrolsayacbaslatildi)
        {
            savasdurumukontrolsayacbaslatildi = true;
            StartRoutine(SavasDurumuKontrolSayaci());
        }
    }

    protected void SetUp(string name, float factor, int map)
    {
        yuzdelikOran = factor;
        SetUp(name, map);
    }

    /// <summary>Ends its fight once its health has stood still for a while, and heals it a minute later.</summary>
    private IEnumerator<Wait> SavasDurumuKontrolSayaci()
    {
        int LastHealt;
        do
        {
            LastHealt = Can;
            yield return Wait.Seconds(QuietSeconds);
        }
        while (Can != LastHealt);

        sonsaldiranoyuncuscript = null;
        savasdurumukontrolsayacbaslatildi = false;
        After(HealingSeconds, NpcCaniniFulle);
    }

    /// <summary>Heals it whole, unless it has been attacked again since.</summary>
    private void NpcCaniniFulle()
    {
        if (Can != maxCan && sonsaldiranoyuncuscript is null && !yaratikOldumu)
        {
            Can = maxCan;
            oyuncuHasarKaydi.Clear();
        }
    }

    private partial void OnOdulDonusuLevelAtlamaEfekti(SceneObject? ship) => Player.ShowKillEffect(ship);
}
