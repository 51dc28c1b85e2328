namespace Brinvale.Game;

// The server's side: keeping a target, dealing damage, watching its own health, repairing and raising the alarm.
public sealed partial class FiloKuleSaldiri
{
    /// <summary>The alarm kind of an announcement: the island's map is under attack.</summary>
    public const int AlarmAnnouncement = 2;

    /// <summary>A target in reach is kept for this many shots, unless it turns invisible.</summary>
    private const int ShotsPerTarget = 20;

    private const int Invisible = 2;
    private const double WatchSeconds = 1;
    private const double QuietSecondsBeforeRepair = 60;
    private const double AlarmSeconds = 180;
    private const double AlarmShare = 0.95;
    private const float RepairShare = 0.00006f;
    private const double RemovalSeconds = 1.5;

    /// <summary>The player it fires at: the last one who attacked it, or none.</summary>
    [Weak]
    public partial Player? sonsaldiranoyuncuscript { get; private set; }

    public SceneObject? sonsaldiranoyuncu => sonsaldiranoyuncuscript?.Object;

    /// <summary>The game time at which it last took damage.</summary>
    public double kulemizHasarAldi { get; private set; }

    /// <summary>The shots fired at its current target.</summary>
    public int kacKezAtesEdecek { get; set; }

    /// <summary>Its death has begun.</summary>
    public bool kuleOldumu { get; private set; }

    /// <summary>A repair is running.</summary>
    public bool TamirBasladi { get; private set; }

    /// <summary>The alarm was raised within the last three minutes.</summary>
    public bool MesajYollandi { get; private set; }

    /// <summary>On the server: puts it on its island's map, with its number there, before it is spawned.</summary>
    public void DegiskenleriAyarla(int map, int number)
    {
        HaritaKac = NetObject.Zone = map;
        kuleKac = number;
        (MaksCan, Can) = (Stats.Health, Stats.Health);
    }

    /// <summary>
    /// Offers it a player who attacked it. A target that has sunk or sailed out of reach gives way at once, one in
    /// reach only after twenty shots or once it has turned invisible.
    /// </summary>
    public void SonSaldiranOyuncuDegerAta(Player candidate)
    {
        if (sonsaldiranoyuncuscript is not { } current)
        {
            kacKezAtesEdecek = 0;
            sonsaldiranoyuncuscript = candidate;
            return;
        }

        var isValid = current.Can > 0 && Vector3.Distance(current.Object.Position, Object.Position) < menzil;
        if (!isValid)
        {
            sonsaldiranoyuncuscript = candidate;
        }
        else if (kacKezAtesEdecek >= ShotsPerTarget || current.gemiOzelBirSeyYapti == Invisible)
        {
            kacKezAtesEdecek = 0;
            sonsaldiranoyuncuscript = candidate;
        }
    }

    /// <summary>Lets its target go, such as one that has come over to its island's side.</summary>
    public void ForgetTarget() => (sonsaldiranoyuncuscript, kacKezAtesEdecek) = (null, 0);

    /// <summary>Deals a shot's damage to a player, who does not count it as this tower's.</summary>
    public void GulleHasarVer(Player target, int damage)
    {
        if (damage >= 0)
        {
            target.Can -= damage;
            target.SonHasarAlinanZamani = Clock.Time;
        }
    }

    /// <summary>Takes a player's damage; at no health it falls and is removed a moment later.</summary>
    public void NpcninCaniniAzalt(int damage)
    {
        if (kuleOldumu || damage <= 0)
        {
            return;
        }

        Can -= Math.Min(damage, Can);
        kulemizHasarAldi = Clock.Time;
        if (Can <= 0)
        {
            kuleOldumu = true;
            StartRoutine(KuleOldur());
        }
    }

    /// <summary>Starts a repair after a quiet minute, stops it on a new hit, and raises the alarm if hurt.</summary>
    private IEnumerator<Wait> KuleHasarKontrolSayaci()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchSeconds);
            if (Can <= 0)
            {
                continue;
            }

            if (Clock.Time >= kulemizHasarAldi + QuietSecondsBeforeRepair && !TamirBasladi)
            {
                TamirBasladi = true;
                StartRoutine(TamirDevam());
            }
            else if (kulemizHasarAldi >= Clock.Time - QuietSecondsBeforeRepair && TamirBasladi)
            {
                TamirBasladi = false;
            }
            else if (Can <= AlarmShare * MaksCan && !MesajYollandi && !TamirBasladi)
            {
                RaiseAlarm();
            }
        }
    }

    /// <summary>Tells the island's fleet and its allies that its map is under attack.</summary>
    private void RaiseAlarm()
    {
        MesajYollandi = true;
        After(AlarmSeconds, MesajYollandiFalseYap);
        var owners = gm.MapFiloIdleri;
        var island = HaritaKac - GameManager.FirstFleetIslandMap;
        if (island >= 0 && island < owners.Length)
        {
            gm.DuyuruYazdir(HaritaKac.Digits, AlarmAnnouncement, owners[island]);
        }
    }

    private void MesajYollandiFalseYap() => MesajYollandi = false;

    /// <summary>Regains a share of the maximum each second, never past it; a fallen tower stays fallen.</summary>
    private IEnumerator<Wait> TamirDevam()
    {
        while (TamirBasladi)
        {
            yield return Wait.Seconds(WatchSeconds);
            if (Can <= 0)
            {
                yield break;
            }

            var step = MaksCan * RepairShare;
            if (step + Can < MaksCan)
            {
                Can += (int)step;
            }
            else
            {
                Can = MaksCan;
                yield break;
            }
        }
    }

    private IEnumerator<Wait> KuleOldur()
    {
        yield return Wait.Seconds(RemovalSeconds);
        Object.Destroy();
    }
}
