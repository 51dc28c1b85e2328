namespace Brinvale.Game;

// The server keeps the alchemy level and decides every research; the client derives the bonuses from the level.
public sealed partial class Player
{
    private const int AlchemyWholeBonuses = 9;
    private const int AlchemyFractionBonuses = 11;

    /// <summary>The alchemy level of the last reply: how many research levels are done.</summary>
    public int simyalevel { get; set; }

    /// <summary>The whole-number bonuses of the research.</summary>
    public int[] simyaTamsayiBonuslar { get; } = new int[AlchemyWholeBonuses];

    /// <summary>The fractional bonuses of the research.</summary>
    public float[] simyaFloatBonuslar { get; } = new float[AlchemyFractionBonuses];

    /// <summary>The block chance of the research, in half percents.</summary>
    public int simyaBlokBonus { get; private set; }

    /// <summary>The defence of the research.</summary>
    public int simyaDefansBonus { get; private set; }

    /// <summary>Asks for the state of the alchemy research.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Alchemy)]
    public partial void SimyaBilgiGosterSQL();

    /// <summary>
    /// The alchemy level, whether a level is being researched (1) or not (0), its seconds left, the Vorn Coins and
    /// the diamond bones.
    /// </summary>
    [Reply]
    public partial void SimyaBilgiGosterDonenVeriSonucu(
        int gelenSimyaLevel, int gelenSimyaGelismeDurumu, int gelenZaman, int gelenoyuncuVornCoin, int gelenelmaskemik);

    /// <summary>Starts the current research level, or finishes the running one at once.</summary>
    [Command]
    public partial void SimyaGelistirSQL();

    /// <summary>The research request has been decided.</summary>
    [Reply]
    public partial void SimyaGelistirDonenVeriSonucu();

    /// <summary>Works out every alchemy bonus from the alchemy level.</summary>
    public void SimyaYetenekleriniDagit()
    {
        foreach (var (index, research) in Research.All.Index())
        {
            var done = Research.LevelsDone(index, simyalevel);
            switch (research.Store)
            {
                case ResearchStore.Whole:
                    simyaTamsayiBonuslar[research.Index] = done * research.Step;
                    break;
                case ResearchStore.Fraction:
                    simyaFloatBonuslar[research.Index] = done / (float)research.Step;
                    break;
                case ResearchStore.Block:
                    simyaBlokBonus = done * research.Step;
                    break;
                default:
                    simyaDefansBonus = done * research.Step;
                    break;
            }
        }
    }

    private partial void OnSimyaBilgiGosterDonenVeriSonucu(
        int gelenSimyaLevel, int gelenSimyaGelismeDurumu, int gelenZaman, int gelenoyuncuVornCoin, int gelenelmaskemik)
    {
        if (gelenSimyaGelismeDurumu is not (0 or 1) || gelenoyuncuVornCoin < 0 || gelenelmaskemik < 0)
        {
            Log.Warning($"The server sent the research state {gelenSimyaGelismeDurumu} with "
                + $"{gelenoyuncuVornCoin} Vorn Coins and {gelenelmaskemik} diamond bones.");
        }

        // Both count as the nearest sound value, as every reader of them does.
        if (gelenSimyaLevel != Research.Clamped(gelenSimyaLevel) || gelenZaman < 0)
        {
            Log.Warning($"The server sent the alchemy level {gelenSimyaLevel} with {gelenZaman} seconds left.");
        }

        var (running, coins, bones) =
            (gelenSimyaGelismeDurumu == 1 ? 1 : 0, Math.Max(gelenoyuncuVornCoin, 0), Math.Max(gelenelmaskemik, 0));
        if (gelenSimyaLevel != simyalevel)
        {
            // Its reply comes after this one, and counts the cannon and mast slots with the new bonuses.
            OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
        }

        (simyalevel, oyuncuVornCoin) = (gelenSimyaLevel, coins);
        gm.SimyaMenuDuzenle(gelenSimyaLevel, running, gelenZaman, coins, bones);
        SimyaYetenekleriniDagit();
    }

    private partial void OnSimyaGelistirDonenVeriSonucu() => SimyaBilgiGosterSQL();
}
