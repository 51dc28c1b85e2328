/*
 * Sets a ship's bonuses on the server, lets shots be fired and reads the effect from the health of
 * both ships. Each test has its own TestSea with Anne in open water and a computer's ship beside
 * her. Bonuses are set before the shot, and sea.Run(1.5) gives it time to land before health is
 * compared.
 */
namespace Brinvale.Game.Tests;

/// <summary>What a ship has earned beyond its equipment changes the fire that it gives and takes.</summary>
public sealed class ShipBonusTests
{
    [Fact]
    public void ABlockedShotOfTheComputersDoesNoDamageAndDefenceTakesOffTheRest()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var trader = sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Spice Trader", map));
        var (gunner, ship) = (sea.OnServer(trader), sea.OnServer(anne.Me));

        sea.Server.BonusesOf(ship).BlockChance = 100;
        sea.Server.FireAt(gunner, ship);
        sea.Run(1.5);
        Assert.Equal(ship.MaksCan, ship.Can);

        sea.Server.BonusesOf(ship).BlockChance = 0;
        // Defence is set 10 below the gunner's damage, so a hit of 50 would meet a defence of 40
        // and cost exactly 10.
        sea.Server.BonusesOf(ship).Defence = gunner.hasar - 10;
        sea.Server.FireAt(gunner, ship);
        sea.Run(1.5);
        Assert.Equal(ship.MaksCan - 10, ship.Can);
    }

    [Fact]
    public void AVolleyStealsItsShareOfHealthAndTheFirstAtANewTargetHitsHarder()
    {
        using var sea = new TestSea();
        var anne = sea.JoinInOpenWater("AnneBonny");
        var rat = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Reef Rat", map, kind: 0));
        var (ship, target) = (sea.OnServer(anne.Me), sea.OnServer(rat));
        target.Can = target.maxCan = 1_000_000;
        // At half health the ship has room to heal; at full health the stolen share could not be
        // seen.
        ship.Can = ship.MaksCan / 2;
        // Every volley hits, and none is critical.
        ship.Fit(new ShipStatistics(25, 750, Range: 16, AttackSeconds: 3, Hit: 100, 0, 0, 0));
        var bonuses = sea.Server.BonusesOf(ship);
        bonuses.LifeSteal = 0.5f;
        bonuses.FirstVolleyShare = 10;

        var (place, damages) = (target.Object.Position, new List<long>());
        for (var tries = 0; tries < 10 && damages.Count < 2; tries++)
        {
            // A ship that is fired at sails off; this one is put back, and the cannons are loaded.
            target.botagent.Warp(place);
            target.gidilecekkonum = place;
            sea.Run(ship.saldirihizi);
            var before = (Health: target.Can, Ship: ship.Can);
            sea.Server.gulleYarat(ship, target.Object, Cannonball.IronType);
            // Healing is read before the sea runs on, so it must be paid when the volley is fired,
            // not when it lands.
            var healed = ship.Can - before.Ship;
            sea.Run(1.5);
            if (before.Health > target.Can)
            {
                damages.Add(before.Health - target.Can);
                // MathF.Round takes halves to the even number: 301 damage gives 150.5 and heals
                // 150, while 303 gives 151.5 and heals 152.
                Assert.Equal((int)MathF.Round(damages[^1] * 0.5f), healed);
            }
        }

        Assert.True(damages[0] > 5 * damages[1], $"The volleys did {damages[0]} and then {damages[1]}.");
    }
}
