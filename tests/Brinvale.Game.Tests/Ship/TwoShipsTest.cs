/*
 * Joins Anne first and then Mary beside her, so that derived tests start with two clients in one
 * sea, which Dispose ends.
 */
namespace Brinvale.Game.Tests;

/// <summary>Two players side by side in open water.</summary>
public abstract class TwoShipsTest : IDisposable
{
    protected TwoShipsTest(string settings = "{}")
    {
        Sea = new TestSea(settings);
        Anne = Sea.JoinInOpenWater("AnneBonny");
        Mary = Sea.JoinBeside(Anne, "MaryRead");
    }

    protected TestSea Sea { get; }

    protected TestClient Anne { get; }

    protected TestClient Mary { get; }

    /// <summary>Mary's ship on Anne's client.</summary>
    protected Player Other
    {
        get
        {
            var id = Mary.Me.NetObject.Id;
            // Each client has its own object for a ship, so the shared network id links them.
            return Anne.Scene.All<Player>().ToList().Single(ship => ship.NetObject.Id == id);
        }
    }

    public void Dispose()
    {
        Sea.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A child that does not exist counts as not shown.
    /// </summary>
    protected static bool Shows(Player ship, string child = "default") =>
        ship.Object.Find(child) is { IsActiveInScene: true };
}
