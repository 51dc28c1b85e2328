namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>How long the rings stay after the last reply that showed them.</summary>
    private const double RangeShownSeconds = 900;

    private Routine? rangeHiding;

    /// <summary>The reach of the rings that are shown.</summary>
    private float shownReach;

    /// <summary>Uses a range item, unless its rings are already shown.</summary>
    public void MenzilEsyasiKullan()
    {
        if (MyShip?.Find(RangeRings.Main) is { Active: false })
        {
            Me?.MenzilEsyasiKullanSQL();
        }
    }

    /// <summary>Starts the rings' time again.</summary>
    public void MenzilEsyasiCoolDown()
    {
        rangeHiding?.Stop();
        rangeHiding = StartRoutine(MenzilGostermeyiGizle());
    }

    /// <summary>Sizes and shows the rings for a reach, and asks for the counts that the use has changed.</summary>
    public void ShowRangeRings(float reach)
    {
        var rings = RangeRings.Show(MyShip, reach);
        if (rings > 0)
        {
            shownReach = reach;
            MenzilEsyasiCoolDown();
            Me?.CantaMalzemeleriGuncelleSQL();
            HotbarMiktarlariniCek();
        }
    }

    /// <summary>A new own ship, as after a reconnection, shows the rings for the rest of their time.</summary>
    public void KeepRangeRingsOn(SceneObject ship)
    {
        if (rangeHiding is { IsRunning: true })
        {
            RangeRings.Show(ship, shownReach);
        }
    }

    private IEnumerator<Wait> MenzilGostermeyiGizle()
    {
        yield return Wait.Seconds(RangeShownSeconds);
        RangeRings.Hide(MyShip);
    }

    [Joins(nameof(BindItems))]
    private void BindRangeAndCompass(Dictionary<Good, Action> actions)
    {
        actions[Good.AttackArea] = MenzilEsyasiKullan;
        actions[Good.Compass] = PusulaKullan;
    }
}
