/*
 * Reports memory, connections and spawned objects to an operator, as one returned line or through
 * the log, and can force a collection. The figures come from the small properties below, which ask
 * the runtime and the network server afresh at each read. LogPerformanceMetrics ends with
 * LeakKontrol, which can also be run alone.
 */
using System.Globalization;

namespace Brinvale.Game;

// For whoever operates a server. The practice server runs these when their command is typed into it.
public sealed partial class GameManager
{
    private const int BytesInMegabyte = 1024 * 1024;

    private static NetServer Authority => OyunNetworkManager.Instance.Server;

    private static long UsedMegabytes => GC.GetTotalMemory(forceFullCollection: false) / BytesInMegabyte;

    /// <summary>
    /// The runtime records this figure at a collection, so it stands still between two of them,
    /// unlike the used memory.
    /// </summary>
    private static long HeapMegabytes => GC.GetGCMemoryInfo().TotalCommittedBytes / BytesInMegabyte;

    /// <summary>Sums up memory, connections and objects.</summary>
    public static string LoglariGeriYolla() =>
        $"Managed Used: {UsedMegabytes} MB & Managed Heap: {HeapMegabytes} MB"
        + $" & Connections: {Authority.Connections.Count} & Spawned: {Authority.Spawned.Count}"
        + $" & Toplam Observer: {Authority.Spawned.Values.Sum(spawned => spawned.Observers.Count)}";

    public void LogPerformanceMetrics()
    {
        LogUsedMemory();
        Log.Info($"Fizik İşlemleri Kullanımı: {Environment.WorkingSet / BytesInMegabyte} MB");
        Log.Info($"Ağ Mesajları (Alınan Veri): {HeapMegabytes} MB");
        Log.Info($"Sahnedeki Obje Sayısı: {Scene.Roots.Sum(CountActive)}");
        Log.Info($"Pooled writers: {OyunNetworkManager.Instance.PooledWriterCount}");
        LeakKontrol();
    }

    /// <summary>Logs who observes the hub, to find connections that were not let go.</summary>
    public void LeakKontrol()
    {
        var (connections, observers) = (Authority.Connections, NetObject.Observers);
        Log.Info($"Aktif Connection: {connections.Count} | GameManager Observer: {observers.Count}");
        foreach (var observer in observers)
        {
            // The lookup goes by id, and an observer that is not listed is logged as not ready,
            // whatever its own flag says.
            var isListed = connections.ContainsKey(observer.Id);
            var isReady = isListed && observer.IsReady;
            Log.Info(
                $"Observer ID: {observer.Id} | Aktif Connections İçinde Mi: {isListed} | Ready: {isReady}");
        }
    }

    /// <summary>Forces a garbage collection.</summary>
    public void SunucununicindenGecDuzelt()
    {
        LogUsedMemory();
        Log.Info($"GC Başladı: {Scene.Device.Now.ToString("G", CultureInfo.CurrentCulture)}");
        GC.Collect();
        Log.Info($"GC Bitti: {Scene.Device.Now.ToString("G", CultureInfo.CurrentCulture)}");
        // GC.Collect blocks until it is done, so this reading against the first shows what was
        // freed.
        LogUsedMemory();
    }

    /// <summary>
    /// An inactive object hides its whole branch: an active root with one active and one inactive
    /// child counts 2.
    /// </summary>
    private static int CountActive(SceneObject top) => top.Active ? 1 + top.Children.Sum(CountActive) : 0;

    private void LogUsedMemory() => Log.Info($"Managed memory: {UsedMegabytes} MB");
}
