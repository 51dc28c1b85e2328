/*
 * Checks that stored talent and research levels change the outcome of real shots and repairs, by
 * measuring the health lost or regained. The tests write the levels to the account's store before
 * joining, because anne is only set by that join, and the helpers Ship, Use, Taken and FlameVolley
 * work through her. The effect is then read from a before and after pair or against a fixed
 * amount.
 */
namespace Brinvale.Game.Tests;

/// <summary>A talent raised and a research finished in their windows change the next fight.</summary>
public sealed class BattleBonusTests : IDisposable
{
    private const string Name = "AnneBonny";

    private readonly TestSea sea = new();
    private TestClient anne = null!;

    public void Dispose() => sea.Dispose();

    private Player Ship => sea.OnServer(anne);

    [Fact]
    public void RepairmanMendsMoreAndSteelArmorLetsLessThroughTheShield()
    {
        sea.Server.Store.Write(sea.OpenAccount(Name), new TalentLevels { CrystalPoints = 1 });
        anne = sea.JoinInOpenWater(Name);
        anne.OpenFromMenu(Slot.Talent);
        anne.Click(anne.Hub.Talent.Node(TalentEffects.Repairman).Develop);
        anne.Click(Slot.Upgrade, within: anne.Hub.TalentDevelopQuestion);
        sea.Run(0.5);
        anne.Hub.Talent.Close();
        // Takes more than the repair gives back, so the full-health cap cannot hide the bonus:
        // 5,000 plus 5% of it is 5,250, which leaves the ship 6,750 short.
        sea.Damage(anne, 12_000);
        Use(Good.QuickRepair);
        sea.Run(0.5);
        Assert.Equal(anne.Me.MaksCan - 12_000 + 5_000 + 250, anne.Me.Can);

        var trader = sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Spice Trader", map));
        var gunner = sea.OnServer(trader);
        Use(Good.Shield);
        sea.Run(0.5);
        var plain = Taken(gunner);
        var armour = Enumerable.Range(0, Talents.Count).Select(id => id == TalentEffects.SteelArmor ? 10 : 0);
        // Replaces the levels only after the plain shot is measured; Refit follows the write so
        // that the ship meets the second shot with the armour.
        sea.Server.Store.Write(anne.Me.oyuncununid, new TalentLevels { Levels = [.. armour] });
        sea.Server.Refit(Ship);
        var armoured = Taken(gunner);

        // The shield lets 90% of a shot through, and each level of the armour half a percent less.
        Assert.True(anne.Me.kalkanaktif);
        // Ten armour levels at half a percent lower the share from 0.9 to 0.85, so a shot of 1,000
        // would take 900 and then 850.
        var shot = gunner.hasar;
        Assert.Equal(((int)MathF.Round(shot * 0.9f), (int)MathF.Round(shot * 0.85f)), (plain, armoured));
    }

    [Theory]
    [InlineData(0, 260)]
    [InlineData(10, 262)]
    public void RapidStartAddsToWhatAShipLeftInPeaceRegainsEachSecond(int level, int regained)
    {
        var levels = Enumerable.Range(0, Talents.Count).Select(id => id == TalentEffects.RapidStart ? level : 0);
        sea.Server.Store.Write(sea.OpenAccount(Name), new TalentLevels { Levels = [.. levels] });
        anne = sea.JoinInOpenWater(Name);
        Assert.Equal(26_000, Ship.MaksCan);
        sea.Damage(anne, 12_000);
        // Waits for a first regain from 14,000 before reading the health, so the next rise is one
        // whole tick: 260 of 26,000 without the talent, 262 at level ten.
        sea.RunUntil(() => Ship.Can > 14_000, seconds: 20);
        var before = Ship.Can;
        sea.RunUntil(() => Ship.Can > before, seconds: 2);

        Assert.Equal(regained, Ship.Can - before);
    }

    [Fact]
    public void AFlameResearchSpedUpInThePanelRaisesTheFlameVolley()
    {
        const int Dragon = 14;
        // The research level counts on across the nodes, so node 14 starts at 14 times
        // Research.Levels; an end one hour away leaves it running for the panel to complete.
        sea.Server.Store.Write(
            sea.OpenAccount(Name),
            new AlchemyResearch { Level = Dragon * Research.Levels, Until = sea.Now + TimeSpan.FromHours(1) });
        anne = sea.JoinInOpenWater(Name);
        anne.OpenFromMenu(Slot.Alchemy);
        sea.Run(0.5);
        var before = FlameVolley();

        anne.Click(anne.Hub.Alchemy.Nodes[Dragon].Button);
        anne.Click(Slot.Complete, within: anne.Hub.AlchemyDialog);
        sea.Run(1);
        Assert.Equal(Dragon * Research.Levels + 1, anne.Me.simyalevel);
        var after = FlameVolley();

        // The farmer research already adds 10% against the computer's ships; the first flame level adds 1% more.
        Assert.Equal(1.11 / 1.10, after / (double)before, 3);
    }

    private void Use(Good item) => anne.Hub.HotbarsaBasilincaOlacakOlanID((int)item + 1);

    /// <summary>What one shot of the computer's takes off the ship at full health.</summary>
    private int Taken(INpcGunner gunner)
    {
        Ship.Can = Ship.MaksCan;
        sea.Server.FireAt(gunner, Ship);
        sea.Run(1.5);
        return Ship.MaksCan - Ship.Can;
    }

    /// <summary>The damage of a flame volley that always hits and is never critical, at a ship just come.</summary>
    private long FlameVolley()
    {
        Ship.Fit(new ShipStatistics(25, 750, Range: 16, AttackSeconds: 3, Hit: 100, 0, 0, 0));
        // Waits saldirihizi seconds before firing, since the test calls this helper twice with the
        // same ship.
        sea.Run(Ship.saldirihizi);
        var rat = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Reef Rat", map, kind: 0));
        var target = sea.OnServer(rat);
        // A million health keeps the target afloat, so the loss is the whole volley and not cut
        // off at zero.
        target.Can = target.maxCan = 1_000_000;
        var flame = Cannonball.All.Single(ball => ball.Item == Good.FlameCannonball).Type;
        sea.Server.gulleYarat(Ship, target.Object, flame);
        sea.Run(1.5);
        return target.maxCan - target.Can;
    }
}
