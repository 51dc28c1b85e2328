/*
 * Fires rockets and ice rockets, which differ in damage, item and reload time but share one launch
 * path. Each handler works out its damage and checks its own reload time, then TryLaunch takes one
 * item and schedules the hit through Strike. The reload starts, and the replies go out, only after
 * a launch succeeds.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const int RocketDamage = 5_000;
    private const int IceRocketDamage = 2_500;

    public void RoketAtSunucu(Player player, SceneObject? target)
    {
        var damage = RocketDamage + ShipyardData.Of(player.hangiGemi).Rocket + player.elitPuanRoketBonus
            + BonusesOf(player).RocketDamage;
        // Reload is tested first because TryLaunch spends a rocket and, through MayFireAt, can end
        // the shooter's protection.
        if (Clock.Time >= player.sonroketatilanzaman + Player.RocketSeconds
            && TryLaunch(player, target, Good.Rocket, damage))
        {
            player.sonroketatilanzaman = Clock.Time;
            player.RoketAtSunucuGeriDonus();
            player.RpcRoketYarat(target, damage, player.Object);
        }
    }

    public void BuzRoketAtSunucu(Player player, SceneObject? target)
    {
        var damage = IceRocketDamage + BonusesOf(player).IceRocketDamage;
        if (Clock.Time >= player.sonbuzroketatilanzaman + Player.IceRocketSeconds
            && TryLaunch(player, target, Good.IceRocket, damage))
        {
            player.sonbuzroketatilanzaman = Clock.Time;
            player.BuzRoketAtSunucuGeriDonus();
            player.RpcBuzRoketYarat(target, damage, player.Object);
        }
    }

    private bool TryLaunch(Player player, SceneObject? target, Good rocket, int damage)
    {
        if (target is null || !MayFireAt(player, target, isHostile: true, player.Menzil)
            || !TryTake(player.oyuncununid, new Amount(rocket, 1)))
        {
            return false;
        }

        var distance = Vector3.Distance(player.Object.Position, target.Position);
        // Strike checks the target again on landing, so a spent rocket can still do nothing.
        Strike(player, target, damage, distance / RoketKontrolYeni.SpeedOver(distance));
        return true;
    }
}
