namespace Brinvale.Game;

public sealed partial class Player : ITarget
{
    private const double IgnitionSeconds = 0.25;

    /// <summary>The ship is shown burning, or is about to be.</summary>
    private bool gemiyaniyor;

    /// <summary>The hook of the maximum health.</summary>
    private void MaksCanKontrol() => CanKontrol(Can, Can);

    /// <summary>The hook of the health.</summary>
    private void CanKontrol(int before, int health)
    {
        NamePlate.ShowHealth(Plate.Slider, health, MaksCan);
        if (!IsLocalPlayer)
        {
            return;
        }

        gm.Status.ShowHealth(health, MaksCan);
        SonHasarAlinanZamani = health < before ? Clock.Time : SonHasarAlinanZamani;
        if (health <= 0)
        {
            Die();
        }
        else
        {
            GemiYak(gemiyaniyor = health < MaksCan * ShipBody.BurningShare);
        }
    }

    [Joins(nameof(UpdateOtherShip))]
    private void BurnOrSink()
    {
        if (oyuncuadi.Length == 0)
        {
            return;
        }

        if (Can <= 0 != gemibatiyoronline && gemiOlmeDurumu == Afloat)
        {
            ShowSunk(Can <= 0);
        }
        else if (Can < MaksCan * ShipBody.BurningShare != gemiyaniyor)
        {
            gemiyaniyor = !gemiyaniyor;
            StartRoutine(GecikmeliYak());
        }
    }

    /// <summary>A fire ends at once, but only starts if the ship is still as badly hurt a moment later.</summary>
    private IEnumerator<Wait> GecikmeliYak()
    {
        if (gemiyaniyor)
        {
            yield return Wait.Seconds(IgnitionSeconds);
        }

        GemiYak(gemiyaniyor);
    }

    /// <summary>Shows or ends the burning look.</summary>
    private void GemiYak(bool isBurning) => Body?.IsBurning = isBurning;
}
