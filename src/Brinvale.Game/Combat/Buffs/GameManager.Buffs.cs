namespace Brinvale.Game;

// The buttons of the items that the server applies. Each only forwards to the own ship.
public sealed partial class GameManager
{
    /// <summary>How long protection lasts, in the seconds that its reply counts.</summary>
    private const int ProtectionSeconds = 300;

    /// <summary>When the next protection may be used, in game time.</summary>
    private double protectionReadyAt;

    /// <summary>The whole seconds of the protection's wait that the strip shows.</summary>
    private int protectionSecondsShown;

    /// <summary>The strip of active items, with the time left of the protection.</summary>
    public ActiveItemsStrip ActiveItems => field ??= new ActiveItemsStrip();

    /// <summary>The time left of the protection.</summary>
    public Label dokunulmazlikItemiZamanText => ActiveItems.Protection;

    /// <summary>Switches powder.</summary>
    public void BarutAktiflikDurumunuDegistir() => Me?.BarutAktiflikDegistir();

    /// <summary>Switches the shield.</summary>
    public void KalkanAktiflikDurumunuDegistir() => Me?.KalkanAktiflikDegistir();

    /// <summary>Switches the eagle book.</summary>
    public void KartalKitapAktiflikDurumunuDegistir() => Me?.KartalKitapAktiflikDegistir();

    /// <summary>Switches the tiger book.</summary>
    public void KaplanKitapAktiflikDurumunuDegistir() => Me?.KaplanKitapAktiflikDegistir();

    /// <summary>Uses a quick repair.</summary>
    public void CanBas() => Me?.Canbas();

    /// <summary>Uses a speed stone.</summary>
    public void GemiHizlan() => Me?.GemiyiHizlandir();

    /// <summary>Uses a blessing of the deep.</summary>
    public void DerinlikKutsamasiBas() => Me?.DerinlikKutsamasiBas();

    /// <summary>Uses a shadow of Tortuga.</summary>
    public void GorunmezlikBas() => Me?.GorunmezlikBas();

    /// <summary>Uses a protection item.</summary>
    public void DokunulmazlikBas() => Me?.DokunulmazlikBas();

    /// <summary>Calls the own and allied fleets for help.</summary>
    public void YardimCagrisiGonder() => Me?.YardimCagrisiGonderSunucu();

    /// <summary>Shows the toggles that are on.</summary>
    public void ActivableSlotsMenusunuDuzenle(bool barut, bool kalkan, bool kartal, bool kaplan) =>
        ActiveItems.Show(barut, kalkan, kartal, kaplan);

    /// <summary>Shows the time left of the protection, from the seconds that have passed.</summary>
    public void DokunulmazlikMenuDuzenle(string sure)
    {
        if (sure.Length == 0)
        {
            return;
        }

        var left = ProtectionSeconds - (NumberTexts.ReadInt(sure) ?? 0);
        protectionReadyAt = Clock.Time + left;
        protectionSecondsShown = int.MinValue;
        CountDownProtection();
    }

    /// <summary>The wait counts down, and goes once it is over.</summary>
    [Joins(nameof(UpdateFeatures))]
    private void CountDownProtection()
    {
        var left = (int)Math.Ceiling(protectionReadyAt - Clock.Time);
        if (left == protectionSecondsShown)
        {
            return;
        }

        protectionSecondsShown = left;
        if (left > 0)
        {
            ActiveItems.ShowProtection(Phrase.Of($"{left.Digits} {Slot.Second}"));
        }
        else
        {
            ActiveItems.HideProtection();
        }
    }

    [Joins(nameof(ShowToggle))]
    private void ShowActiveItems(Good item, bool isOn) => Me?.AktifMalzemelerMenusunuYenile();

    [Joins(nameof(FillGameView), 10)]
    private void PlaceActiveItems(GameView view) => view.TopLeft.Add(ActiveItems);

    [Joins(nameof(BindItems))]
    private void BindBuffs(Dictionary<Good, Action> actions)
    {
        actions[Good.Powder] = BarutAktiflikDurumunuDegistir;
        actions[Good.Shield] = KalkanAktiflikDurumunuDegistir;
        actions[Good.QuickRepair] = CanBas;
        actions[Good.SpeedStone] = GemiHizlan;
        actions[Good.CallForAid] = YardimCagrisiGonder;
        actions[Good.ShadowOfTortuga] = GorunmezlikBas;
        actions[Good.BlessingOfTheDeep] = DerinlikKutsamasiBas;
        actions[Good.BookOfEagleEye] = KartalKitapAktiflikDurumunuDegistir;
        actions[Good.BookOfTigerClaw] = KaplanKitapAktiflikDurumunuDegistir;
    }
}
