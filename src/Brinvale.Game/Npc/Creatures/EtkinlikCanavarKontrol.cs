namespace Brinvale.Game;

/// <summary>The event boss monster. Its death hands every player the reward of a boss of its kind.</summary>
public sealed partial class EtkinlikCanavarKontrol() : NpcCreature(CreatureData.Loaded.Monster, Bestiary.EventMonster)
{
    [Spawnable]
    public static readonly Template etkinlikYaratikBoss =
        TemplateOf(nameof(EtkinlikCanavarKontrol), "eventcanavar", () => new EtkinlikCanavarKontrol());

    /// <summary>Its kind of boss.</summary>
    public int Admiralid { get; set; } = 1;

    /// <summary>The factors of its reward.</summary>
    public float admiralinOdulTp { get; set; }

    public float admiralinOdulPara { get; set; }

    public float admiralinOdulElmas { get; set; }

    /// <summary>The name in its reward.</summary>
    public string npcadi => Kind.Name;

    /// <summary>On the server: names it and puts it on a map, for its spawner.</summary>
    public void Place(string name, int map, int health)
    {
        SetUp(name, map);
        SetHealth(health);
    }

    public override void NpcninCaniniAzalt(int damage)
    {
        Can -= damage;
        if (Can > 0 || !Dies())
        {
            return;
        }

        foreach (var player in Scene.All<Player>().ToList())
        {
            player.OdulVer(Admiralid, HaritaKac, npcadi, admiralinOdulTp, admiralinOdulPara, admiralinOdulElmas);
        }

        if (HaritaKac is >= 1 and <= GameManager.EventBossMaps)
        {
            gm.eventAdmiralHaritaSayac[HaritaKac - 1] = 0;
        }
    }
}
