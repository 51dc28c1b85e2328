namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The refusal that stands for a wrong user name or password.</summary>
    public const string WrongCredentials = "1";

    /// <summary>The refusal that stands for too many accounts online on one device.</summary>
    public const string TooManyAccounts = "2";

    /// <summary>The player has logged in.</summary>
    public bool GirisYapildi { get; set; }

    /// <summary>The player is banned from the chat.</summary>
    public bool oyuncuchatbanivarmi { get; set; }

    /// <summary>Elite points.</summary>
    public long oyuncuelitpuan { get; set; } = 1;

    /// <summary>The rank in the fleet, from 1 (leader) to 4 (member).</summary>
    public int oyuncununklanuyetagid { get; set; }

    /// <summary>The level of the daily missions.</summary>
    public int oyuncuGunlukGorevLevel { get; set; }

    /// <summary>1 when today's daily missions were taken.</summary>
    public int oyuncuGunlukGorevAlindimi { get; set; }

    /// <summary>Logs in.</summary>
    [Command(BeforeLogin = true)]
    public partial void KullaniciGiris(
        string kullanici_adi,
        string sifre,
        int versionkac,
        string cihaz,
        string cihazBilgi,
        string cihaztipi);

    /// <summary>The answer to a login.</summary>
    [Reply]
    public partial void GirisYapildiVeriDonusu(
        string donenveri,
        Vector3 isinlanilankonum,
        bool girisyapildi,
        long elitpuan,
        int klanuyetagiddonus,
        bool donenOyuncuGemiDokunulmaz,
        int yetkidonenveri,
        byte hangiGemiyeAtilacakVeri,
        int gelenoyuncuGunlukGorevLevel,
        int gelenoyuncuGunlukGorevAlindimi,
        bool gelenoyuncuchatbanivarmi);

    /// <summary>The server will not let this version or this device in.</summary>
    [Reply]
    public partial void VersiyonUyarisiDondur(int gelenid, string gelenEkstraDeger);

    /// <summary>On the server: sends the accepted login's reply from what the ship holds.</summary>
    public void AcceptLogin(Rights rights)
    {
        GirisYapildiVeriDonusu(
            " ",
            Object.Position,
            girisyapildi: true,
            oyuncuelitpuan,
            oyuncununklanuyetagid,
            oyuncuGemiDokunulmaz,
            (int)rights,
            hangiGemi,
            oyuncuGunlukGorevLevel,
            oyuncuGunlukGorevAlindimi,
            oyuncuchatbanivarmi);
        if (Can <= 0)
        {
            GemiyiGirisYaparkenPatlat();
        }
    }

    /// <summary>On the server: refuses a login with one of the two codes, or with a text to show.</summary>
    public void RefuseLogin(string reason) =>
        GirisYapildiVeriDonusu(reason, default, girisyapildi: false, 0, 0, false, 0, 0, 0, 0, false);

    private partial void OnGirisYapildiVeriDonusu(
        string donenveri,
        Vector3 isinlanilankonum,
        bool girisyapildi,
        long elitpuan,
        int klanuyetagiddonus,
        bool donenOyuncuGemiDokunulmaz,
        int yetkidonenveri,
        byte hangiGemiyeAtilacakVeri,
        int gelenoyuncuGunlukGorevLevel,
        int gelenoyuncuGunlukGorevAlindimi,
        bool gelenoyuncuchatbanivarmi)
    {
        if (!girisyapildi)
        {
            gm.ShowRefusal(donenveri switch
            {
                WrongCredentials => Slot.WrongUsernameOrPassword,
                TooManyAccounts => Slot.TooManyAccountsOnline,
                _ => (Phrase)donenveri,
            });
            return;
        }

        GirisYapildi = true;
        oyuncuchatbanivarmi = gelenoyuncuchatbanivarmi;
        oyuncuelitpuan = elitpuan;
        oyuncununklanuyetagid = klanuyetagiddonus;
        oyuncuGunlukGorevLevel = gelenoyuncuGunlukGorevLevel;
        oyuncuGunlukGorevAlindimi = gelenoyuncuGunlukGorevAlindimi;
        EnterGame(new AcceptedLogin(
            isinlanilankonum,
            (Rights)yetkidonenveri,
            donenOyuncuGemiDokunulmaz,
            hangiGemiyeAtilacakVeri));
    }

    private partial void OnVersiyonUyarisiDondur(int gelenid, string gelenEkstraDeger) => gm.ShowRefusal(
        gelenid == Slot.DeviceNotSupported.Number
            ? Phrase.Of($"{Slot.DeviceNotSupported} [ {gelenEkstraDeger} ]")
            : Slot.FromServer(gelenid));

    /// <summary>What follows every accepted login. Join it with a <see cref="LoginStep"/>.</summary>
    [Gathers]
    private partial void EnterGame(AcceptedLogin login);

    [Joins(nameof(StartOnClient))]
    private void HideConnectButton()
    {
        if (IsLocalPlayer)
        {
            Object.Add(new OyunaGirisYapildi());
        }
    }

    [Joins(nameof(EnterGame), LoginStep.RememberLogin)]
    private static void RememberLogin() => gm.OyuncununGirisBilgileriniKaydet();

    [Joins(nameof(EnterGame), LoginStep.Rights)]
    private static void TakeRights(AcceptedLogin login) => gm.Rights = login.Rights;

    [Joins(nameof(EnterGame), LoginStep.GameView)]
    private static void ShowGameView() => gm.ShowGameView();
}
