namespace Brinvale.Testing;

public sealed partial class TestSea
{
    /// <summary>Puts a client's ship into a gate, and waits until it may jump.</summary>
    public void EnterGate(TestClient client, Gate gate)
    {
        Move(client, SeaChart.MapAt(gate.Position)!.Number, gate.Position);
        RunUntil(() => !client.Hub.Gates.haritaAtlandimi);
    }
}
