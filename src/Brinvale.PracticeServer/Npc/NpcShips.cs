namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const double CensusSeconds = 1;

    /// <summary>A map that has players gets one lost ship of each kind back this often.</summary>
    private const double RespawnSeconds = 5;

    private readonly Dictionary<int, double> lastStocked = [];

    private GameManager Hub => Scene.Service<GameManager>();

    /// <summary>Has something of the computer's that was just spawned start its attack step, if it has one.</summary>
    public void Arm(Component? npc)
    {
        if (npc is not null)
        {
            ArmNpc(npc.Object);
        }
    }

    /// <summary>Join it to start the attack step of a kind that fires.</summary>
    [Gathers]
    private partial void ArmNpc(SceneObject npc);

    [Joins(nameof(ArmNpc))]
    private void ArmShip(SceneObject npc)
    {
        if (npc.Get<NpcWarship>() is { } armed)
        {
            armed.StartRoutine(KeepFiring(armed));
        }
    }

    [Joins(nameof(ShotLanded))]
    private void HitShip(Player attacker, SceneObject target, int damage)
    {
        if (target.Get<NpcShip>() is { } npc)
        {
            HitNpc(attacker, npc, damage);
        }
    }

    private void HitNpc(Player attacker, NpcShip npc, int damage)
    {
        npc.SonSaldiranOyuncuDegerAta(attacker);
        npc.NpcninCaniniAzalt(damage);
        if (npc.Can <= 0)
        {
            OdulVer(npc, attacker);
        }
    }

    /// <summary>
    /// Pays whoever did the most damage, if still on the map, and otherwise, or if the ship keeps no account of
    /// damage, the one who finished it.
    /// </summary>
    private void OdulVer(INpcBounty npc, Player finisher)
    {
        var ledger = npc.oyuncuHasarKaydi;
        var best = ledger.Count > 0 ? FindPlayer(ledger.MaxBy(entry => entry.Value).Key) : null;
        var winner = best is not null && best.harita == npc.HaritaKac ? best : finisher;
        Grant(winner.oyuncununid, npc.Reward);
        npc.OdulDonusuLevelAtlamaEfekti(winner.Object);
        if (winner.NetObject.Owner is { } connection)
        {
            npc.SendReward(connection);
        }
    }

    private IEnumerator<Wait> KeepFiring(NpcWarship npc)
    {
        while (true)
        {
            yield return Wait.Seconds(npc.saldirihizi);
            if (npc is SaldiranNPC { sonsaldiranoyuncuscript: null, Can: > 0, HaritaKac: > GameManager.LastSafeMap }
                && Players.FirstOrDefault(player => IsInReach(npc, player)) is { } prey)
            {
                npc.SonSaldiranOyuncuDegerAta(prey);
            }

            if (npc is { Can: > 0, sonsaldiranoyuncuscript: { } enemy } && IsInReach(npc, enemy))
            {
                FireAt(npc, enemy);
            }
        }
    }

    /// <summary>Whether a gunner's shot can reach a player now.</summary>
    public static bool IsInReach(INpcGunner gunner, Player player) => IsExposed(player.Object, gunner.HaritaKac)
        && Vector3.Distance(player.Object.Position, gunner.Object.Position) <= gunner.menzil;

    /// <summary>Fires one shot at a player, whose shield takes off a share; the damage lands with the ball.</summary>
    public void FireAt(INpcGunner gunner, Player enemy)
    {
        var isShielded = Burns(enemy, enemy.kalkanaktif, Good.Shield);
        var damage = (int)MathF.Round(gunner.hasar * (isShielded ? ShieldFactor : 1));
        gunner.RpcGulleYarat(enemy.Object, damage, isShielded);
        gunner.Object.After(BallFlightSeconds, () =>
        {
            if (enemy.IsAlive && IsExposed(enemy.Object, gunner.HaritaKac))
            {
                gunner.GulleHasarVer(enemy, Math.Min(damage, enemy.Can));
                SinkIfBeaten(enemy);
            }
        });
    }

    [Joins(nameof(StartFeatures))]
    private void StartPopulating()
    {
        if (settings.PracticeServer.Populate)
        {
            StartRoutine(KeepMapsStocked());
        }
    }

    /// <summary>A map gets its ships when its first player arrives, so that maps nobody visits cost nothing.</summary>
    private IEnumerator<Wait> KeepMapsStocked()
    {
        while (true)
        {
            yield return Wait.Seconds(CensusSeconds);
            var visited = Players.Select(player => (int)player.harita).Where(map => map <= SeaChart.LastOpenSea);
            foreach (var map in visited.ToHashSet())
            {
                var isNew = !lastStocked.TryGetValue(map, out var last);
                if (isNew || Clock.Time >= last + RespawnSeconds)
                {
                    lastStocked[map] = Clock.Time;
                    Stock(map, mostOfEach: isNew ? int.MaxValue : 1);
                }

                if (isNew && map == HomeMap.Number)
                {
                    // The new ships are only listed once they have started.
                    Hub.After(0, BringPreyToTheStart);
                }
            }
        }
    }

    /// <summary>So that a new captain has something to fight in the first view.</summary>
    private void BringPreyToTheStart()
    {
        Vector3[] offsets = [new(16, 0, 4), new(-18, 0, -5)];
        var prey = Scene.All<BotKontrol>().ToList().Where(ship => ship.HaritaKac == HomeMap.Number);
        foreach (var (ship, offset) in prey.Zip(offsets))
        {
            ship.botagent.Warp(HomeMap.Area.Nearest((HomeMap.Start + offset).XZ)?.AtHeight(0) ?? HomeMap.Start);
            ship.HedefiYolla();
            ship.NetObject.Respawn();
        }
    }

    private void Stock(int map, int mostOfEach)
    {
        var (data, kind) = (NpcData.Loaded, (map - 1) / 2);
        var present = Scene.All<NpcShip>().ToList().FindAll(ship => ship.HaritaKac == map);
        TopUp(data.Population.Standard, () => Hub.DusmanStandartNPCGemiUret(data.Standard[kind].Name, map, kind));
        TopUp(data.Population.Aggressive, () => Hub.SaldiranNPCGemiUret(data.Aggressive.Name, map));
        TopUp(data.Population.Trade, () => Hub.TicaretGemilUret(data.Trade.Name, map));
        TopUp(data.Population.Bone, () => Hub.KemikNPCGemiUret(data.Bone.Name, map));

        void TopUp<T>(int wanted, Func<T?> spawn)
            where T : NpcShip
        {
            for (var missing = Math.Min(wanted - present.OfType<T>().Count(), mostOfEach); missing > 0; missing--)
            {
                Arm(spawn());
            }
        }
    }
}
