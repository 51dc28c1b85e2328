/*
 * Quits once the client goes inactive, or after three seconds if it does not. BilerekCikisaHazirla
 * must come first, or the lost connection would start the reconnect loop.
 */
namespace Brinvale.Game;

public sealed partial class OyunNetworkManager
{
    private const double LastWaitSeconds = 3;

    private Routine? closeAndQuit;

    /// <summary>Gives the server a moment to close the connection, and quits.</summary>
    public void BaglantininKapanmasiniBekleVeOyunuKapat()
    {
        // A repeated call keeps the running wait and its deadline.
        if (closeAndQuit is not { IsRunning: true })
        {
            closeAndQuit = StartRoutine(CloseAndQuit());
        }
    }

    private IEnumerator<Wait> CloseAndQuit()
    {
        foreach (var wait in While(() => Client.IsActive, LastWaitSeconds))
        {
            yield return wait;
        }

        Scene.Device.Quit();
    }
}
