namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const double AttackedBySeconds = 10;

    /// <summary>The attacked-by panel.</summary>
    public AttackedByPanel bizeSaldiranKisiYanBilgiObje => field ??= new AttackedByPanel();

    /// <summary>The player's ship that last fired at the own ship.</summary>
    [Weak]
    public partial SceneObject? bizeSaldiranOyuncuGemi { get; private set; }

    /// <summary>Shows who is firing at the own ship.</summary>
    public void BizeSaldildigindaAcilanPanel(ITarget shooter, SceneObject? attacker)
    {
        bizeSaldiranOyuncuGemi = attacker ?? bizeSaldiranOyuncuGemi;
        var panel = bizeSaldiranKisiYanBilgiObje;
        panel.Show(shooter);
        panel.Visible = shooter.Can > 0;
        StartRoutine(BizeSaldiranOyuncuObjesiniKapatZamanlayici(panel.HealthText));
    }

    /// <summary>Hides the panel after a while, unless it shows another health by then.</summary>
    private IEnumerator<Wait> BizeSaldiranOyuncuObjesiniKapatZamanlayici(string healthText)
    {
        yield return Wait.Seconds(AttackedBySeconds);
        bizeSaldiranKisiYanBilgiObje.Visible &= bizeSaldiranKisiYanBilgiObje.HealthText != healthText;
    }

    [Joins(nameof(FillGameView), 50)]
    private void PlaceAttackedBy(GameView view) => view.TopRight.Add(bizeSaldiranKisiYanBilgiObje);
}
