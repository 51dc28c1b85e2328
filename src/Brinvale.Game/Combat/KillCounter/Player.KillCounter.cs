namespace Brinvale.Game;

// After many kills or chests in a row the player must copy a number, which a simple bot cannot.
public sealed partial class Player
{
    private const int MostKillsUnchecked = 150;
    private const int MostKillsUnpunished = 124;
    private const int ForcedKills = 500;
    private const double FirstPenaltySeconds = 30;
    private const double PenaltySeconds = 20;

    /// <summary>Chests picked up while the ship was fighting do not open the prompt.</summary>
    private const double QuietSeconds = 10;

    /// <summary>A penalty check is scheduled.</summary>
    private bool botKontrolCezalanacakMi;

    /// <summary>The kills since the prompt was last answered.</summary>
    public int npcBatirmaSayisi { get; private set; }

    /// <summary>The chests picked up since the prompt was last answered.</summary>
    public int piriltiToplamaSayisi { get; private set; }

    /// <summary>Reports that the prompt has gone unanswered.</summary>
    [Command]
    public partial void BotCezasiVer();

    /// <summary>Counts kills. The assistant captain's do not count.</summary>
    public void NpcBatirmaSayisiDegerAta(int add)
    {
        npcBatirmaSayisi = gemibotkullaniyor ? 0 : npcBatirmaSayisi + add;
        if (npcBatirmaSayisi >= MostKillsUnchecked)
        {
            SchedulePenalty(FirstPenaltySeconds);
            OpenCodePrompt(digits: 3);
        }
    }

    /// <summary>
    /// Counts chests. The assistant captain's do not count; a full count opens the prompt after a quiet spell.
    /// </summary>
    public void PiriltiToplamaSayisiDegerAta(int add)
    {
        piriltiToplamaSayisi = gemibotkullaniyor ? 0 : piriltiToplamaSayisi + add;
        if (piriltiToplamaSayisi >= MostKillsUnchecked && Clock.Time > SonHasarAlinanZamani + QuietSeconds)
        {
            NpcBatirmaSayisiDegerAta(MostKillsUnchecked);
        }
    }

    /// <summary>Forces the prompt.</summary>
    public void SunucuTarafindanBotKontrolunuFulle()
    {
        npcBatirmaSayisi = ForcedKills;
        OpenCodePrompt(digits: 3);
        SchedulePenalty(PenaltySeconds);
    }

    /// <summary>Takes the answer, if it is right.</summary>
    public void BotKontrolSayacSifirla()
    {
        if (gm.botKontrolArayuzObje.TryAnswer())
        {
            npcBatirmaSayisi = piriltiToplamaSayisi = 0;
        }
    }

    private void OpenCodePrompt(int digits)
    {
        saldiridurumu = roketSaldiriDurumu = buzRoketSaldiriDurumu = false;
        var lowest = (int)Math.Pow(10, digits - 1);
        gm.botKontrolArayuzObje.Ask(Scene.Random.Range(lowest, 10 * lowest - 1));
    }

    private void SchedulePenalty(double seconds)
    {
        if (!botKontrolCezalanacakMi)
        {
            botKontrolCezalanacakMi = true;
            After(seconds, BotuCezalandir);
        }
    }

    /// <summary>The penalty check, which repeats for as long as the prompt stands.</summary>
    private void BotuCezalandir()
    {
        botKontrolCezalanacakMi = false;
        if (npcBatirmaSayisi > MostKillsUnpunished && gm.botKontrolArayuzObje.Visible)
        {
            BotCezasiVer();
            SchedulePenalty(PenaltySeconds);
        }
    }
}
