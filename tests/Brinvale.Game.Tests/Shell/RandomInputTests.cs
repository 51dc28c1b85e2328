namespace Brinvale.Game.Tests;

/// <summary>
/// Random clicks, drags and keys over every window that a player can reach log no error, and leave the game playable.
/// Each run draws the same inputs from its seed; a failure gives the seed, the window and the last inputs.
/// </summary>
public sealed class RandomInputTests(ITestOutputHelper output)
{
    /// <summary>Set it to draw other inputs; a failure gives the seed to run again.</summary>
    public const string SeedVariable = "BRINVALE_INPUT_SEED";

    private const int InputsPerWindow = 200;
    private const int Arabic = 10;

    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var seed)
        ? seed
        : 1_720;

    /// <param name="isInFleet">So that the fleet's pages have something to show; that player plays in Arabic, where
    /// every window is mirrored.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomInputOverEveryWindowLogsNoErrorAndLeavesTheGamePlayable(bool isInFleet)
    {
        using var sea = new TestSea { Language = isInFleet ? Arabic : 0 };
        Outfit(sea, isInFleet);
        var sweep = new WindowSweep(sea, "AnneBonny", Seed + (isInFleet ? 1 : 0));

        sweep.Run(InputsPerWindow);

        sweep.Notes.ForEach(output.WriteLine);
    }

    /// <summary>An ordinary player with gold, diamonds, a stock of every item and spare cannons and sails.</summary>
    private static void Outfit(TestSea sea, bool isInFleet)
    {
        var anne = sea.OpenAccount("AnneBonny");
        var stock = Enum.GetValues<Good>().Select(good => new Amount(good, good switch
        {
            Good.Gold => 3_000_000,
            Good.Diamond => 40_000,
            Good.Experience => 2_500_000,
            _ => 40,
        }));
        sea.Server.Grant(anne, stock);
        sea.Server.Stow(anne, 12, 30);
        sea.Server.Stow(anne, 4, 2);
        if (!isInFleet)
        {
            return;
        }

        sea.Server.Store.Write(Fleets.SeaWolves, new StoredFleet { Name = "Sea Wolves", Tag = "SWF", Gold = 90_000 });
        Fleets.Found(sea, Fleets.GreyGulls, "Grey Gulls", "GGL");
        Fleets.Enlist(sea, "AnneBonny", Fleets.SeaWolves);
        Fleets.Enlist(sea, "MaryRead", Fleets.SeaWolves, FleetRanks.CoLeader);
        Fleets.Enlist(sea, "JackRackham", Fleets.SeaWolves, FleetRanks.Member);
        Fleets.Enlist(sea, "BessRead", Fleets.GreyGulls);
        Fleets.Ally(sea, Fleets.SeaWolves, Fleets.GreyGulls);
        sea.Server.Store.Commit();
    }
}
