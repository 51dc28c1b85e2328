using System.Globalization;

namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the daily missions: whether a set is taken, its level and how far each has come.</summary>
    [Command]
    public partial void GunlukGorevKontrolSQL();

    /// <summary>
    /// The daily missions. The progress comes in the order NPC ships, sea creatures, Midas ships, chests, Ares ships;
    /// the completion flags, 1 for a mission done and paid, in the order of the panel.
    /// </summary>
    [Reply]
    public partial void GunlukGorevKontrolDonusu(
        bool gorevVarmi,
        int gunlukGorevLevel,
        string npc,
        string canavar,
        string ettan,
        string pirilti,
        string agresif,
        int gorev1tamam,
        int gorev2tamam,
        int gorev3tamam,
        int gorev4tamam,
        int gorev5tamam,
        int gorevAlindimi);

    /// <summary>Takes a set of daily missions on the level of the map.</summary>
    [Command]
    public partial void GunlukGorevAlSQL();

    /// <summary>Resets the set, so that a new one may be taken at once.</summary>
    [Command]
    public partial void GunlukGorevIptalSQL();

    /// <summary>A new set must wait: the minutes since the last was taken.</summary>
    [Reply]
    public partial void GorevAlKapatTekrarlamaDonus(string dakika);

    /// <summary>Claims the reward of a daily mission, by the id of its button.</summary>
    [Command]
    public partial void GunlukGorevKontrolveOdulYukleme(int gorevid);

    /// <summary>A daily mission has paid: the text slot of what, and how much.</summary>
    [Reply]
    public partial void GorevTamamlamaDonus(int gelenGorev, int gelenOdul);

    private partial void OnGunlukGorevKontrolDonusu(
        bool gorevVarmi,
        int gunlukGorevLevel,
        string npc,
        string canavar,
        string ettan,
        string pirilti,
        string agresif,
        int gorev1tamam,
        int gorev2tamam,
        int gorev3tamam,
        int gorev4tamam,
        int gorev5tamam,
        int gorevAlindimi)
    {
        gm.GunlukGorevMenuDuzenle(
            gorevVarmi,
            gunlukGorevLevel.ToString(CultureInfo.InvariantCulture),
            npc,
            canavar,
            ettan,
            pirilti,
            agresif,
            gorev1tamam,
            gorev2tamam,
            gorev3tamam,
            gorev4tamam,
            gorev5tamam,
            harita);
        oyuncuGunlukGorevLevel = gunlukGorevLevel;
        oyuncuGunlukGorevAlindimi = gorevAlindimi;
    }

    [Joins(nameof(EnterGame), LoginStep.DailyMissions)]
    private void ShowTakenDailyMissions(AcceptedLogin login) => gm.KenarMenuGunlukGorevGoster();

    private partial void OnGorevAlKapatTekrarlamaDonus(string dakika) => gm.GorevAlKapatTekrarlama(dakika);

    private partial void OnGorevTamamlamaDonus(int gelenGorev, int gelenOdul)
    {
        GunlukGorevKontrolSQL();
        gm.SonOLayYazdir(Phrase.Of(
            $"{Slot.DailyMissionCompleted} {gelenOdul.Grouped} {Slot.FromServer(gelenGorev)}"));
    }
}
