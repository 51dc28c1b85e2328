namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the state of the daily login reward.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.DailyLogin)]
    public partial void DailyLoginKontrolSunucu();

    /// <summary>Claims today's reward.</summary>
    [Command]
    public partial void DailyLoginOdulAlSunucu();

    /// <summary>The days claimed this month, and 1 while today's reward is open.</summary>
    [Reply]
    public partial void DailyLoginKontrolSunucuVeriDonus(int donenGunSayisi, int donenGunlukBonusHakki);

    /// <summary>Today's reward is paid.</summary>
    [Reply]
    public partial void DailyLoginOdulAlSunucuVeriDonus();

    private partial void OnDailyLoginKontrolSunucuVeriDonus(int donenGunSayisi, int donenGunlukBonusHakki) =>
        gm.DailyLoginArayuzDuzenle(donenGunSayisi, donenGunlukBonusHakki);

    private partial void OnDailyLoginOdulAlSunucuVeriDonus()
    {
        gm.SonOLayYazdir(Slot.DailyLoginRewardReceived);
        DailyLoginKontrolSunucu();
        AltinVeElmasimiziGuncelleSQL();
        HotbarVerileriniCekSQL();
    }
}
