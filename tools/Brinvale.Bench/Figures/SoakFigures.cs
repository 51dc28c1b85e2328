namespace Brinvale.Bench;

public static class SoakFigures
{
    /// <summary>The open-sea maps that the player takes turns on, one stay each.</summary>
    private static readonly int[] Voyage = [1, 2, 3, 4, 5, 6];

    private static readonly TimeSpan Stay = TimeSpan.FromMinutes(10);

    private static readonly TimeSpan Soak = TimeSpan.FromHours(2);

    /// <summary>The teleport is refused in battle, so the player asks again after this long.</summary>
    private const double TeleportRetrySeconds = 15;

    /// <summary>Far more than a battle lasts once the assistant has stopped.</summary>
    private const int TeleportAttempts = 20;

    /// <summary>
    /// The assistant captain, bought in the premium market, plays alone while the player moves to another map at every
    /// stay. Once every map of the voyage has been visited and left, the live heap is weighed; two simulated hours
    /// later it is weighed again, at the same point of the voyage. Client and server share the process, as in the
    /// journeys, so the figure holds the server's growth as well as the client's.
    /// </summary>
    [Measures("soak.heap_growth_mb")]
    public static double[] HeapGrowth()
    {
        using var sea = new TestSea(isPopulated: true);
        var anne = sea.JoinInOpenWater("AnneBonny");
        BuyAndStartAssistant(sea, anne);
        var (map, stays) = (0, (int)(Soak / Stay));
        for (; map < Voyage.Length; map++)
        {
            Play(sea, anne, Voyage[(map + 1) % Voyage.Length]);
        }

        var before = LiveHeap();
        for (; map < Voyage.Length + stays; map++)
        {
            Play(sea, anne, Voyage[(map + 1) % Voyage.Length]);
        }

        var after = LiveHeap();
        return [(after - before) / (1024.0 * 1024.0)];
    }

    /// <summary>What a player does: buys coins (the one thing we give), then the assistant, and starts it.</summary>
    private static void BuyAndStartAssistant(TestSea sea, TestClient anne)
    {
        const int assistantRow = 25;
        sea.Give(anne, Good.VornCoin, 250);
        anne.OpenFromMenu(Slot.VornCoin);
        anne.Click(anne.Hub.PremiumMarket.Cards[assistantRow].Buy);
        anne.Click(Slot.Buy, within: anne.Hub.vornMarketSatinAlmaObje);
        sea.RunUntil(() => anne.Sees(Slot.TransactionSuccessful));
        anne.Click(Caption.Close, within: anne.Hub.vornMarketSatinAlmaBilidirmObje);
        anne.Click(Caption.Close, within: anne.Hub.PremiumMarket);
        ToggleAssistant(sea, anne, running: true);
    }

    /// <summary>
    /// Lets the assistant play for a stay, then stops it, repairs the ship if it lies sunk, teleports to the next map
    /// from the world map, asking again until no battle holds it back, and starts the assistant there.
    /// </summary>
    private static void Play(TestSea sea, TestClient anne, int next)
    {
        sea.Run(Stay.TotalSeconds);
        ToggleAssistant(sea, anne, running: false);
        for (var attempt = 0; anne.Hub.HaritaKac != next; attempt++)
        {
            if (attempt == TeleportAttempts)
            {
                throw new InvalidOperationException($"The teleport to map {next} is still refused.");
            }

            if (anne.Hub.gemioldumu)
            {
                Repair(sea, anne);
            }

            anne.OpenFromMenu(Slot.WorldMap);
            anne.Click(anne.Shown.OfType<MapTile>().Single(tile => tile.Map == next));
            anne.Click(Slot.Teleport, within: anne.Hub.WorldMap);
            sea.Run(TeleportRetrySeconds);
            if (anne.Hub.WorldMap.Visible)
            {
                anne.Hub.WorldMap.Close();
            }
        }

        ToggleAssistant(sea, anne, running: true);
    }

    private static void Repair(TestSea sea, TestClient anne)
    {
        var repair = anne.Hub.olumEkranObje.Standard.Button;
        sea.RunUntil(() => repair.Enabled, seconds: Player.RevivalSeconds + 5);
        anne.Click(repair);
        sea.RunUntil(() => !anne.Hub.gemioldumu);
    }

    private static void ToggleAssistant(TestSea sea, TestClient anne, bool running)
    {
        anne.OpenFromMenu(Slot.AssistantCaptain);
        if (anne.Hub.yardimciKaptanAktifmi != running)
        {
            anne.Click(anne.Hub.AssistantCaptain.StartStop);
        }

        anne.Hub.AssistantCaptain.Close();
        sea.RunUntil(() => anne.Me.gemibotkullaniyor == running);
    }

    /// <summary>The bytes that survive full, compacting collections.</summary>
    private static long LiveHeap()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
