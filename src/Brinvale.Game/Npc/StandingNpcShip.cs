namespace Brinvale.Game;

/// <summary>A warship that wanders until it is attacked, and then stands still and fights until left alone.</summary>
public abstract partial class StandingNpcShip(NpcKind kind, IFigure look) : ArmedNpcShip(kind, look)
{
    private const double QuietSeconds = 10;

    /// <summary>It is in combat, and stands still.</summary>
    [Synced(Bit = 3, Hook = nameof(SavasDurumuKontrolSayacDurum))]
    public partial bool savasdurumukontrolsayacbaslatildi { get; set; }

    /// <summary>
    /// It stands where the server stopped it, which it publishes as its destination. A copy that lags behind, as
    /// one does on a client that stalled, sails on to that place, so that the window shows it where shots reach it.
    /// </summary>
    protected override float hiz => savasdurumukontrolsayacbaslatildi && IsServer ? 0 : base.hiz;

    public override void SonSaldiranOyuncuDegerAta(Player attacker)
    {
        base.SonSaldiranOyuncuDegerAta(attacker);
        if (!savasdurumukontrolsayacbaslatildi)
        {
            StartRoutine(SavasDurumuKontrolSayaci());
        }
    }

    /// <summary>In combat it keeps to the place where it stands.</summary>
    protected override Vector3 ChooseDestination() =>
        savasdurumukontrolsayacbaslatildi ? Object.Position with { Y = 0 } : base.ChooseDestination();

    /// <summary>Keeps it in combat until its health has stood still for a while.</summary>
    private IEnumerator<Wait> SavasDurumuKontrolSayaci()
    {
        gidilecekkonum = Object.Position with { Y = 0 };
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
