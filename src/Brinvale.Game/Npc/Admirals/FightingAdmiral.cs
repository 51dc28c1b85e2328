namespace Brinvale.Game;

/// <summary>A sailing boss that stands to fight when it is hit, and sails on after ten seconds without a hit.</summary>
public abstract partial class FightingAdmiral(BossModel model) : SailingAdmiral(model)
{
    private const double QuietSeconds = 10;

    /// <summary>It is in combat, and stands still.</summary>
    [Synced(Bit = 4, Hook = nameof(SavasDurumuKontrolSayacDurum))]
    public partial bool savasdurumukontrolsayacbaslatildi { get; set; }

    /// <summary>It has been hit since the last quiet window.</summary>
    public bool HasarAlindi { get; private set; }

    /// <summary>Its health when the current quiet window began.</summary>
    public int LastHealt { get; private set; }

    public override bool IsFighting => savasdurumukontrolsayacbaslatildi;

    protected override bool IsStopped => savasdurumukontrolsayacbaslatildi;

    public override void SonSaldiranOyuncuDegerAta(Player attacker)
    {
        base.SonSaldiranOyuncuDegerAta(attacker);
        HasarAlindi = true;
        if (!savasdurumukontrolsayacbaslatildi)
        {
            savasdurumukontrolsayacbaslatildi = true;
            SavasDurumuKontrolSayacDurum();
        }
    }

    protected override void StartOnServer()
    {
        base.StartOnServer();
        StartRoutine(SavasDurumuKontrolSayaci());
    }

    /// <summary>The hook of the combat flag: it stands while it fights, and sails on at its speed after.</summary>
    private void SavasDurumuKontrolSayacDurum() => botagent.Speed = IsStopped ? 0 : hiz;

    /// <summary>For its whole life: after ten seconds in which its health stood still, it is out of combat.</summary>
    private IEnumerator<Wait> SavasDurumuKontrolSayaci()
    {
        while (true)
        {
            LastHealt = Can;
            yield return Wait.Seconds(QuietSeconds);
            if (Can == LastHealt)
            {
                HasarAlindi = false;
                savasdurumukontrolsayacbaslatildi = false;
                SavasDurumuKontrolSayacDurum();
            }
        }
    }
}
