/*
 * Launches a player's ship from its stored record, works out its statistics and saves it back.
 * LaunchShip restores type and health, refits, places the ship on a map and starts the routine
 * that keeps saving it. Refit reads the player's live fields, so the ship type must be set before
 * it runs.
 */
namespace Brinvale.PracticeServer;

/// <summary>A player's ship as it was last seen on the open sea.</summary>
public sealed record StoredShip : AccountRecord
{
    public byte Type { get; init; }

    /// <summary>None for a ship that has never sailed.</summary>
    public Berth? Berth { get; init; }

    /// <summary>
    /// Null until the first save; zero is kept as it is, so a sunk ship launches sunk.
    /// </summary>
    public int? Health { get; init; }
}

public sealed record Berth(int Map, float X, float Z);

public sealed partial class GameServer
{
    private const int BaseHealth = 25_000;
    private const float BaseSpeed = 10;
    private const double SaveSeconds = 5;
    private const string NoRank = "-1";

    /// <summary>Works out a ship's statistics. Call it after anything that changes them.</summary>
    public void Refit(Player player)
    {
        player.ElitPuanLeveliniHesapla(Balance(player.oyuncununid, Good.ElitePoints));
        var bonuses = FindBonuses(player);
        FitOut(player, bonuses);
        var ship = ShipyardData.Of(player.hangiGemi);
        var health = BaseHealth + ship.Health + player.elitPuanCanBonus + player.direkbonuscan + bonuses.Health;
        // With a sum of 40,000 and a share of 0.05 this gives 42,000; a product too large for an
        // int stops at its maximum.
        player.MaksCan = int.CreateSaturating(Math.Round(health * (1.0 + bonuses.HealthShare)));
        // Health is only capped here, so a higher maximum doesn't heal; RefitKeepingFull does that
        // for a full ship.
        player.Can = Math.Min(player.Can, player.MaksCan);
        var stone = player.hiztasiaktif ? SpeedStoneFactor + bonuses.SpeedStoneShare : 1;
        var speed = BaseSpeed + ship.Speed + player.elitPuanHizBonusu + player.yelkenbonushiz + bonuses.Speed;
        player.hiz = player.agent.Speed = speed * stone;
    }

    /// <summary>Stores where a ship is and how healthy. Off the open sea, its last place there stands.</summary>
    private void SaveShip(Player player) => store.Update<StoredShip>(player.oyuncununid, ship => ship with
    {
        Berth = player.harita <= SeaChart.LastOpenSea
            ? new Berth(player.harita, player.Object.Position.X, player.Object.Position.Z)
            : ship.Berth,
        Health = player.Can,
    });

    private IEnumerator<Wait> KeepSaving(Player player)
    {
        while (true)
        {
            // Waiting comes first because PlaceShip has already saved the ship at launch.
            yield return Wait.Seconds(SaveSeconds);
            SaveShip(player);
        }
    }

    [Joins(nameof(LoadShip))]
    private void LaunchShip(Player player)
    {
        var stored = store.Read<StoredShip>(player.oyuncununid);
        player.hangiGemi = stored.Type;
        // Without stored health the ship starts at int.MaxValue, which Refit cuts to MaksCan, so
        // it launches at full health.
        player.Can = stored.Health ?? int.MaxValue;
        PremiumBonuslariniVer(player);
        Refit(player);
        player.rutbe = player.savasrutbe = NoRank;
        player.gemiOlmeDurumu = player.Can > 0 ? Player.Afloat : Player.Sunk;
        player.RestartQuickRevivalWait();

        var map = SeaChart.Find(stored.Berth?.Map ?? HomeMap.Number) ?? HomeMap;
        PlaceShip(player, map, stored.Berth is { } berth ? new Vector3(berth.X, 0, berth.Z) : NearStartOf(map));
        player.StartRoutine(KeepSaving(player));
    }
}
