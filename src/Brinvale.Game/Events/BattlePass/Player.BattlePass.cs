namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the battle pass's progress.</summary>
    [Command]
    public partial void BattlePassProgressGosterSQL();

    /// <summary>
    /// The season's battle-pass points, how many free and how many pass rewards have been claimed, and when the season
    /// ends, as a text to show.
    /// </summary>
    [Reply]
    public partial void BattlePassProgressGosterDonenVeriSonucu(
        long puan,
        int sezonOdulAlma,
        int sezonOdulAlmaPass,
        string bitisTarihi);

    /// <summary>Claims the free reward of a level, by its index.</summary>
    [Command]
    public partial void BattlePassProgressOdulAlSQL(int odulid);

    /// <summary>Claims the pass reward of a level, by its index.</summary>
    [Command]
    public partial void BattlePassProgressPassOdulAlSQL(int odulid);

    /// <summary>A battle-pass reward, free or pass, has been paid.</summary>
    [Reply]
    public partial void BattlePassProgressOdulAlDonenVeriSonucu();

    /// <summary>Asks for the season's battle-pass ranking.</summary>
    [Command]
    public partial void BattlePassSiralamaGetirSql();

    /// <summary>The battle pass's first hundred, the rows about the own rank and the top three's ships.</summary>
    [Reply]
    public partial void BattlePassSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu,
        int[] gelenID);

    private partial void OnBattlePassProgressGosterDonenVeriSonucu(
        long puan,
        int sezonOdulAlma,
        int sezonOdulAlmaPass,
        string bitisTarihi)
    {
        // Points below 0 and claims outside the levels are logged, and shown as the nearest that can be.
        if (puan < 0 || sezonOdulAlma is < 0 or > BattlePassLevel.Count
            || sezonOdulAlmaPass is < 0 or > BattlePassLevel.Count)
        {
            Log.Warning($"The server sent {puan} battle-pass points with {sezonOdulAlma} free and "
                + $"{sezonOdulAlmaPass} pass rewards claimed.");
        }

        gm.battlePassBitisTarihi = bitisTarihi;
        gm.BattlePassProgressMenuDuzenle(
            Math.Max(puan, 0),
            Math.Clamp(sezonOdulAlma, 0, BattlePassLevel.Count),
            Math.Clamp(sezonOdulAlmaPass, 0, BattlePassLevel.Count));
    }

    private partial void OnBattlePassProgressOdulAlDonenVeriSonucu()
    {
        BattlePassProgressGosterSQL();
        gm.SonOLayYazdir(Slot.BattlePassRewardReceived);
        AltinVeElmasimiziGuncelleSQL();
        HotbarVerileriniCekSQL();
    }

    private partial void OnBattlePassSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu,
        int[] gelenID) => gm.BattlePassSiralamasiniGoster(RankingReply.Checked(
            new RankingReply(kolon1, kolon2, gelenSiralamam, digerikikolon1, digerikikolon2, gelen3lu, gelenID),
            Log,
            nameof(BattlePassSiralamanadonenveriTargetRpc)));
}
