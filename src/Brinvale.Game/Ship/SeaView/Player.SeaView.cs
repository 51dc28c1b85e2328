namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Does nothing: each client is sent the ships of its own map, however far.</summary>
    public void GorusAlaniniDegistirDistance()
    {
    }

    /// <summary>Does nothing: each client is sent the ships of its own map, however far.</summary>
    public void GorusAlaniniDegistirSpatial()
    {
    }

    /// <summary>The hook of the map: the view follows the own ship there.</summary>
    private void KameraKonumAyarla()
    {
        if (IsLocalPlayer)
        {
            gm.EnterMap(harita);
        }
    }
}
