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
        ShowAttacker(shooter.MaksCan, shooter.Can, shooter.TargetName, shooter.Portrait);
    }

    /// <summary>Shows which tower is firing at the own ship, with one of the special pictures.</summary>
    public void BizeNPCSaldildigindaAcilanPanel(int maximum, int health, Phrase name, int picture) =>
        ShowAttacker(maximum, health, name, ozelNpcResimler.ElementAtOrDefault(picture));

    /// <param name="picture">None keeps the picture that the panel shows.</param>
    private void ShowAttacker(int maximum, int health, Phrase name, Picture? picture)
    {
        var panel = bizeSaldiranKisiYanBilgiObje;
        panel.Show(maximum, health, name, picture);
        panel.Visible = true;
        BizeSaldiranOyuncuObjesiniKapat(panel.HealthText, health);
    }

    /// <summary>Hides the panel at once for an attacker without health, and otherwise after a while.</summary>
    private void BizeSaldiranOyuncuObjesiniKapat(string healthText, int health)
    {
        if (health <= 0)
        {
            bizeSaldiranKisiYanBilgiObje.Visible = false;
        }
        else
        {
            StartRoutine(BizeSaldiranOyuncuObjesiniKapatZamanlayici(healthText));
        }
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
