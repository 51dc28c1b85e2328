namespace Brinvale.Testing;

public sealed partial class TestClient
{
    public Vector3 Position => Me.Object.Position;

    /// <summary>Its copy of a player's ship, if it sees one.</summary>
    public Player? Ship(string name) => Scene.All<Player>().ToList().SingleOrDefault(ship => ship.oyuncuadi == name);

    /// <summary>Clicks on a ship or any other object, a little above the water.</summary>
    public void Click(Component thing) => Click(thing.Object.Position + Vector3.UnitY);
}
