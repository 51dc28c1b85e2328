namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The daily login panel.</summary>
    public DailyLoginWindow DailyLogin => field ??= Windows.Add(new DailyLoginWindow(this));

    /// <summary>The reminder in the game view while today's reward is open; it opens the panel.</summary>
    public DailyLoginReminder gunlukGorevHatirlatmaObje => field ??= new DailyLoginReminder(this);

    /// <summary>The seals of the days, from the first.</summary>
    public IReadOnlyList<Widget> gunlukGirisTamamlandiObje => DailyLogin.gunlukGirisTamamlandiObje;

    /// <summary>Asks for the state of the daily login reward.</summary>
    public void DailyLoginKontrol() => Me?.DailyLoginKontrolSunucu();

    /// <summary>Claims today's reward.</summary>
    public void DailyLoginOdulAl() => Me?.DailyLoginOdulAlSunucu();

    /// <summary>Seals the days claimed, and shows the reminder and its claim while a reward is open.</summary>
    public void DailyLoginArayuzDuzenle(int donenGunSayisi, int donenGunlukBonusHakki)
    {
        if (donenGunSayisi < 0 || donenGunSayisi > DailyLoginWindow.Days)
        {
            Log.Warning($"The daily login reported {donenGunSayisi} days.");
        }

        var isOpen = donenGunlukBonusHakki == 1;
        var claimed = Math.Clamp(donenGunSayisi, 0, DailyLoginWindow.Days);
        var reminder = gunlukGorevHatirlatmaObje;
        reminder.Visible = reminder.GunlukGirisArayuz.Visible = isOpen;
        reminder.DayText.Text = Phrase.Of($"{Slot.Day} {Math.Min(claimed + 1, DailyLoginWindow.Days)}");
        DailyLogin.ShowDays(claimed, isOpen);
    }

    [Joins(nameof(FillGameView), 90)]
    private void PlaceDailyLoginReminder(GameView view) => view.TopLeft.Add(gunlukGorevHatirlatmaObje);

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 15)]
    private void OfferDailyLogin(MainMenuWindow menu) =>
        menu.AddEntry(Icon.DailyLogin, Slot.DailyLogin, OpenDailyLogin);

    private void OpenDailyLogin()
    {
        DailyLogin.Open();
        DailyLoginKontrol();
    }
}
