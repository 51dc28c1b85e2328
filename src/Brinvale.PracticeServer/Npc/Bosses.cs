namespace Brinvale.PracticeServer;

// The bosses: they take hits, fire back, are summoned by the kills on their maps, and pay the players on their map.
public sealed partial class GameServer : IBossRewards
{
    /// <summary>What one point of a boss's reward factor is worth.</summary>
    private const float ExperiencePerPoint = 50_000;

    private const float GoldPerPoint = 1_000;
    private const float ElitePerPoint = 100;

    /// <summary>Counts a kill of the computer's toward the admiral of its map, the raid's and the red dragon.</summary>
    public void CountKill(int map)
    {
        Arm(Hub.HaritaStandartAdmiralSayacArttir(map));
        Arm(RaidAdmiralDue(map));
        Arm(Hub.HaritaDragonAdmiralSayacArttir(map));
    }

    /// <summary>
    /// Pays a player on the sunk boss's map what its factors make of the amounts that the kind of boss pays, and tells
    /// the player. Players elsewhere are paid nothing.
    /// </summary>
    public void OdulVer(Player player, BossReward reward)
    {
        if (player.harita != reward.HaritaKac)
        {
            return;
        }

        var experience = Paid(reward.admiralinOdulTp, ExperiencePerPoint);
        var gold = Paid(reward.admiralinOdulPara, GoldPerPoint);
        var diamonds = Paid(reward.admiralinOdulElmas, 1);
        var elite = Paid(reward.admiralinOdulTp, ElitePerPoint);
        var (xp, coins, gems, points) =
            (new Amount(Good.Experience, experience), new Amount(Good.Gold, gold), new Amount(Good.Diamond, diamonds),
                new Amount(Good.ElitePoints, elite));
        var optional = diamonds > 0 ? diamonds.Digits : "";
        (Amount[] Paid, string A2, string A3, string A4, string A5) pay = reward.Admiralid switch
        {
            1 or 6 or 7 => ([xp, coins, gems], experience.Digits, gold.Digits, optional, ""),

            // No silver is kept; the event's bosses pay event points instead.
            2 or 3 => ([xp, gems, EventBossPoints(reward.Admiralid)], experience.Digits, "0", optional,
                EventBossPoints(reward.Admiralid).Count.Digits),
            4 => ([points, coins, gems], elite.Digits, gold.Digits, optional, ""),
            5 => ([xp], experience.Digits, "", "", ""),
            8 => ([points, coins, xp], elite.Digits, gold.Digits, experience.Digits, ""),
            9 => ([new Amount(Good.Crystal, diamonds), xp], diamonds.Digits, "", experience.Digits, ""),
            _ => ([], "", "", "", ""),
        };
        Grant(player.oyuncununid, pay.Paid.Where(amount => amount.Count > 0));

        player.OdulDonusu(reward.npcadi, pay.A2, pay.A3, pay.A4, pay.A5, reward.Admiralid);

        static long Paid(float factor, float perPoint) => (long)MathF.Round(factor * perPoint);
    }

    [Joins(nameof(StartFeatures))]
    private void OfferBossRewards() => Scene.Provide<IBossRewards>(this);

    [Joins(nameof(ShotLanded))]
    private void HitBoss(Player attacker, SceneObject target, int damage)
    {
        if (target.Get<Admiral>() is { } boss)
        {
            boss.SonSaldiranOyuncuDegerAta(attacker);
            boss.NpcninCaniniAzalt(damage);
        }
    }

    [Joins(nameof(ArmNpc))]
    private void ArmBoss(SceneObject npc)
    {
        if (npc.Get<Admiral>() is { } boss)
        {
            boss.StartRoutine(KeepFiring(boss));
        }
    }

    /// <summary>
    /// Once it has been attacked, a boss fires at its attacker, or at whoever else is within its reach.
    /// </summary>
    private IEnumerator<Wait> KeepFiring(Admiral boss)
    {
        while (true)
        {
            yield return Wait.Seconds(boss.saldirihizi);
            if (boss is not { Can: > 0, IsFighting: true })
            {
                continue;
            }

            var target = boss.sonsaldiranoyuncuscript is { } attacker && IsInReach(boss, attacker)
                ? attacker
                : Players.Where(player => IsInReach(boss, player))
                    .MinBy(player => Vector3.Distance(player.Object.Position, boss.Object.Position));
            if (target is not null)
            {
                FireAt(boss, target);
            }
        }
    }
}

public sealed partial class GameServer
{
    private const int Tiers = 5;

    [Joins(nameof(SpawnForOrder))]
    private void SpawnBossForOrder(SpawnRequest request)
    {
        var (hub, map) = (Hub, request.Map);
        var tierOfMap = Math.Clamp((map - 1) / GameManager.AdmiralGroupSize, 0, Tiers - 1);
        if (request.IsFor(OrderedKind.MapAdmiral, Tiers))
        {
            var tier = request.Kind - (int)OrderedKind.MapAdmiral;
            var name = BossNames.Tiers[tier];
            request.Answer(name, hub.DusmanAmiralUret(name, map, tier, request.Beside));
        }
        else if (request.IsFor(OrderedKind.FleetBaron))
        {
            request.Answer("Fleet Baron", hub.SpawnFleetBaron("Baron", map, tierOfMap));
        }
        else if (request.IsFor(OrderedKind.RaidAdmiral))
        {
            var near = request.Beside ?? hub.SpawnKonumDondur(map);
            var name = AdmiralController.RaidAdmiralName;
            request.Answer(name, hub.RaidMapDusmanAmiralUret(name, map, 0, near));
        }
        else if (request.IsFor(OrderedKind.RedDragon))
        {
            request.Answer("Red Dragon", hub.RedDragonNPCUret("Red Dragon", map, kind: 0, request.Beside));
        }
        else if (request.IsFor(OrderedKind.EventAdmiral))
        {
            var near = request.Beside ?? hub.SpawnKonumDondur(map);
            request.Answer("Event Admiral", hub.EventDusmanAmiralUret("Event Admiral", map, near));
        }
        else if (request.IsFor(OrderedKind.EmperorAdmiral))
        {
            request.Answer("Emperor Admiral", hub.SpawnEmperorAdmiral("Emperor Admiral", map));
        }
        else if (request.IsFor(OrderedKind.Imu))
        {
            request.Answer("Imu", hub.EmperorImuUret("Imu", map));
        }
    }
}
