namespace Brinvale.Game;

/// <summary>
/// The logbook line of a reward for sinking something of the computer's, and what follows it. Amounts are shown
/// exactly as they arrive.
/// </summary>
public static class NpcReward
{
    private static GameManager gm => GameManager.gm;

    /// <summary>"You have sunk a NAME and received:", the name in bold.</summary>
    public static Phrase Head(string name) => Slot.SunkAndReceived.Fill(("(Tavrenik)", Phrase.Of($"<b>{name}</b>")));

    /// <summary>One of a reward's amounts with its unit in bold.</summary>
    public static Phrase Earned(string amount, Slot unit) => Phrase.Of($"{amount} <b>{unit}</b>");

    /// <summary>The head and the amounts, joined by commas.</summary>
    public static Phrase Line(string name, params IEnumerable<Phrase> amounts) =>
        Phrase.Of($"{Head(name)} {Phrase.Join(", ", amounts)}");

    /// <summary>Writes the line of a kill, counts it, and asks for the balances and the daily mission again.</summary>
    public static void Report(Phrase line)
    {
        gm.SonOLayYazdir(line);
        gm.Me?.NpcBatirmaSayisiDegerAta(1);
        gm.AltinVeElmasimiziGuncelle();
        gm.KenarMenuGunlukGorevlerAcikmiKontrol();
    }

    public static void Report(string name, params IEnumerable<Phrase> amounts) => Report(Line(name, amounts));
}
