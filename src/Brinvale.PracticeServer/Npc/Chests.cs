namespace Brinvale.PracticeServer;

/// <summary>One of a chest's prizes: an amount of a good, or a blessing for some days.</summary>
public sealed record ChestPrize(int Weight, Good? Good = null, int Least = 1, int Most = 1, TimedGood? Blessing = null,
    int Days = 0)
{
    /// <summary>The text slot that names its unit in the reward line.</summary>
    public Slot Unit => (Good, Blessing) switch
    {
        (_, TimedGood.CrystalBlessing) => Slot.CrystalBlessing,
        (Game.Good.Gold, _) => Slot.Gold,
        (Game.Good.Diamond, _) => Slot.Diamond,
        (Game.Good.PirateKey, _) => Slot.PirateKey,
        ({ } item, _) when (int)item < Item.Count => Item.Of(item).Name,
        _ => throw new InvalidDataException($"A chest's prize of {Good}{Blessing} has no name to show."),
    };
}

/// <summary>What each kind of chest pays.</summary>
public sealed record ChestData(
    float Reach,
    IReadOnlyList<IReadOnlyList<ChestPrize>> Chest,
    IReadOnlyList<ChestPrize> Event,
    IReadOnlyList<ChestPrize> Fortune,
    IReadOnlyList<ChestPrize> Pirate)
{
    public static ChestData Loaded { get; } = GameData.Load<ChestData>("chests");
}

// A player who sails into a chest collects it: the server draws the prize, pays it and removes the chest. A pirate
// chest opens only for a player with a pirate key, which it uses up, and otherwise stays where it is.
public sealed partial class GameServer
{
    private const double ChestCheckSeconds = 0.2;

    private const string OrdinaryChestName = "Chest";
    private const string EventChestName = "Event Chest";
    private const string FortuneChestName = "Chest of Fortune";
    private const string PirateChestName = "Pirate Chest";

    /// <summary>The pirate chests that each player was told they cannot open: it is said once a visit.</summary>
    private HashSet<(SceneObject Chest, int Player)> refusedChests = [];

    [Joins(nameof(StartFeatures))]
    private void StartCollectingChests() => StartRoutine(CollectChests());

    [Joins(nameof(SpawnForOrder))]
    private void SpawnChestForOrder(SpawnRequest request)
    {
        var map = request.Map;
        if (request.IsFor(OrderedKind.Chest))
        {
            request.Answer(OrdinaryChestName, Hub.SandikUret(OrdinaryChestName, map));
        }
        else if (request.IsFor(OrderedKind.EventChest))
        {
            request.Answer(EventChestName, Hub.EventSandikUret(EventChestName, map));
        }
        else if (request.IsFor(OrderedKind.FortuneChest))
        {
            request.Answer(FortuneChestName, Hub.ServetSandikUret(Hub.SpawnKonumDondur(map)));
        }
        else if (request.IsFor(OrderedKind.PirateChest))
        {
            request.Answer(PirateChestName, Hub.KorsanSandikUret(PirateChestName, map));
        }
    }

    private IEnumerator<Wait> CollectChests()
    {
        while (true)
        {
            yield return Wait.Seconds(ChestCheckSeconds);
            var chests = Scene.All<SeaChest>().ToList();
            if (chests.Count == 0)
            {
                refusedChests.Clear();
                continue;
            }

            var stillRefused = new HashSet<(SceneObject, int)>();
            foreach (var chest in chests)
            {
                if (Collector(chest) is { } player && !TryCollect(chest, player))
                {
                    var visit = (chest.Object, player.oyuncununid);
                    stillRefused.Add(visit);
                    if (!refusedChests.Contains(visit))
                    {
                        player.KorsanSandikAcDonus(0, 0, opened: false);
                    }
                }
            }

            refusedChests = stillRefused;
        }
    }

    /// <summary>The nearest player afloat whose ship has come over the chest, if any.</summary>
    private Player? Collector(SeaChest chest)
    {
        var (place, map, reach) = (chest.Object.Position, chest.NetObject.Zone, ChestData.Loaded.Reach);
        return Players
            .Where(player => player is { IsAlive: true, Can: > 0 } && player.harita == map
                && Vector3.Distance(player.Object.Position.XZ.AtHeight(0), place.XZ.AtHeight(0)) <= reach)
            .MinBy(player => Vector3.Distance(player.Object.Position, place));
    }

    /// <summary>Pays the chest's prize and removes it; false for a pirate chest that the player cannot open.</summary>
    private bool TryCollect(SeaChest chest, Player player)
    {
        var (data, id) = (ChestData.Loaded, player.oyuncununid);
        if (chest is KorsanSandikKontrol && !TryTake(id, new Amount(Good.PirateKey, 1)))
        {
            return false;
        }

        var prizes = chest switch
        {
            SandikKontrol ordinary => data.Chest[Math.Clamp(ordinary.sandikID, 0, data.Chest.Count - 1)],
            EventSandikKontrol => data.Event,
            ServetSandigi => data.Fortune,
            _ => data.Pirate,
        };
        var (amount, unit) = Pay(player, Draw(prizes));
        CountChest(id, chest);
        if (player.NetObject.Owner is { } connection)
        {
            Tell(connection, chest, player, amount, unit.Number);
        }

        chest.Object.Destroy();
        return true;
    }

    private static void Tell(NetConnection connection, SeaChest chest, Player player, int amount, int unit)
    {
        switch (chest)
        {
            case CountedChest counted:
                counted.SandikDonus(connection, amount, unit);
                break;
            case ServetSandigi fortune:
                fortune.SandikDonus(connection, amount, unit);
                break;
            default:
                player.KorsanSandikAcDonus(amount, unit, opened: true);
                break;
        }
    }

    private ChestPrize Draw(IReadOnlyList<ChestPrize> prizes)
    {
        var roll = Scene.Random.Range(0, prizes.Sum(prize => prize.Weight));
        foreach (var prize in prizes)
        {
            roll -= prize.Weight;
            if (roll < 0)
            {
                return prize;
            }
        }

        return prizes[^1];
    }

    /// <summary>Gives a prize to a player, and what the reward line says of it.</summary>
    private (int Amount, Slot Unit) Pay(Player player, ChestPrize prize)
    {
        var id = player.oyuncununid;
        if (prize.Blessing is { } blessing)
        {
            Extend(id, blessing, TimeSpan.FromDays(prize.Days));
            EndCrystalBlessingInTime(player);
            PremiumBonuslariniVer(player);
            Refit(player);
            return (1, prize.Unit);
        }

        var amount = Scene.Random.Range(prize.Least, prize.Most + 1);
        Grant(id, new Amount(prize.Good!.Value, amount));
        return (amount, prize.Unit);
    }
}
