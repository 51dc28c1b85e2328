namespace Brinvale.Game;

// The authority's side of a connection: a ship stays afloat without its player, and is handed to whoever logs in next.
public sealed partial class OyunNetworkManager
{
    /// <summary>The real time for which a ship stays afloat without a connection.</summary>
    private const double gemiyiSunucudaTutmaSuresi = 600;

    /// <summary>The real time that the old device gets to hear why it is dropped.</summary>
    private const double FarewellSeconds = 0.25;

    private const string HandOverArguments = "NetClientConnection,System.Int32,NetObject";

    /// <summary>The ship of each player who has logged in.</summary>
    private readonly Dictionary<int, Ref<SceneObject>> aktifOyuncuGemileri = [];

    /// <summary>The timer of each ship that has no connection.</summary>
    private readonly Dictionary<int, Routine> baglantisizGemiSureleri = [];

    /// <summary>Raised just before a ship is destroyed because its player has not come back in time.</summary>
    public event Action<Player>? ShipAbandoned;

    /// <summary>Completes a login. True if the connection now drives the ship that was left afloat.</summary>
    public bool OyuncuGirisiniTamamla(NetClientConnection yeniConn, int oyuncuId, SceneObject yeniOlusanGemi)
    {
        if (!IsAuthorityFor($"System.Boolean OyunNetworkManager::OyuncuGirisiniTamamla({HandOverArguments})"))
        {
            return false;
        }

        if (aktifOyuncuGemileri.GetValueOrDefault(oyuncuId).Value is { } oldShip && oldShip != yeniOlusanGemi)
        {
            return EskiGemiyeBagla(yeniConn, oyuncuId, oldShip);
        }

        aktifOyuncuGemileri[oyuncuId] = yeniOlusanGemi;
        return false;
    }

    /// <summary>Moves a connection onto a player's old ship, dropping any other connection that has it.</summary>
    public bool EskiGemiyeBagla(NetClientConnection yeniConn, int oyuncuId, SceneObject eskiGemi)
    {
        if (!IsAuthorityFor($"System.Boolean OyunNetworkManager::EskiGemiyeBagla({HandOverArguments})")
            || eskiGemi.Get<Player>() is not { } player)
        {
            return false;
        }

        if (player.NetObject.Owner is { } other && other != yeniConn)
        {
            Drop(other, player);
        }

        if (!HandOver(player, yeniConn))
        {
            return false;
        }

        aktifOyuncuGemileri[oyuncuId] = eskiGemi;
        player.GirisYapildi = true;
        return true;
    }

    /// <summary>Begins to move a ship from the device that has it to a new one.</summary>
    public void BaskaCihazDevralmasiniBaslat(Player eskiPlayer, NetClientConnection yeniConn)
    {
        if (IsAuthorityFor("System.Void OyunNetworkManager::BaskaCihazDevralmasiniBaslat(Player,NetClientConnection)"))
        {
            var takeOver = eskiPlayer.StartRoutine(TakeOver(eskiPlayer, yeniConn));
            yeniConn.Player?.Object.Get<Player>()?.PendingTakeOver = takeOver;
        }
    }

    /// <summary>Whether this scene is the server; if not, logs the signature of the refused operation.</summary>
    internal bool IsAuthorityFor(string signature)
    {
        if (!Server.IsActive)
        {
            Log.Warning($"[Server] function '{signature}' called when server was not active");
        }

        return Server.IsActive;
    }

    protected override void OnServerDisconnected(NetClientConnection connection)
    {
        if (connection.Player?.Object.Get<Player>() is { GirisYapildi: true } player)
        {
            LeaveAfloat(connection, player);
        }

        base.OnServerDisconnected(connection);
    }

    /// <summary>The timer of a ship without a connection, which takes it out of the world in the end.</summary>
    private IEnumerator<Wait> BaglantisizGemiyiBeklet(int oyuncuId, SceneObject gemi)
    {
        yield return Wait.RealSeconds(gemiyiSunucudaTutmaSuresi);
        baglantisizGemiSureleri.Remove(oyuncuId);
        if (gemi.Get<NetObject>() is { Owner: null })
        {
            aktifOyuncuGemileri.Remove(oyuncuId);
            ShipAbandoned?.Invoke(gemi.Require<Player>());
            gemi.Destroy();
        }
    }

    private IEnumerator<Wait> TakeOver(Player player, NetClientConnection newConnection)
    {
        if (player.NetObject.Owner is { } oldConnection && oldConnection != newConnection)
        {
            player.TargetHesapBaskaCihazdanAcildi(oldConnection);
            yield return Wait.RealSeconds(FarewellSeconds);
            Drop(oldConnection, player);
        }

        if (HandOver(player, newConnection))
        {
            player.ReconnectSonrasiGirisDonusunuGonder();
        }
    }

    private void Drop(NetClientConnection connection, Player player)
    {
        if (player.NetObject.Owner == connection)
        {
            LeaveAfloat(connection, player);
        }

        Server.Disconnect(connection);
    }

    private void LeaveAfloat(NetClientConnection connection, Player player)
    {
        Server.RemovePlayer(connection);
        var id = player.oyuncununid;
        baglantisizGemiSureleri[id] = player.StartRoutine(BaglantisizGemiyiBeklet(id, player.Object));
    }

    private bool HandOver(Player player, NetClientConnection connection)
    {
        if (!Server.ReplacePlayer(connection, player.Object))
        {
            return false;
        }

        baglantisizGemiSureleri.Remove(player.oyuncununid, out var timer);
        timer?.Stop();
        connection.IsLoggedIn = true;
        player.oyuncununipadresi = connection.Address;
        player.sonaktiflikzamani = Clock.Time;
        return true;
    }
}
