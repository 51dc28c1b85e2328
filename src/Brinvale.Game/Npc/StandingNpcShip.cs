namespace Brinvale.Game;

/// <summary>A warship that wanders until it is attacked, and then stands still and fights until left alone.</summary>
public abstract partial class StandingNpcShip(NpcKind kind, IFigure look) : ArmedNpcShip(kind, look)
{
    private const double QuietSeconds = 10;

    /// <summary>It is in combat, and stands still.</summary>
    [Synced(Bit = 3, Hook = nameof(SavasDurumuKontrolSayacDurum))]
    public partial bool savasdurumukontrolsayacbaslatildi { get; set; }

    protected override float hiz => savasdurumukontrolsayacbaslatildi ? 0 : base.hiz;

    public override void SonSaldiranOyuncuDegerAta(Player attacker)
    {
        base.SonSaldiranOyuncuDegerAta(attacker);
        if (!savasdurumukontrolsayacbaslatildi)
        {
            StartRoutine(SavasDurumuKontrolSayaci());
        }
    }

    /// <summary>Keeps it in combat until its health has stood still for a while.</summary>
    private IEnumerator<Wait> SavasDurumuKontrolSayaci()
    {
        savasdurumukontrolsayacbaslatildi = true;
        SavasDurumuKontrolSayacDurum();
        int LastHealt;
        do
        {
            LastHealt = Can;
            yield return Wait.Seconds(QuietSeconds);
        }
        while (Can != LastHealt);

        savasdurumukontrolsayacbaslatildi = false;
        SavasDurumuKontrolSayacDurum();
        StandDown();
    }

    /// <summary>The hook of the combat flag.</summary>
    private void SavasDurumuKontrolSayacDurum() => botagent.Speed = hiz;
}
