namespace Brinvale.Game;

public sealed partial class Player : ITarget
{
    private const double IgnitionSeconds = 0.25;

    /// <summary>The ship is shown burning, or is about to be.</summary>
    private bool gemiyaniyor;

    private bool IsBadlyHurt => Can < MaksCan * ShipBody.BurningShare;

    /// <summary>The hook of the maximum health. It sinks nothing: a revived ship's health may be yet to come.</summary>
    private void MaksCanKontrol() => ShowHealth();

    /// <summary>The hook of the health.</summary>
    private void CanKontrol(int before, int health)
    {
        ShowHealth();
        if (!IsLocalPlayer)
        {
            return;
        }

        SonHasarAlinanZamani = health < before ? Clock.Time : SonHasarAlinanZamani;
        if (health <= 0)
        {
            Die();
        }
    }

    private void ShowHealth()
    {
        NamePlate.ShowHealth(Plate.Slider, Can, MaksCan);
        if (IsLocalPlayer)
        {
            gm.Status.ShowHealth(Can, MaksCan);
            gemiyaniyor = IsBadlyHurt;
            GemiYak(gemiyaniyor);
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
        else if (IsBadlyHurt != gemiyaniyor)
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
