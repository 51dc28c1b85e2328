namespace Brinvale.PracticeServer;

// A client repeats a fire command in every frame until it is confirmed, so refusals must be cheap and mostly silent.
public sealed partial class GameServer
{
    private const float Percent = 100;
    private const float CriticalFactor = 1.5f;
    private const float PowderFactor = 1.1f;
    private const float ShieldFactor = 0.9f;
    private const float EagleFactor = 0.8f;
    private const float TigerFactor = 1.2f;

    /// <summary>Damage lands when clients show the balls landing.</summary>
    private const double BallFlightSeconds = 1.1;

    private const double FireRefusalSeconds = 0.5;

    private WarningThrottle? reachRefusals;

    private WarningThrottle ReachRefusals => reachRefusals ??= new WarningThrottle(Scene, "gunnery", LogLevel.Info);

    public void gulleYarat(Player player, SceneObject? target, int type)
    {
        var isHostile = type != Cannonball.HealingType;
        var reach = isHostile && target?.Get<Player>() is not null ? player.ReachWithBooks : player.Menzil;
        var cannons = player.toplarinsayisi;
        if (Clock.Time < player.sonsaldirilanzaman + player.saldirihizi || Cannonball.OfType(type) is not { } ball
            || cannons <= 0 || target is null || !MayFireAt(player, target, isHostile, reach))
        {
            return;
        }

        if (type != Cannonball.IronType && !TryTake(player.oyuncununid, new Amount(ball.Item, cannons)))
        {
            RefuseFire(player, player.OyuncununElitGullesiBitti);
            return;
        }

        var shot = type == Cannonball.HealingType ? new Shot(type, -cannons * ball.Damage) : Roll(player, target, ball);
        var stolen = StealHealth(player, shot.hasar);
        player.sonsaldirilanzaman = Clock.Time;
        player.GulleYaratGeriDonus();
        player.RpcGulleYarat(
            target,
            type,
            shot.hasar,
            shot.barutaktiflikdurumu,
            shot.kalkanaktiflikdurumu,
            shot.kritikgelmedurumu,
            stolen,
            player.Object);
        Strike(player, target, shot.hasar, BallFlightSeconds);
    }

    private Shot Roll(Player player, SceneObject target, Cannonball ball)
    {
        var shot = new Shot(ball.Type, 0)
        {
            barutaktiflikdurumu = Burns(player, player.barutaktif, Good.Powder),
            kalkanaktiflikdurumu = target.Get<Player>() is { } victim && Burns(victim, victim.kalkanaktif, Good.Shield),
        };
        var isPlayer = target.Get<Player>() is not null;
        var shield = target.Get<Player>() is { } shielded ? ShieldFactorOf(shielded) : ShieldFactor;
        var factor = (shot.barutaktiflikdurumu ? PowderFactor + BonusesOf(player).PowderShare : 1)
            * (shot.kalkanaktiflikdurumu ? shield : 1)
            * (isPlayer && Burns(player, player.kartalkitapaktif, Good.BookOfEagleEye) ? EagleFactor : 1)
            * (isPlayer && Burns(player, player.kaplankitapaktif, Good.BookOfTigerClaw) ? TigerFactor : 1);
        if (shot.kalkanaktiflikdurumu)
        {
            // The shooter's client counts its items again after the volley; the victim's has no such cue.
            target.Require<Player>().OyuncununMalzemeleriGuncelle();
        }

        if (!Scene.Random.Chance(player.vurusIhtimali / Percent))
        {
            return shot;
        }

        // Each fitted cannon adds its own damage, and each of them fires one ball.
        var (mine, defender) = (BonusesOf(player), target.Get<Player>());
        var theirs = defender is null ? null : BonusesOf(defender);
        if (theirs is not null && Scene.Random.Chance(theirs.BlockChance / Percent))
        {
            return shot;
        }

        var isCritical = Scene.Random.Chance(player.topKritikHasar / Percent);
        var volley = player.Maxhasar + ((long)player.toplarinsayisi * ball.Damage);
        var npcShare = mine.NpcDamageShare + (target.Get<FiloKuleSaldiri>() is null ? mine.NpcShipDamageShare : 0);
        var share = 1 + mine.DamageShare + (defender is null ? npcShare : 0)
            + mine.CannonballShares.GetValueOrDefault(ball.Item)
            + (IsNewTarget(player, target) ? mine.FirstVolleyShare : 0);
        var critical = isCritical ? CriticalFactor + mine.CriticalDamage : 1;
        var damage = int.CreateSaturating(Math.Round(volley * factor * share * critical));
        var defence = defender is null ? 0 : DefenceOf(defender);
        return shot with { hasar = Math.Max(damage - defence, 0), kritikgelmedurumu = isCritical };
    }

    /// <summary>Uses up one of an item that is switched on. One that has run out is switched off.</summary>
    private bool Burns(Player player, bool isOn, Good item)
    {
        if (isOn && !TryTake(player.oyuncununid, new Amount(item, 1)))
        {
            SwitchOff(player, item);
            return false;
        }

        return isOn;
    }

    /// <param name="reach">Books are spent on volleys that do damage, and change the reach of those alone.</param>
    private bool MayFireAt(Player player, SceneObject target, bool isHostile, float reach)
    {
        if (player.Can <= 0 || !IsExposed(target, player.harita) || target == player.Object)
        {
            return false;
        }

        var distance = Vector3.Distance(player.Object.Position, target.Position);
        if (distance > reach)
        {
            // Where the client saw the target in reach, the two sides disagree on where a ship is.
            ReachRefusals.WarnVerbatim(
                (Shooter: player.Object, Target: target, Distance: distance, Reach: reach),
                static shot => $"A shot by {shot.Shooter.Name} at {shot.Shooter.Position} on {shot.Target.Name} at "
                    + $"{shot.Target.Position} is refused: {shot.Distance:0.0} apart, "
                    + $"beyond the reach of {shot.Reach:0.0}.");
            return false;
        }

        if (target.Get<Player>() is null)
        {
            return isHostile;
        }

        if (isHostile && player.harita <= GameManager.LastSafeMap)
        {
            RefuseFire(player, player.SavasYasakliBolgeUyarisi);
            return false;
        }

        // Protection shelters only those who leave other players alone.
        player.oyuncuGemiDokunulmaz &= !isHostile;
        return true;
    }

    /// <summary>Whether a shot on this map can reach it.</summary>
    private static bool IsExposed(SceneObject target, int map) =>
        target.Get<ITarget>() is { Can: > 0 } and not Player { oyuncuGemiDokunulmaz: true }
        && target.Require<NetObject>().Zone == map;

    private static void RefuseFire(Player player, Action reply)
    {
        if (player.TryStamp((int)Stamp.FireRefusal, FireRefusalSeconds))
        {
            reply();
        }
    }

    /// <summary>Lands a player's damage, or healing if it is negative, after a projectile's flight.</summary>
    private void Strike(Player attacker, SceneObject target, int damage, double flightSeconds)
    {
        attacker.sonaktiflikzamani = Clock.Time;
        var map = target.Require<NetObject>().Zone;
        target.After(flightSeconds, () =>
        {
            if (!attacker.IsAlive || !IsExposed(target, map))
            {
                return;
            }

            if (target.Get<Player>() is { } victim)
            {
                HitPlayer(attacker, victim, damage);
            }
            else
            {
                ShotLanded(attacker, target, damage);
            }
        });
    }

    /// <summary>
    /// Join it to take a player's shot on something of the computer's: the kind that it is records the attacker, takes
    /// the damage and, if that sank it, pays.
    /// </summary>
    [Gathers]
    private partial void ShotLanded(Player attacker, SceneObject target, int damage);

    /// <summary>Join it to hear of a player's shot that took health from another player's ship, and how much.</summary>
    [Gathers]
    private partial void PlayerShotLanded(Player attacker, Player victim, int damage);

    private void HitPlayer(Player attacker, Player victim, int damage)
    {
        if (damage < 0)
        {
            victim.Can = Math.Min(victim.Can - damage, victim.MaksCan);
            return;
        }

        victim.sonsaldiranoyuncu = attacker.Object;
        var taken = Math.Min(damage, victim.Can);
        Damage(victim, damage);
        PlayerShotLanded(attacker, victim, taken);
        if (victim.Can == 0)
        {
            attacker.OdulDonusuLevelAtlamaEfekti(attacker.Object, attacker.oyuncununmadalyasi, victim.Object);
            PlayerSunk(attacker, victim);
        }
    }
}
