namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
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
        NpcSunk(winner, npc);
        // On the map that it sails in: a bonus room's own number is not a map's.
        CountKill(npc is NpcShip ship ? ship.NetObject.Zone : npc.HaritaKac);
        npc.OdulDonusuLevelAtlamaEfekti(winner.Object);
        if (winner.NetObject.Owner is { } connection)
        {
            npc.SendReward(connection);
        }
    }

    /// <summary>Join it to hear who is paid for sinking something of the computer's.</summary>
    [Gathers]
    private partial void NpcSunk(Player winner, INpcBounty npc);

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
        var bonuses = BonusesOf(enemy);
        var isBlocked = Scene.Random.Chance(bonuses.BlockChance / Percent);
        var shielded = MathF.Round(gunner.hasar * (isShielded ? ShieldFactorOf(enemy) : 1));
        var damage = isBlocked ? 0 : Math.Max((int)shielded - DefenceOf(enemy), 0);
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
}
