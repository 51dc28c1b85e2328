namespace Brinvale.PracticeServer;

/// <summary>The kinds that the world and an administrator's order (700 and the kind's number) can create.</summary>
public enum OrderedKind
{
    /// <summary>The standard ships of the ten strengths follow this one.</summary>
    StandardShip = 0,
    AggressiveShip = 10,
    TradeShip = 11,
    BoneShip = 12,
    RaidShip = 13,
    EventShip = 14,

    /// <summary>The amount chooses its npc id, from 0.</summary>
    BonusShip = 15,
    BlueDragon = 16,

    /// <summary>The admirals of the five tiers follow this one.</summary>
    MapAdmiral = 20,
    FleetBaron = 25,
    RaidAdmiral = 26,
    RedDragon = 27,
    EventAdmiral = 28,
    EventMonster = 29,
    EmperorAdmiral = 30,
    Imu = 31,

    /// <summary>The sea creatures of each kind follow this one.</summary>
    SeaCreature = 40,
    EventCreature = 50,
    EmperorCreature = 51,

    /// <summary>The fleet towers of each kind follow this one.</summary>
    FleetTower = 60,
    EmperorTower = 70,
    Chest = 80,
    EventChest = 81,
    FortuneChest = 82,
    PirateChest = 83,
}

/// <summary>A request to create one of a kind on a map, which the kind's own feature carries out.</summary>
/// <param name="amount">Read only by the kinds that say what it chooses.</param>
public sealed partial class SpawnRequest(int map, int kind, long amount = 1)
{
    public int Map => map;

    /// <summary>The number of an <see cref="OrderedKind"/>, or of one that follows it.</summary>
    public int Kind => kind;

    public long Amount => amount;

    /// <summary>
    /// Where an order wants it: beside the player that the order names. A boss that announces where it appears is put
    /// there before it is announced; anything else is moved there once it is spawned.
    /// </summary>
    public Vector3? Beside { get; init; }

    /// <summary>Set by the feature that knows the kind: what it created, if it found a place for it.</summary>
    [Weak]
    public partial Component? Spawned { get; private set; }

    /// <summary>Set by the feature that knows the kind.</summary>
    public string? KindName { get; set; }

    /// <summary>Whether it asks for that kind, or one of the <paramref name="count"/> that start with it.</summary>
    public bool IsFor(OrderedKind wanted, int count = 1) =>
        KindName is null && kind >= (int)wanted && kind < (int)wanted + count;

    /// <summary>Records what the feature created, if anything.</summary>
    public void Answer(string kindName, Component? spawned) => (KindName, Spawned) = (kindName, spawned);
}

public sealed partial class GameServer
{
    /// <summary>An order of this plus an <see cref="OrderedKind"/> creates one beside the player named.</summary>
    public const int SpawnOrders = 700;

    /// <summary>Sets the health of the boss nearest to the player named, so that a boss fight can be tried.</summary>
    public const int BossHealthOrder = 800;

    private const int OrderedKinds = 100;
    private const float WaterReach = 50;

    /// <summary>How far down the screen from the player the new arrival is put.</summary>
    private static readonly Vector3 BesideOffset = new(-14, 0, 0);

    /// <summary>Join it to create the kind of a request that belongs to the feature, with its own spawner.</summary>
    [Gathers]
    private partial void SpawnForOrder(SpawnRequest request);

    [Joins(nameof(CarryOutOrder))]
    private void SpawnByOrder(AdminOrder order)
    {
        if (order is not { Form: OrderForm.ForPlayer, Answer: null }
            || order.Code is < SpawnOrders or >= SpawnOrders + OrderedKinds)
        {
            return;
        }

        if (FindPlayer(order.PlayerId) is not { } beside)
        {
            order.Answer = $"Player {order.PlayerId} is not at sea.";
            return;
        }

        var request = new SpawnRequest(beside.harita, order.Code - SpawnOrders, order.Amount)
        {
            Beside = beside.Object.Position + BesideOffset,
        };
        SpawnForOrder(request);
        order.Answer = request switch
        {
            { KindName: null } => $"There is no kind {request.Kind} to spawn.",
            { Spawned: null } => $"No place was found for a {request.KindName} on map {request.Map}.",
            _ => $"Spawned {request.KindName} beside {NamedWithId(beside.oyuncununid)}.",
        };
        if (request.Spawned is { } spawned)
        {
            PutBeside(spawned.Object, request.Beside.Value);
            Arm(spawned);
        }
    }

    [Joins(nameof(CarryOutOrder))]
    private void SetBossHealth(AdminOrder order)
    {
        if (!order.Is(OrderForm.ForPlayer, BossHealthOrder))
        {
            return;
        }

        if (FindPlayer(order.PlayerId) is not { } player)
        {
            order.Answer = $"Player {order.PlayerId} is not at sea.";
            return;
        }

        var boss = Scene.All<Admiral>().ToList()
            .Where(boss => boss is { Can: > 0 } && boss.HaritaKac == player.harita)
            .MinBy(boss => Vector3.Distance(boss.Object.Position, player.Object.Position));
        if (boss is null)
        {
            order.Answer = $"No boss sails on map {player.harita}.";
        }
        else if (order.Amount < 1 || order.Amount > boss.maxCan)
        {
            order.Answer = $"A boss's health must be from 1 to its most, {boss.maxCan.Grouped}.";
        }
        else
        {
            boss.Can = (int)order.Amount;
            order.Answer = $"{boss.geminame} has {boss.Can.Grouped} health.";
        }
    }

    /// <summary>
    /// Moves something just spawned into the player's view, on water if it sails. A ship sails on for the destination
    /// that it had, which its observers are told and sail it to: a warp alone would leave it lying here.
    /// </summary>
    private static void PutBeside(SceneObject arrival, Vector3 place)
    {
        if (arrival.Get<NavAgent>() is { } agent)
        {
            var course = agent.RemainingDistance > 0 ? agent.Destination : (Vector3?)null;
            agent.Warp(SeaChart.Navigation.NearestWater(place, WaterReach) ?? place);
            if (course is { } destination)
            {
                agent.SetDestination(destination);
            }
        }
        else
        {
            arrival.Position = place;
        }

        arrival.Require<NetObject>().Respawn();
    }

    [Joins(nameof(SpawnForOrder))]
    private void SpawnShipForOrder(SpawnRequest request)
    {
        var (data, map) = (NpcData.Loaded, request.Map);
        if (request.IsFor(OrderedKind.StandardShip, data.Standard.Count))
        {
            var kind = request.Kind - (int)OrderedKind.StandardShip;
            var name = data.Standard[kind].Name;
            request.Answer(name, Hub.DusmanStandartNPCGemiUret(name, map, kind));
        }
        else if (request.IsFor(OrderedKind.AggressiveShip))
        {
            request.Answer(data.Aggressive.Name, Hub.SaldiranNPCGemiUret(data.Aggressive.Name, map));
        }
        else if (request.IsFor(OrderedKind.TradeShip))
        {
            request.Answer(data.Trade.Name, Hub.TicaretGemilUret(data.Trade.Name, map));
        }
        else if (request.IsFor(OrderedKind.BoneShip))
        {
            request.Answer(data.Bone.Name, Hub.KemikNPCGemiUret(data.Bone.Name, map));
        }
    }
}
