namespace Brinvale.PracticeServer;

/// <summary>A bonus room in use: its player, the kind of bonus map and how many of its ships have sunk.</summary>
internal sealed class BonusRoom(int playerId, int kind)
{
    public int PlayerId => playerId;

    public int Kind => kind;

    public int Sunk { get; set; }
}

public sealed partial class GameServer : ISpecialShipRules
{
    private readonly Dictionary<int, BonusRoom> bonusRooms = [];

    /// <summary>Opens a bonus room for a player who is in it, and sends its first wave.</summary>
    public void StartBonusRoom(Player player, int kind)
    {
        var room = player.harita - SeaChart.RoomOffset;
        BonusHaritaHemenTemizle(room);
        bonusRooms[room] = new BonusRoom(player.oyuncununid, kind);
        SendWave(room, player, sunk: 0);
    }

    /// <summary>
    /// Counts the sinking. A full wave pays and brings the next; the last, single ship pays the room's end. Every other
    /// sinking only moves the counter on.
    /// </summary>
    public void BonusShipSunk(BonusMapNpc ship)
    {
        if (ship.sonsaldiranoyuncuscript is not { } player || player.harita != SeaChart.RoomOffset + ship.HaritaKac)
        {
            return;
        }

        var room = bonusRooms.TryGetValue(ship.HaritaKac, out var open)
            ? open
            : bonusRooms[ship.HaritaKac] = new BonusRoom(player.oyuncununid, ship.yapilanBonusHarita);
        var sunk = ++room.Sunk;
        var isPremium = Runs(player.oyuncununid, TimedGood.Vip);
        var (kind, reward) = sunk switch
        {
            > BonusWaves.LastWaveStart => (BonusWaves.RoomLine, RoomReward()),
            _ when sunk % BonusWaves.ShipsPerWave == 0 => (BonusWaves.WaveLine, TimesWaves(sunk)),
            _ => (0, default(BonusWaves.Reward)),
        };
        reward = reward with { IsPremium = isPremium };
        if (kind != 0)
        {
            Grant(player.oyuncununid, BonusWaves.Paid(kind, sunk, reward));
        }

        var isFinished = kind == BonusWaves.RoomLine;
        if (player.NetObject.Owner is { } connection)
        {
            ship.OdulDonusu(
                connection, isFinished, sunk, kind, reward.Experience, reward.Gold, reward.Diamonds, isPremium ? 1 : 0);
        }

        if (isFinished)
        {
            bonusRooms.Remove(ship.HaritaKac);
            BonusRoomFinished(player, room);
        }
        else if (kind == BonusWaves.WaveLine)
        {
            SendWave(ship.HaritaKac, player, sunk);
        }
    }

    /// <summary>Removes the ships of a room, and forgets it.</summary>
    public void BonusHaritaHemenTemizle(int room)
    {
        bonusRooms.Remove(room);
        foreach (var ship in Scene.All<BonusMapNpc>().ToList().Where(ship => ship.HaritaKac == room))
        {
            ship.Object.Destroy();
        }
    }

    public void Replaced(NpcShip? replacement) => Arm(replacement);

    /// <summary>What a full wave pays: its share for every wave sunk so far.</summary>
    private static BonusWaves.Reward TimesWaves(int sunk)
    {
        var (wave, waves) = (BonusRoomData.Loaded.Wave, sunk / BonusWaves.ShipsPerWave);
        return new(wave.Experience * waves, wave.Gold * waves, wave.Diamonds * waves, false);
    }

    private static BonusWaves.Reward RoomReward()
    {
        var room = BonusRoomData.Loaded.Room;
        return new(room.Experience, room.Gold, room.Diamonds, false);
    }

    /// <summary>Five ships of the next kind, or at the last wave one of the two strong ones.</summary>
    private void SendWave(int room, Player player, int sunk)
    {
        var kind = bonusRooms[room].Kind;
        var (npcid, count) = sunk < BonusWaves.LastWaveStart
            ? (sunk / BonusWaves.ShipsPerWave, BonusWaves.ShipsPerWave)
            : (BonusWaves.FirstStrongShip + Math.Clamp(kind, 0, 1), 1);
        for (var ship = 0; ship < count; ship++)
        {
            Arm(Hub.BonusDusmanHaritaGemiUret(BonusMapNpc.Names[npcid], room, npcid, player, kind));
        }
    }

    [Joins(nameof(StartFeatures))]
    private void ProvideSpecialShipRules() => Scene.Provide<ISpecialShipRules>(this);

    [Joins(nameof(SpawnForOrder))]
    private void SpawnSpecialShipForOrder(SpawnRequest request)
    {
        var (data, map) = (SpecialShipData.Loaded, request.Map);
        if (request.IsFor(OrderedKind.RaidShip))
        {
            request.Answer(data.Raid.Name, Hub.RaidDusmanHaritaGemiUret(data.Raid.Name, map));
        }
        else if (request.IsFor(OrderedKind.EventShip))
        {
            request.Answer(data.Event.Name, Hub.DusmanEventNPCGemiUret(data.Event.Name, map));
        }
        else if (request.IsFor(OrderedKind.BlueDragon))
        {
            request.Answer(data.Dragon.Name, Hub.BlueDragonNPCUret(data.Dragon.Name, map));
        }
        else if (request.IsFor(OrderedKind.BonusShip))
        {
            request.Answer(data.Bonus.Name, SpawnBonusShipForOrder(map, request.Amount));
        }
    }

    /// <summary>Only in a bonus room, for its player, and only of a kind that exists.</summary>
    private BonusMapNpc? SpawnBonusShipForOrder(int map, long npcid)
    {
        var player = Players.FirstOrDefault(player => player.harita == map);
        if (map <= SeaChart.RoomOffset || player is null || npcid < 0 || npcid >= BonusMapNpc.Names.Count)
        {
            return null;
        }

        var room = map - SeaChart.RoomOffset;
        var kind = bonusRooms.GetValueOrDefault(room)?.Kind ?? 0;
        return Hub.BonusDusmanHaritaGemiUret(BonusMapNpc.Names[(int)npcid], room, (int)npcid, player, kind);
    }
}
