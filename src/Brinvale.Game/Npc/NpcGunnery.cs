namespace Brinvale.Game;

/// <summary>What every computer gunner does with a shot, whatever its pattern.</summary>
public static class NpcGunnery
{
    /// <summary>On the server: deals a shot's damage to a player, and becomes the player's last attacker.</summary>
    public static void Land(INpcGunner gunner, Player target, int damage)
    {
        if (damage >= 0)
        {
            target.Can -= damage;
            target.SonHasarAlinanZamani = gunner.Object.Scene.Clock.Time;
            target.sonsaldiranoyuncu = gunner.Object;
        }
    }

    /// <summary>On a client: shows the shot flying from the gunner to its target, if that is here.</summary>
    /// <param name="type">The kind of ball, which chooses its colours.</param>
    public static void Show(
        INpcGunner gunner, SceneObject? target, int damage, bool shield, int type = Cannonball.IronType)
    {
        if (target is not null)
        {
            GulleHareket.Fire(gunner.Object, target, new Shot(type, damage) { kalkanaktiflikdurumu = shield });
        }
    }
}
