/*
 * Drops a bomb at the player's position and watches for a ship to come near. The bomb runs two
 * routines, its own YokOlmaIslemi and WatchBomb, which looks for a victim every 0.2 seconds while
 * the dropper is alive. The first victim found takes the damage through Strike, and the bomb is
 * destroyed.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const double BombWatchSeconds = 0.2;
    private const float BombReach = 5;

    public void DenizeBombaAt(Player player)
    {
        if (!TryUse(player, Good.Bomb, Stamp.Bomb, Cooldown.Bomb))
        {
            return;
        }

        var bomb = Scene.Instantiate(Bomba.Template, player.Object.Position).Require<Bomba>();
        // WatchBomb exposes only ships in this zone, so the bomb stays on its map if the dropper
        // leaves.
        bomb.NetObject.Zone = player.harita;
        Network.Server.Spawn(bomb.Object);
        bomb.StartRoutine(bomb.YokOlmaIslemi());
        bomb.StartRoutine(WatchBomb(bomb, player));
        player.DenizeBombaAtVeriDonus();
    }

    /// <summary>A bomb spares its dropper, the safe maps, and the dropper's fleet and its allies.</summary>
    private bool IsSpared(Player dropper, Player other) => other == dropper
        || other.harita <= GameManager.LastSafeMap
        || AreFriendly(dropper.oyuncununklanid, other.oyuncununklanid);

    private IEnumerator<Wait> WatchBomb(Bomba bomb, Player dropper)
    {
        while (dropper.IsAlive)
        {
            // Computer ships are listed before players, so one 5 away is hit rather than a player
            // 1 away.
            var victim = Scene.All<NpcShip>().ToList()
                .Concat<Component>(Players.Where(other => !IsSpared(dropper, other)))
                .Select(ship => ship.Object)
                .FirstOrDefault(ship => Vector3.Distance(ship.Position, bomb.Object.Position) <= BombReach
                    && IsExposed(ship, bomb.NetObject.Zone));
            if (victim is not null)
            {
                var damage = Bomba.verilecekHasar + BonusesOf(dropper).BombDamage;
                bomb.RpcGulleYarat(victim, damage);
                Strike(dropper, victim, damage, flightSeconds: 0);
                bomb.Object.Destroy();
            }

            yield return Wait.Seconds(BombWatchSeconds);
        }
    }
}
