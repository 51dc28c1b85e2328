namespace Brinvale.Game;

// The assistant captain's play: it collects candidates from its sensor, picks one, sails to it and fights it, and
// asks for revival when the ship has sunk.
public sealed partial class GameManager
{
    private const int CandidateCount = 25;
    private const float ShortestTick = 0.75f;
    private const float LongestTick = 2;
    private const double SearchSeconds = 1;

    /// <summary>Beyond this a target is dropped, unless it is still worth chasing.</summary>
    private const float ChaseDistance = 20;

    /// <summary>A chest this close has been sailed onto.</summary>
    private const float ChestDistance = 1;

    /// <summary>The health of a bone ship that nobody has touched.</summary>
    private const int WholeBoneShip = 500;

    private const string ChestName = "Chest(Clone)";
    private const string EventChestName = "EventChest(Clone)";

    /// <summary>What it chooses before anything else.</summary>
    private static readonly HashSet<string> BossTags =
        ["admiralgemi", "eventadmiralgemi", "eventcanavar", "emperoradmiral"];

    /// <summary>What it chases however far away it is, and whoever else has damaged it.</summary>
    private static readonly HashSet<string> ChasedTags =
        ["admiralgemi", "emperoradmiral", "eventcanavar", "eventadmiralgemi", "bonusnpcgemi"];

    /// <summary>What it may have as a target; anything else that has become the target is dropped.</summary>
    private static readonly HashSet<string> HuntedTags =
    [
        "npcgemi", "kemiknpcgemi", "saldirannpcgemi", "raidnpcgemi", "bonusnpcgemi", "ticaretgemi", "eventnpcgemi",
        "eventcanavar", "monster", "eventyaratik", "emperoryaratik",
        "admiralgemi", "eventadmiralgemi", "emperoradmiral",
    ];

    /// <summary>The running play loop.</summary>
    private Routine? botuDevreyeSok;

    /// <summary>The sensor that places the assistant captain on the own ship.</summary>
    public Template yardimciKaptanBot => AssistantSensor.Sensor;

    /// <summary>The effect over the own ship while the assistant captain runs.</summary>
    public Template yardimciKaptanKalkanEfekt => AssistantSensor.Badge;

    /// <summary>The candidates, filled from the front without gaps.</summary>
    public Ref<SceneObject>[] secilebilecekGemiler { get; } = new Ref<SceneObject>[CandidateCount];

    /// <summary>The game time at which the last search for candidates began.</summary>
    public double yardimciKaptanZamanYenileme { get; private set; } = double.NegativeInfinity;

    private bool IsAboveHalfHealth => Me is { } me && me.Can > me.MaksCan / 2f;

    /// <summary>Adds a candidate, unless the list holds it already or is full.</summary>
    public void OyuncuRakipSecDizi(SceneObject candidate)
    {
        for (var i = 0; i < CandidateCount; i++)
        {
            if (secilebilecekGemiler[i].Value is not { } held)
            {
                secilebilecekGemiler[i] = candidate;
                return;
            }

            if (held == candidate)
            {
                return;
            }
        }
    }

    /// <summary>Offers a candidate as the target.</summary>
    public void OyuncuRakipSecmeyeDegerAta(SceneObject candidate)
    {
        if (candidate.Tag == SeaTag)
        {
            hedefgemi = candidate;
        }
        else if (hedefgemi is null && IsAboveHalfHealth)
        {
            hedefgemi = candidate;
            Me?.YardimciKaptanGemiHareketEttir(HullOf(candidate));
        }
        else if (hedefgemi is { } current && !HuntedTags.Contains(current.Tag))
        {
            hedefgemi = null;
            Me?.GemiyiRastgeleHareketEttir();
        }
    }

    /// <summary>Whether a target beyond the chase distance is still worth it: nobody else has damaged it.</summary>
    public bool SaldirilacakGemiBaskasindanHasarAliyormuKontrolEt(SceneObject? candidate) =>
        candidate?.Get<ITarget>() is { } target
        && (ChasedTags.Contains(candidate.Tag) || candidate.Tag switch
        {
            "kemiknpcgemi" => target.Can == WholeBoneShip,
            Player.Tag => false,
            _ => target.Can == target.MaksCan,
        });

    /// <summary>The health that a target shows; none for a missing one.</summary>
    public int SaldirilacakGemininCanBittimiKontrolEt(SceneObject? candidate) =>
        candidate?.Get<ITarget>()?.Can ?? 0;

    /// <summary>The sensor felt a collider. True if the own ship is where the assistant captain cannot work.</summary>
    public bool YardimciKaptanSensoru(Collider other)
    {
        if (hedefgemi is not null)
        {
            return false;
        }

        if (CandidateOf(other) is { } candidate)
        {
            OyuncuRakipSecDizi(candidate);
        }

        return Me is { harita: SeaChart.LastTile };
    }

    private static Vector3 HullOf(SceneObject target) =>
        (target.Find(ShipBody.ChildName) ?? target).Position with { Y = 0 };

    private static bool IsWhole(SceneObject? candidate) =>
        candidate?.Get<ITarget>() is { } target && target.Can == target.MaksCan;

    private SceneObject? CandidateOf(Collider collider)
    {
        var (tag, owner) = (collider.Object.Tag, collider.Object.Parent);
        var isWanted = tag switch
        {
            "npcgemi" or "saldirannpcgemi" or "raidnpcgemi" or "ticaretgemi" =>
                sistemGemiYardimciKaptan && IsWhole(owner),
            "kemiknpcgemi" => sistemGemiYardimciKaptan && owner?.Get<ITarget>() is { Can: WholeBoneShip },
            "bonusnpcgemi" => sistemGemiYardimciKaptan,
            "monster" or "dragon" or "eventyaratik" => canavarYardimciKaptan && IsWhole(owner),
            "eventcanavar" or "dragonadmiral" => canavarYardimciKaptan,
            "admiralgemi" or "emperoradmiral" => admiralYardimciKaptan,
            "eventadmiralgemi" => etkinlikGemiYardimciKaptan,
            "eventnpcgemi" => etkinlikGemiYardimciKaptan && IsWhole(owner),
            SeaTag => sandikYardimciKaptan && collider.Object.Name is ChestName or EventChestName,
            _ => false,
        };
        return !isWanted ? null : tag == SeaTag ? collider.Object : owner;
    }

    /// <summary>The play loop, which ends once the assistant captain stops or the own ship is gone.</summary>
    private IEnumerator<Wait> BotuDevreyeSok()
    {
        while (yardimciKaptanAktifmi && Me is { } me)
        {
            yield return Wait.Seconds(Scene.Random.Range(ShortestTick, LongestTick));
            if (!yardimciKaptanAktifmi || Me != me)
            {
                yield break;
            }

            if (Play(me))
            {
                yield return Wait.Seconds(SearchSeconds);
                ChooseCandidate();
            }
            else if (me.Can <= 0)
            {
                GemiyiDiriltmeIstegiYolla();
            }
        }
    }

    /// <summary>One tick of play. True if it has begun a search, whose choice follows a second later.</summary>
    private bool Play(Player me)
    {
        if (bizeSaldiranOyuncuGemi is { } attacker && oyuncuYardimciKaptan)
        {
            hedefgemi = attacker;
            me.YardimciKaptanGemiHareketEttir(HullOf(attacker));
            Saldir();
            if (SaldirilacakGemininCanBittimiKontrolEt(attacker) <= 0)
            {
                hedefgemi = null;
                SaldiriDurdur();
                bizeSaldiranOyuncuGemi = null;
            }
        }
        else if (hedefgemi is { Tag: SeaTag } chest)
        {
            me.YardimciKaptanGemiHareketEttir(chest.Position with { Y = 0 });
            SaldiriDurdur();
            if (Vector3.Distance(me.Object.Position, chest.Position) < ChestDistance)
            {
                hedefgemi = null;
            }
        }
        else if (hedefgemi is { } target)
        {
            Chase(me, target);
        }
        else if (Clock.Time - yardimciKaptanZamanYenileme > SearchSeconds)
        {
            yardimciKaptanZamanYenileme = Clock.Time;
            SaldiriDurdur();
            if (IsAboveHalfHealth)
            {
                Search(me);
                return true;
            }
        }

        return false;
    }

    private void Chase(Player me, SceneObject target)
    {
        me.YardimciKaptanGemiHareketEttir(HullOf(target));
        if (Vector3.Distance(me.Object.Position, target.Position) > ChaseDistance)
        {
            if (!SaldirilacakGemiBaskasindanHasarAliyormuKontrolEt(target))
            {
                hedefgemi = null;
            }

            SaldiriDurdur();
        }
        else
        {
            Saldir();
        }

        if (hedefgemi is { } kept && SaldirilacakGemininCanBittimiKontrolEt(kept) <= 0)
        {
            hedefgemi = null;
            SaldiriDurdur();
        }
    }

    /// <summary>Empties the list and lets the sensor fill it again.</summary>
    private void Search(Player me)
    {
        Array.Clear(secilebilecekGemiler);
        me.Object.Find(AssistantSensor.PlacedName)?.Get<OyuncuBotKullanSistem>()?.Rescan();
    }

    /// <summary>Picks a boss if there is one, else any candidate; with none, it wanders.</summary>
    private void ChooseCandidate()
    {
        if (!yardimciKaptanAktifmi || Me is not { } me)
        {
            return;
        }

        var count = Array.FindIndex(secilebilecekGemiler, entry => entry.Value is null) is >= 0 and var gap
            ? gap
            : CandidateCount;
        if (count > 0)
        {
            var boss = secilebilecekGemiler.Select(entry => entry.Value)
                .FirstOrDefault(candidate => candidate is not null && BossTags.Contains(candidate.Tag));
            var chosen = boss ?? secilebilecekGemiler[Scene.Random.Range(0, count)].Value;
            if (chosen is not null)
            {
                OyuncuRakipSecmeyeDegerAta(chosen);
            }
        }

        if (hedefgemi is null)
        {
            me.GemiyiRastgeleHareketEttir();
        }
    }
}
