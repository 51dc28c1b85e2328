namespace Brinvale.PracticeServer;

/// <summary>How far a player's alchemy has come, and when the level that runs is done.</summary>
public sealed record AlchemyResearch : AccountRecord
{
    public int Level { get; init; }

    /// <summary>None while no level runs.</summary>
    public DateTimeOffset? Until { get; init; }

    /// <summary>When the time of the last level that finished by itself ran out.</summary>
    public DateTimeOffset? RanOut { get; init; }
}

// A level runs on the server's wall clock. It is finished whenever the research is read after its time is up, and a
// player at sea is looked after every few seconds, so that the bonuses rise without the panel being open.
public sealed partial class GameServer
{
    private const double ResearchCheckSeconds = 5;

    /// <summary>
    /// How long after a level runs out a request still counts as its speed-up: the player may have asked for that
    /// before the level ended, and a start that they did not ask for would take a bone.
    /// </summary>
    private static readonly TimeSpan LateSpeedUp = TimeSpan.FromSeconds(10);

    public void SimyaBilgiGosterSQL(Player player) => SendResearch(player, Settled(player));

    /// <summary>
    /// Starts the current level for its price, or finishes the running one at once for a speed-up. A request just
    /// after a level ran out by itself was meant to speed that level up, and does nothing.
    /// </summary>
    public void SimyaGelistirSQL(Player player)
    {
        var (id, data) = (player.oyuncununid, AlchemyData.Loaded);
        var research = Settled(player);
        if (research.Until is not null)
        {
            if (TryTake(id, data.SpeedUp))
            {
                Finish(player, research, ranOut: null);
            }
        }
        else if (!IsJustOver(research) && research.Level < Research.HighestLevel && TryTake(id, data.Start))
        {
            store.Write(id, research with { Until = Now + data.LevelTime(research.Level) });
        }

        player.SimyaGelistirDonenVeriSonucu();
    }

    private bool IsJustOver(AlchemyResearch research) => research.RanOut is { } ranOut && Now - ranOut <= LateSpeedUp;

    /// <summary>The research as it stands now: a level whose time is up is finished first.</summary>
    private AlchemyResearch Settled(Player player)
    {
        var research = store.Read<AlchemyResearch>(player.oyuncununid);
        return research.Until is { } until && until <= Now ? Finish(player, research, until) : research;
    }

    private AlchemyResearch Finish(Player player, AlchemyResearch research, DateTimeOffset? ranOut)
    {
        var done = Completed(research, ranOut);
        store.Write(player.oyuncununid, done);
        TakeResearch(player, done.Level);
        Refit(player);
        return done;
    }

    private static AlchemyResearch Completed(AlchemyResearch research, DateTimeOffset? ranOut) =>
        research with { Level = Research.Clamped(research.Level + 1), Until = null, RanOut = ranOut };

    private void SendResearch(Player player, AlchemyResearch research)
    {
        var id = player.oyuncununid;
        var left = research.Until is { } until ? (int)Math.Ceiling((until - Now).TotalSeconds) : 0;
        player.SimyaBilgiGosterDonenVeriSonucu(
            research.Level,
            research.Until is null ? 0 : 1,
            left,
            int.CreateSaturating(Balance(id, Good.VornCoin)),
            int.CreateSaturating(Balance(id, Good.DiamondBone)));
    }

    private static void TakeResearch(Player player, int level)
    {
        player.simyalevel = level;
        player.SimyaYetenekleriniDagit();
    }

    /// <summary>Tells the player of a level that ended while they sailed.</summary>
    private IEnumerator<Wait> WatchResearch(Player player)
    {
        while (true)
        {
            yield return Wait.Seconds(ResearchCheckSeconds);
            if (store.Read<AlchemyResearch>(player.oyuncununid).Until is { } until && until <= Now)
            {
                SendResearch(player, Settled(player));
            }
        }
    }

    /// <summary>Before the ship's refit, so that the research counts from the start.</summary>
    [Joins(nameof(LoadShip), -1)]
    private void LoadResearch(Player player)
    {
        var research = store.Read<AlchemyResearch>(player.oyuncununid);
        if (research.Until is { } until && until <= Now)
        {
            research = Completed(research, until);
            store.Write(player.oyuncununid, research);
        }

        TakeResearch(player, research.Level);
        player.StartRoutine(WatchResearch(player));
    }

    [Joins(nameof(AddShipBonuses))]
    private static void AddResearchBonuses(Player player, ShipBonuses bonuses)
    {
        var (whole, fraction) = (player.simyaTamsayiBonuslar, player.simyaFloatBonuslar);
        bonuses.Speed += fraction[ResearchBonus.Speed];
        bonuses.CriticalChance += whole[ResearchBonus.CriticalChance];
        bonuses.CriticalDamage += fraction[ResearchBonus.CriticalDamage];
        bonuses.Health += whole[ResearchBonus.Health];
        bonuses.NpcDamageShare += fraction[ResearchBonus.NpcDamage];
        bonuses.BlockChance += player.simyaBlokBonus * ResearchBonus.BlockPercentPerStep;
        bonuses.Defence += player.simyaDefansBonus;
        bonuses.RocketDamage += whole[ResearchBonus.RocketDamage];
        bonuses.QuickRepair += whole[ResearchBonus.QuickRepair];
        bonuses.IceRocketDamage += whole[ResearchBonus.IceRocketDamage];
        bonuses.BombDamage += whole[ResearchBonus.BombDamage];
        bonuses.BlessingOfTheDeep += whole[ResearchBonus.BlessingOfTheDeep];
        bonuses.FirstVolleyShare += fraction[ResearchBonus.FirstShot];
        foreach (var (entry, ball) in ResearchBonus.CannonballDamage)
        {
            bonuses.CannonballShares[ball] = bonuses.CannonballShares.GetValueOrDefault(ball) + fraction[entry];
        }
    }

    [Joins(nameof(AccountCreated))]
    private void GrantStartingBones(int playerId) =>
        Grant(playerId, new Amount(Good.DiamondBone, AlchemyData.Loaded.StartingBones));
}
