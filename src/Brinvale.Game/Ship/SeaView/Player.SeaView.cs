namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The hook of the map: the view follows the own ship there.</summary>
    private void KameraKonumAyarla()
    {
        if (IsLocalPlayer)
        {
            gm.EnterMap(harita);
        }
    }
}
