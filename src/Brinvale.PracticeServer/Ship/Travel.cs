namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>How long after a hit a ship counts as in battle.</summary>
    private const double BattleSeconds = 15;

    private const int TeleportSeconds = 10;
    private const double JumpSeconds = 1.5;

    /// <summary>The server's copy of a ship trails the client's, so a gate reaches a little further here.</summary>
    private const float GateReach = Gate.Size / 2 + 8;

    private readonly Dictionary<int, Routine> teleports = [];

    /// <summary>The players whose teleport has run its time, and who have yet to ask for the move.</summary>
    private readonly HashSet<int> clearedToTeleport = [];

    public void HaritaDegistir(Player player)
    {
        var gate = SeaChart.Find(player.harita)?.Gates.FirstOrDefault(gate => IsIn(gate, player.Object.Position));
        if (gate is null || player.Can < 1)
        {
            return;
        }

        if (AdmitsOrSaysWhyNot(player, gate.ToMap) && player.TryStamp((int)Stamp.Jump, JumpSeconds))
        {
            Jump(player, SeaChart.Find(gate.ToMap)!, gate.Arrival);
        }
    }

    public void HaritaTeleportKontrol(Player player, int map)
    {
        HaritaTeleportIptalKontrol(player);
        var destination = map == Player.SafeMapTeleport ? HomeMap.Number : map;
        var isOpenSea = destination is >= 1 and <= SeaChart.LastOpenSea;
        if (isOpenSea && player.Can > 0 && AdmitsOrSaysWhyNot(player, destination))
        {
            teleports[player.oyuncununid] = player.StartRoutine(CountDownToTeleport(player, map));
        }
        else
        {
            player.HaritaTeleportIptalDonus();
        }
    }

    [Joins(nameof(ShipChangingHands))]
    public void HaritaTeleportIptalKontrol(Player player)
    {
        teleports.Remove(player.oyuncununid, out var countdown);
        countdown?.Stop();
        clearedToTeleport.Remove(player.oyuncununid);
    }

    /// <summary>Moves a ship to a map, as a gate does.</summary>
    public void Jump(Player player, SeaMap map, Vector3 point) =>
        PlaceShip(player, map, point, place => player.IsinlandiVeriDonus((int)MapChange.Done, place));

    private static bool IsIn(Gate gate, Vector3 position) =>
        Rect.Around(gate.Position.XZ, new Vector2(2 * GateReach)).Contains(position.XZ);

    private bool AdmitsOrSaysWhyNot(Player player, int map)
    {
        var highestMap = Player.KullaniciHaritaIcinLevelHesapla(Balance(player.oyuncununid, Good.Experience));
        var isTooLow = settings.PracticeServer.MapsNeedLevels && map > highestMap;
        var isFleeing = map <= GameManager.LastSafeMap && Clock.Time < player.SonHasarAlinanZamani + BattleSeconds;
        if (isTooLow || isFleeing)
        {
            player.IsinlandiVeriDonus((int)(isTooLow ? MapChange.LevelTooLow : MapChange.InBattle), default);
        }

        return !isTooLow && !isFleeing;
    }

    private IEnumerator<Wait> CountDownToTeleport(Player player, int map)
    {
        var start = Clock.Time;
        for (var seconds = TeleportSeconds; seconds > 0; seconds--)
        {
            player.HaritaTeleportSayacDonus(seconds);
            yield return Wait.Seconds(1);
            if (player.SonHasarAlinanZamani > start)
            {
                player.HaritaTeleportIptalDonus();
                yield break;
            }
        }

        player.HaritaTeleportEtDonus(map);
        if (SeaChart.Find(map) is { } openSea)
        {
            Jump(player, openSea, NearStartOf(openSea));
            yield break;
        }

        // The client has to ask for this move. One that saved its turn up could slip out of a later fight.
        var id = player.oyuncununid;
        clearedToTeleport.Add(id);
        yield return Wait.Seconds(TeleportSeconds);
        clearedToTeleport.Remove(id);
    }
}
