namespace Brinvale.Game;

// The server's side: taking damage, dealing it, and dying, which pays every player through the server's rule.
public abstract partial class Admiral
{
    private const double RemovalSeconds = 3;

    /// <summary>Its map.</summary>
    public int HaritaKac { get; set; }

    /// <summary>The damage of one shot.</summary>
    public int hasar { get; set; } = 1000;

    /// <summary>Its kind of boss, which chooses its reward line.</summary>
    public int Admiralid { get; set; }

    /// <summary>The factors of its reward in experience, gold and diamonds.</summary>
    public float admiralinOdulTp { get; set; }

    public float admiralinOdulPara { get; set; }

    public float admiralinOdulElmas { get; set; }

    /// <summary>The player who last attacked it.</summary>
    [Weak]
    public partial Player? sonsaldiranoyuncuscript { get; private set; }

    /// <summary>The ship of the player who last attacked it.</summary>
    public SceneObject? sonsaldiranoyuncu => sonsaldiranoyuncuscript?.Object;

    /// <summary>Whether it is fighting, and so fires at anybody within reach.</summary>
    public virtual bool IsFighting => sonsaldiranoyuncuscript is not null;

    /// <summary>Records an attacker, which must come before the damage.</summary>
    public virtual void SonSaldiranOyuncuDegerAta(Player attacker) => sonsaldiranoyuncuscript = attacker;

    /// <summary>Takes damage. The blow that sinks it pays every player at sea and frees its summoner.</summary>
    public void NpcninCaniniAzalt(int damage)
    {
        Can -= damage;
        if (Can > 0 || gemiOldumu)
        {
            return;
        }

        gemiOldumu = true;
        foreach (var player in Scene.WithTag(Player.Tag).Select(ship => ship.Require<Player>()).ToList())
        {
            player.OdulVer(Admiralid, HaritaKac, npcadi, admiralinOdulTp, admiralinOdulPara, admiralinOdulElmas);
        }

        ReleaseCounters();
        Died();
        Object.DestroyAfter(RemovalSeconds);
    }

    /// <summary>On the server: deals a shot's damage to a player.</summary>
    public void GulleHasarVer(Player target, int damage) => NpcGunnery.Land(this, target, damage);

    /// <summary>Sets what its spawner decides, before it is spawned.</summary>
    public void SetUp(string name, int map, int kind, BossStrength strength)
    {
        geminame = Object.Name = name;
        HaritaKac = NetObject.Zone = map;
        Admiralid = kind;
        (maxCan, Can, hasar) = (strength.Health, strength.Health, strength.Damage);
        (admiralinOdulTp, admiralinOdulPara, admiralinOdulElmas) =
            (strength.Experience, strength.Gold, strength.Diamonds);
    }

    /// <summary>Frees the counters that summoned it.</summary>
    protected virtual void ReleaseCounters()
    {
    }
}
