namespace Brinvale.Game;

// A delivery's reply reveals what the chests held, one kind after another, each turning to face the player. A new
// reply stops the reveal that is still running, so that two never write the same chests.
public sealed partial class GameManager
{
    private const double ChestSeconds = 0.1;
    private const float ChestTurnSeconds = 0.5f;

    private readonly List<Routine> chestReveal = [];

    public CursedCaptainWindow CursedCaptain => field ??= OpenCursedCaptain();

    /// <summary>The chests of kraken that the player holds.</summary>
    public Label bizdekiSandikSayisiText => CursedCaptain.Count;

    /// <summary>How many chests to deliver.</summary>
    public Dropdown kacSandikAcilacakDropDown => CursedCaptain.Amounts;

    /// <summary>The reveal's chests, filled from the first.</summary>
    public IReadOnlyList<RevealedChest> sandiklarObje => CursedCaptain.Chests;

    /// <summary>The amount under each of the reveal's chests.</summary>
    public IReadOnlyList<Label> sandiktanCikanMiktarlarText => [.. sandiklarObje.Select(chest => chest.Amount)];

    /// <summary>A picture for each kind of content, in the order of a delivery's amounts.</summary>
    public IReadOnlyList<Picture?> krakenSandikSprite => [.. KrakenChest.Kinds.Select(KrakenChest.Picture)];

    /// <summary>The opening sound.</summary>
    public Sound sandikAcmaSesi => Sounds.KrakenChestOpening;

    /// <summary>Asks how many chests the player holds.</summary>
    public void LanetliKaptanMiktarCek() => Me?.LanetliKaptanaSandikSayiCekSQL();

    /// <summary>Delivers as many chests as the dropdown says.</summary>
    public void LanetliKaptanaSandikVer() =>
        Me?.LanetliKaptanaSandikVerSQL(KrakenChest.Delivery(kacSandikAcilacakDropDown.Value));

    /// <summary>Shows the chests held, and empties the reveal.</summary>
    public void LanetliKaptanArayuzDuzenle(string gelenSandikSayisi)
    {
        bizdekiSandikSayisiText.Text = GelenSayiyiNoktaliYapDondur(gelenSandikSayisi);
        StopChestReveal();
        foreach (var chest in sandiklarObje)
        {
            chest.Empty();
        }
    }

    /// <summary>Shows the chests left, and reveals what the delivered ones held.</summary>
    public void LanetliKaptanaSandikMenusuDuzenle(string gelenSandikSayisi, int[] gelenVeriler)
    {
        LanetliKaptanArayuzDuzenle(gelenSandikSayisi);
        chestReveal.Add(StartRoutine(AcVeDondurSandiklar(gelenVeriler)));
    }

    /// <summary>Shows a chest for each kind that the delivery gave, a tenth of a second apart.</summary>
    public IEnumerator<Wait> AcVeDondurSandiklar(int[] gelenVeriler)
    {
        var next = 0;
        for (var kind = 0; kind < gelenVeriler.Length; kind++)
        {
            if (gelenVeriler[kind] < 1)
            {
                continue;
            }

            if (kind >= KrakenChest.Kinds.Count || next >= sandiklarObje.Count)
            {
                Scene.Log.Warning($"A chest of kraken held a kind {kind} that it cannot show.");
                yield break;
            }

            var chest = sandiklarObje[next];
            chest.Show(KrakenChest.Kinds[kind], gelenVeriler[kind]);
            PlaySandikAcmaSesi();
            chestReveal.Add(StartRoutine(RotateOverTimeCoroutine(chest.Picture)));
            next++;
            yield return Wait.Seconds(ChestSeconds);
        }
    }

    /// <summary>Turns a chest from edge on to facing the player in half a second.</summary>
    public IEnumerator<Wait> RotateOverTimeCoroutine(TurningImage chest)
    {
        var start = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var end = Quaternion.Identity;
        for (var elapsed = 0f; elapsed < ChestTurnSeconds; elapsed += Clock.Delta)
        {
            chest.Turn = Quaternion.Slerp(start, end, elapsed / ChestTurnSeconds);
            yield return Wait.NextFrame;
        }

        chest.Turn = end;
    }

    /// <summary>Plays the opening sound once.</summary>
    public void PlaySandikAcmaSesi() => Scene.Audio.PlayOnce(sandikAcmaSesi);

    private void StopChestReveal()
    {
        foreach (var routine in chestReveal)
        {
            routine.Stop();
        }

        chestReveal.Clear();
    }

    private CursedCaptainWindow OpenCursedCaptain()
    {
        var window = Windows.Add(new CursedCaptainWindow(LanetliKaptanaSandikVer));
        window.Opened += LanetliKaptanMiktarCek;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 80)]
    private void OfferCursedCaptain(MainMenuWindow menu) =>
        menu.AddEntry(Icon.CursedCaptain, Slot.CursedCaptain, CursedCaptain.Open);
}
