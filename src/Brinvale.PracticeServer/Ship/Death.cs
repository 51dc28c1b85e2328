namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const float StandardRevivalHealth = 0.01f;
    private const float QuickRevivalHealth = 0.8f;

    /// <summary>Clients get this long to show a ship going under.</summary>
    private const double SinkingSeconds = 2;

    /// <summary>The client's countdowns start and end a moment apart from the server's.</summary>
    private const double CountdownSlack = 1;

    private static readonly Amount QuickRevivalPrice = new(Good.Diamond, 100_000);

    /// <summary>Takes health from a ship, and sinks it if none is left.</summary>
    public void Damage(Player player, int amount)
    {
        if (player.Can < 1 || amount < 1)
        {
            return;
        }

        player.SonHasarAlinanZamani = Clock.Time;
        player.Can = Math.Max(player.Can - amount, 0);
        SinkIfBeaten(player);
    }

    private void SinkIfBeaten(Player player)
    {
        if (player.Can == 0)
        {
            player.agent.Stop();
            player.gidilecekkonum = player.Object.Position;
            player.After(SinkingSeconds, () => player.gemiOlmeDurumu = player.Can > 0 ? Player.Afloat : Player.Sunk);
            SaveShip(player);
        }
    }

    public void GemiyiDiriltKonum(Player player)
    {
        if (player.Can < 1 && HasWaited(player.SonHasarAlinanZamani, Player.RevivalSeconds))
        {
            Revive(player, StandardRevivalHealth);
        }
    }

    public void GemiyiHizliDiriltKonum(Player player)
    {
        if (player.Can < 1 && HasWaited(player.sonYardimKitiBasilmaZaman, Player.QuickRevivalSeconds)
            && TryTake(player.oyuncununid, QuickRevivalPrice))
        {
            player.sonYardimKitiBasilmaZaman = Clock.Time;
            player.OlDogHizliGeriDonus();
            Revive(player, QuickRevivalHealth);
        }
    }

    private bool HasWaited(double since, double seconds) => Clock.Time >= since + seconds - CountdownSlack;

    private void Revive(Player player, float healthShare)
    {
        player.gemiOlmeDurumu = Player.Afloat;
        player.Can = Math.Max((int)(player.MaksCan * healthShare), 1);
        // A ship that sinks on a special map comes back on the safe map, as the maps' panel warns.
        var map = player.harita <= SeaChart.LastOpenSea ? SeaChart.Find(player.harita) ?? HomeMap : HomeMap;
        PlaceShip(player, map, NearStartOf(map), player.OlDogGeriDonus);
    }
}
