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
}
