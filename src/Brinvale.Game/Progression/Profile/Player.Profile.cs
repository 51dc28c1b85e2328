/*
 * Carries a player's profile from the server to the game manager. A request goes out through
 * ProfilGoster, and the answer comes back through ProfilDonenVeriSonucu, whose handler checks the
 * values, logs what is odd, and passes the whole reply on to gm. Checking only reports: a faulty
 * reply is still handed over unchanged. A refusal comes as a menu notice instead, and then the
 * pending request is dropped.
 */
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
        // ProfileFaults is a lazy iterator, so the list runs its checks once for both the count
        // and the message.
        var faults = ProfileFaults(tecrube, basarimlar, gemiResmi, premium, ekstra).ToList();
        if (faults.Count > 0)
        {
            Log.Warning($"The server sent a profile of \"{ad}\" with {string.Join(", ", faults)}; the rest is shown.");
        }

        // The arguments go by position, and the first fifteen are all strings, so two swapped ones
        // would still compile. Keep them in the order of the ProfileReply parameters.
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
        // Called after the reply has been handed over, so that opening follows filling.
        gm.OpenAskedProfile();
    }

    /// <summary>The server refuses a profile of an id that no account has with this notice.</summary>
    [Joins(nameof(MenuNoticeArrived))]
    private void ForgetRefusedProfile(int slot)
    {
        if (slot == GameManager.ProfileRefusal.Number)
        {
            gm.ForgetAskedProfile();
        }
    }

    /// <summary>What in a profile reply lies outside what the window can show as it was meant.</summary>
    private static IEnumerable<string> ProfileFaults(
        string experience, int[] counters, int picture, int premium, int[] extra)
    {
        if (NumberTexts.ReadLong(experience) is null)
        {
            yield return $"the experience \"{experience}\"";
        }

        if (counters.Length != Achievement.Count)
        {
            yield return $"{counters.Length} counters";
        }

        // The list pattern matches only when at least one counter is negative, so a clean reply
        // yields nothing here. Counters 5, -1, 0, -3 yield "negative counters at 1, 3", the
        // positions and not the values.
        if (counters.Index().Where(counter => counter.Item < 0).Select(counter => counter.Index).ToList()
            is [_, ..] negative)
        {
            yield return $"negative counters at {string.Join(", ", negative)}";
        }

        if (!GameManager.GemiResimleri.ContainsKey(picture))
        {
            yield return $"the ship picture {picture}";
        }

        if (premium is not (0 or 1))
        {
            yield return $"the premium value {premium}";
        }

        if (extra.Length == 0)
        {
            yield return "no extra value";
        }
    }
}
