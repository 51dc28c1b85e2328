using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>When a player last entered the PVE raid map, which lets each player in only so often.</summary>
public sealed record RaidVisits : AccountRecord
{
    public DateTimeOffset? LastPveEntry { get; init; }
}

public sealed partial class GameServer
{
    /// <summary>The design that each kind of bonus map gives for finishing it.</summary>
    private static readonly IReadOnlyDictionary<int, int> BonusDesigns = new Dictionary<int, int>
    {
        [SpecialMap.Quillon] = 45,
        [SpecialMap.Nisbrek] = 46,
    };

    /// <summary>The panel counts the map pieces, which pay for the visits.</summary>
    public void BonusMapSayiCekSQL(Player player) =>
        player.BonusMapSayiCekSunucuVeriDonus(Balance(player.oyuncununid, SpecialMapData.Loaded.BonusVisit.Good)
            .ToString(CultureInfo.InvariantCulture));

    /// <summary>From the safe map, out of battle, for a map piece: a room of its own, and its first wave.</summary>
    public void BonusHaritaHaritaDegistir(Player player, int hangiBonusHarita)
    {
        if (!BonusDesigns.ContainsKey(hangiBonusHarita) || player.Can < 1)
        {
            return;
        }

        var (room, visit) = (FreeRoom(), SpecialMapData.Loaded.BonusVisit);
        var refusal = IsInBattle(player) ? SpecialMapEntry.InBattle
            : !IsOnSafeMap(player) ? SpecialMapEntry.NotOnSafeMap
            : Balance(player.oyuncununid, visit.Good) < visit.Count ? SpecialMapEntry.NoMapPiece
            : room is null ? SpecialMapEntry.RoomsFull
            : (SpecialMapEntry?)null;
        if (refusal is not null || !TryTake(player.oyuncununid, visit))
        {
            player.BonusHaritaIsinlandiVeriDonus((int)(refusal ?? SpecialMapEntry.NoMapPiece), default, 0, 0, 0, 0, 0);
            return;
        }

        var map = SeaChart.Find(SeaChart.RoomOffset + room!.Value)!;
        PlaceShip(
            player,
            map,
            NearStartOf(map),
            place => player.BonusHaritaIsinlandiVeriDonus(
                (int)SpecialMapEntry.Done, place, room.Value, map.Number, hangiBonusHarita, 0, -1));
        StartBonusRoom(player, hangiBonusHarita);
    }

    /// <summary>
    /// Leaves a bonus room for the safe map, and clears the room, even in battle: a room holds only its player and the
    /// computer's ships, so nobody is escaped from.
    /// </summary>
    public void BonusHaritaGeriDon(Player player)
    {
        if (player.harita > SeaChart.RoomOffset)
        {
            BonusMapOdaTemizle(player.harita, player.oyuncununid);
            Jump(player, HomeMap, NearStartOf(HomeMap));
        }
    }

    /// <summary>From the safe map, out of battle, while the raid maps are open; PVE for the less seasoned.</summary>
    public void RaidHaritaHaritaDegistir(Player player, int hangiBonusHarita)
    {
        if (!SpecialMap.IsRaid(hangiBonusHarita) || player.Can < 1)
        {
            return;
        }

        var isPve = hangiBonusHarita == SpecialMap.RaidPve;
        var rules = SpecialMapData.Loaded;
        var lastPve = store.Read<RaidVisits>(player.oyuncununid).LastPveEntry;
        var refusal = IsInBattle(player) ? SpecialMapEntry.InBattle
            : !Hub.raidMapAcikmi ? SpecialMapEntry.NotActive
            : !IsOnSafeMap(player) ? SpecialMapEntry.NotOnSafeMap
            : isPve && Balance(player.oyuncununid, Good.ElitePoints) > rules.RaidPveElitePoints
                ? SpecialMapEntry.EliteTooHigh
            : isPve && Now < lastPve + TimeSpan.FromMinutes(rules.RaidPveMinutes) ? SpecialMapEntry.TooSoon
            : (SpecialMapEntry?)null;
        if (refusal is { } status)
        {
            player.RaidHaritaIsinlandiVeriDonus((int)status, default);
            return;
        }

        if (isPve)
        {
            store.Update<RaidVisits>(player.oyuncununid, visits => visits with { LastPveEntry = Now });
        }

        var map = SeaChart.Find(hangiBonusHarita)!;
        PlaceShip(
            player,
            map,
            NearStartOf(map),
            place => player.RaidHaritaIsinlandiVeriDonus((int)SpecialMapEntry.Done, place));
    }

    /// <summary>
    /// Out of battle while the emperor map is open. The allegiance asks nothing of who enters: the map is where the
    /// sworn and the unsworn alike fight its creatures and one another.
    /// </summary>
    public void EmperorBonusHaritaDegistir(Player player, int hangiBonusHarita)
    {
        if (hangiBonusHarita != SpecialMap.Emperors || player.Can < 1)
        {
            return;
        }

        var refusal = IsInBattle(player) ? SpecialMapEntry.InBattle
            : !Hub.emperorHaritasiAcikmi ? SpecialMapEntry.NotActive
            : (SpecialMapEntry?)null;
        if (refusal is { } status)
        {
            player.EmperorHaritaIsinlandiVeriDonus((int)status, default);
            return;
        }

        var map = SeaChart.Find(SpecialMap.Emperors)!;
        PlaceShip(
            player,
            map,
            NearStartOf(map),
            place => player.EmperorHaritaIsinlandiVeriDonus((int)SpecialMapEntry.Done, place));
    }

    /// <summary>
    /// Back to the safe map: from a raid or the emperor map by the player's wish, but not out of a battle, which a gate
    /// or a teleport would not let him leave either; from a raid map by the kick; or from anywhere once a teleport to
    /// the safe map has run its time. The leave has no reply of its own, so the refusal comes as a teleport's.
    /// </summary>
    public void BaskinHaritasiGeriDon(Player player, int gelenYetki)
    {
        var isLeaving = gelenYetki switch
        {
            0 => player.harita is >= SpecialMap.RaidPve and <= SpecialMap.Emperors,
            1 => SpecialMap.IsRaid(player.harita),
            _ => false,
        };
        if (isLeaving && gelenYetki == 0 && IsInBattle(player))
        {
            player.IsinlandiVeriDonus((int)MapChange.InBattle, default);
            return;
        }

        var isTeleported = gelenYetki == Player.SafeMapTeleport && clearedToTeleport.Remove(player.oyuncununid);
        if ((isLeaving || isTeleported) && player.Can > 0)
        {
            Jump(player, HomeMap, NearStartOf(HomeMap));
        }
    }

    /// <summary>A player has left a room, or lost it: its ships go, and it is free for the next visit.</summary>
    public void BonusMapOdaTemizle(int harita, int gelenOyuncuID)
    {
        var room = harita - SeaChart.RoomOffset;
        if (bonusRooms.GetValueOrDefault(room) is not { } open || open.PlayerId == gelenOyuncuID)
        {
            BonusHaritaHemenTemizle(room);
        }
    }

    /// <summary>The room's last ship has sunk: the visit counts, and the map's design and boost are his.</summary>
    private void BonusRoomFinished(Player player, BonusRoom room)
    {
        var id = player.oyuncununid;
        Count(id, Deed.BonusMapsCompleted);
        if (BonusDesigns.TryGetValue(room.Kind, out var design) && !Owns(id, design))
        {
            GiveShip(id, design);
        }

        if (SpecialMapData.Loaded.BoostOf(room.Kind) is { } boost)
        {
            Extend(id, boost.Timed, TimeSpan.FromDays(boost.Days));
            Refit(player);
        }
    }

    /// <summary>The first room that no visit holds and no ship is in.</summary>
    private int? FreeRoom()
    {
        var taken = Players.Select(player => player.harita - SeaChart.RoomOffset).ToHashSet();
        return Enumerable.Range(1, SeaChart.Rooms)
            .Where(room => !bonusRooms.ContainsKey(room) && !taken.Contains(room))
            .Select(room => (int?)room)
            .FirstOrDefault();
    }

    private bool IsInBattle(Player player) => Clock.Time < player.SonHasarAlinanZamani + BattleSeconds;

    private static bool IsOnSafeMap(Player player) => player.harita is >= 1 and <= GameManager.LastSafeMap;
}
