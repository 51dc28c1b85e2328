/*
 * Measures the bytes a client allocates when it sends a command and when it takes in a change.
 * Each figure hands SteadyAverage a lambda for one step, which moves the scenes on outside
 * Measure.Bytes, so that only the command or the receipt is counted.
 */
namespace Brinvale.Bench;

public static class NetFigures
{
    private const int WarmUpSteps = 300;
    private const int Steps = 1000;

    /// <summary>A client writing one command and putting it on the wire.</summary>
    [Measures("net.send_alloc_bytes")]
    public static double[] Send()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var (ship, place) = (anne.Me, anne.Position);
        INetworkPump pump = anne.Connection;
        return [SteadyAverage(_ =>
        {
            sea.Step();
            anne.Scene.Enter();
            return Measure.Bytes(() =>
            {
                ship.sunucugemigezdir(place);
                pump.Send();
            });
        })];
    }

    /// <summary>A client receiving a change of another ship's health and speed, and running their hooks.</summary>
    [Measures("net.sync_alloc_bytes")]
    public static double[] Sync()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var ship = sea.AddShip("MaryRead", SeaChart.Find(anne.Me.harita)!, anne.Position);
        sea.Run(0.25);
        var copy = anne.Ship("MaryRead")!;
        INetworkPump pump = anne.Connection;
        // Both values differ from the step before, so there is a change to send each time: step 99
        // gives MaksCan - 100 and 6, step 100 gives MaksCan - 1 and 5.
        return [SteadyAverage(step =>
        {
            (ship.Can, ship.hiz) = (ship.MaksCan - 1 - (step % 100), 5 + (step % 2));
            sea.Server.Scene.Step(TestSea.StepSeconds);
            anne.Scene.Enter();
            var bytes = Measure.Bytes(pump.Receive);
            // Read before the client's own step, so that only what the measured Receive brought
            // counts.
            var hasArrived = copy.Can == ship.Can;
            anne.Scene.Step(TestSea.StepSeconds);
            return hasArrived ? bytes : throw new InvalidOperationException("The change was not what was measured.");
        })];
    }

    /// <summary>
    /// ToList runs the warm-up steps; Skip straight after Select may pass over them without calling
    /// bytesOfStep.
    /// </summary>
    private static double SteadyAverage(Func<int, long> bytesOfStep) =>
        Enumerable.Range(0, WarmUpSteps + Steps).Select(bytesOfStep).ToList().Skip(WarmUpSteps).Average();
}
