namespace Brinvale.Testing;

public sealed partial class TestSea
{
    /// <summary>Has the server move a client's ship to a map: to its start point, unless another is given.</summary>
    public void Move(TestClient client, int map, Vector3? point = null)
    {
        var chart = SeaChart.Find(map) ?? throw new ArgumentException($"There is no map {map}.");
        var ship = OnServer(client);
        Server.Jump(ship, chart, point ?? chart.Start);
        Run(0.3);
    }

    /// <summary>Logs a player in, and moves the ship to where no land is near, once the jump has settled.</summary>
    public TestClient JoinInOpenWater(string name)
    {
        const float Room = 55;
        var client = Join(name);
        var map = SeaChart.Find(client.Me.harita)!;
        var steps = Enumerable.Range(-12, 25).Select(step => step * 10f).ToList();
        var place = steps.SelectMany(x => steps.Select(z => map.Start + new Vector3(x, 0, z)))
            .OrderBy(point => Vector3.Distance(point, map.Start))
            .First(point => map.Shores.All(shore => shore.All(corner => Vector2.Distance(corner, point.XZ) > Room)));
        Move(client, map.Number, place);
        RunUntil(() => !client.Hub.Gates.haritaAtlandimi);
        return client;
    }

    /// <summary>Changes a client's ship on the server, and lets everyone hear of it.</summary>
    public void Change(TestClient client, Action<Player> change)
    {
        change(OnServer(client));
        Run(0.15);
    }

    /// <summary>Logs in another player, whose ship lies at an offset from a client's.</summary>
    public TestClient JoinBeside(TestClient neighbour, string name, float up = 0, float right = 18)
    {
        var client = Join(name);
        var (map, place) = (neighbour.Me.harita, neighbour.Me.Object.Position);
        Move(client, map, place + new Vector3(up, 0, -right));
        return client;
    }

    /// <summary>Adds a ship that no client plays, as the server would have after its player's login.</summary>
    public Player AddShip(string name, SeaMap map, Vector3 point)
    {
        var id = OpenAccount(name);
        var ship = Server.Scene.Instantiate(Player.Template).Require<Player>();
        (ship.oyuncununid, ship.oyuncuadi, ship.GirisYapildi) = (id, name, true);
        (ship.hangiGemi, ship.MaksCan, ship.Can) = (0, 1000, 1000);
        ship.hiz = ship.agent.Speed = 10;
        Server.PlaceShip(ship, map, point);
        Server.Network.Server.Spawn(ship.Object);
        return ship;
    }

    public void Damage(TestClient client, int amount)
    {
        var ship = OnServer(client);
        Server.Damage(ship, amount);
        Run(0.1);
    }
}
