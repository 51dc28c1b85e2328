namespace Brinvale.Game;

/// <summary>
/// Something of the computer's that fires cannonballs at players. The server aims and decides every shot; each client
/// only shows it.
/// </summary>
public interface INpcGunner
{
    SceneObject Object { get; }

    /// <summary>Its map.</summary>
    int HaritaKac { get; }

    /// <summary>The damage of one shot.</summary>
    int hasar { get; }

    /// <summary>The reach of its guns.</summary>
    float menzil { get; }

    /// <summary>The seconds between its shots.</summary>
    float saldirihizi { get; }

    /// <summary>It fired a shot.</summary>
    void RpcGulleYarat(SceneObject? target, int damage, bool shield);

    /// <summary>On the server: deals a shot's damage to a player.</summary>
    void GulleHasarVer(Player target, int damage);

    /// <summary>Shows a shot's ball; none without a target on this client.</summary>
    static void ShowShot(SceneObject shooter, SceneObject? target, int damage, bool shield)
    {
        if (target is not null)
        {
            GulleHareket.Fire(shooter, target, new Shot(Cannonball.IronType, damage) { kalkanaktiflikdurumu = shield });
        }
    }

    /// <summary>On the server: a shot's damage lands on a player; a negative one does nothing.</summary>
    /// <param name="shooter">Recorded as what last hit the player, if given.</param>
    static void Wound(Player target, int damage, SceneObject? shooter)
    {
        if (damage < 0)
        {
            return;
        }

        target.Can -= damage;
        target.SonHasarAlinanZamani = target.Scene.Clock.Time;
        if (shooter is not null)
        {
            target.sonsaldiranoyuncu = shooter;
        }
    }
}
