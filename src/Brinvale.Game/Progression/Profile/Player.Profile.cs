using System.Globalization;

namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the profile of a player.</summary>
    [Command]
    public partial void ProfilGoster(int oyuncuid);

    /// <summary>The profile of a player: who, how far, the ship's figures, the achievements and the medals.</summary>
    [Reply]
    public partial void ProfilDonenVeriSonucu(
        string ad,
        string filo,
        string tecrube,
        string saldiriGucu,
        string isabet,
        string menzil,
        string saldiriHizi,
        string can,
        string hiz,
        string defans,
        string elitPuan,
        string savasPuan,
        string kritikOran,
        string kritikHasar,
        string kayitTarihi,
        int[] basarimlar,
        int gemiResmi,
        int madalya,
        int premium,
        int[] ekstra);

    private partial void OnProfilDonenVeriSonucu(
        string ad,
        string filo,
        string tecrube,
        string saldiriGucu,
        string isabet,
        string menzil,
        string saldiriHizi,
        string can,
        string hiz,
        string defans,
        string elitPuan,
        string savasPuan,
        string kritikOran,
        string kritikHasar,
        string kayitTarihi,
        int[] basarimlar,
        int gemiResmi,
        int madalya,
        int premium,
        int[] ekstra)
    {
        if (!long.TryParse(tecrube, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            || basarimlar.Length != Achievement.Count || ekstra.Length == 0)
        {
            Log.Warning($"The server sent a profile with the experience \"{tecrube}\", {basarimlar.Length} counters "
                + $"and {ekstra.Length} extra values.");
            return;
        }

        gm.ProfilMenuDuzenle(new ProfileReply(
            ad,
            filo,
            tecrube,
            saldiriGucu,
            isabet,
            menzil,
            saldiriHizi,
            can,
            hiz,
            defans,
            elitPuan,
            savasPuan,
            kritikOran,
            kritikHasar,
            kayitTarihi,
            basarimlar,
            gemiResmi,
            madalya,
            premium,
            ekstra));
        gm.OpenAskedProfile();
    }
}
