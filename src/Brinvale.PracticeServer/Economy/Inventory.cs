using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const int TowardsShip = 0;
    private const int TowardsDepot = 1;

    /// <summary>A new captain's ship is fully armed with wood, and a few better cannons wait in the depot.</summary>
    private static readonly Fittings StartingFittings = new()
    {
        Fitted = ImmutableDictionary.CreateRange(new Dictionary<int, long> { [0] = 25, [3] = 3, [6] = 10 }),
        Depot = ImmutableDictionary.CreateRange(new Dictionary<int, long> { [1] = 5 }),
    };

    public void OyunucununEnvarterVerileriniSunucudaGuncelleSQL(Player player) => SendInventory(player);

    public void EsyaAktarmaMenusunuDuzenleSQL(Player player, int esyaID, int yon) =>
        player.EsyaAktarmaMenusunuDuzenleVeriSonucu(int.CreateSaturating(Movable(player, esyaID, yon)));

    /// <summary>Moves the pieces if all of them can move, and otherwise none.</summary>
    public void EsyaAktarmaSunucuSQL(Player player, int esyaID, int yon, int miktar)
    {
        if (miktar > 0 && miktar <= Movable(player, esyaID, yon))
        {
            Move(player.oyuncununid, esyaID, yon == TowardsShip ? miktar : -miktar);
            Refit(player);
        }

        player.EsyaAktarmaSunucuVeriSonucu();
    }

    /// <summary>Fits the best cannons of the depot into the free slots, and shows the outcome.</summary>
    public void OyuncununToplariniDoldur(Player player)
    {
        var free = FreeSlots(player, EquipmentKind.Cannon);
        foreach (var grade in Equipment.Cannons.Reverse())
        {
            var moved = Math.Min(free, store.Read<Fittings>(player.oyuncununid).Depot.GetValueOrDefault(grade.Id));
            Move(player.oyuncununid, grade.Id, moved);
            free -= moved;
        }

        Refit(player);
        SendInventory(player);
    }

    /// <summary>Works out what the fitted pieces make of the ship.</summary>
    private void FitOut(Player player, ShipBonuses bonuses)
    {
        var fitted = store.Read<Fittings>(player.oyuncununid).Fitted;
        var statistics = ShipStatistics.Of(
            Counts(fitted, EquipmentKind.Cannon),
            Counts(fitted, EquipmentKind.Sail),
            Counts(fitted, EquipmentKind.Mast));
        player.Fit(WithBonuses(statistics, bonuses));
    }

    private void SendInventory(Player player)
    {
        var held = store.Read<Fittings>(player.oyuncununid);
        player.OyunucununEnvarterVerileriniSunucudaGuncelleVeriSonucu(
            Counts(held.Depot, EquipmentKind.Cannon),
            Counts(held.Fitted, EquipmentKind.Cannon),
            Counts(held.Depot, EquipmentKind.Sail),
            Counts(held.Fitted, EquipmentKind.Sail),
            Counts(held.Depot, EquipmentKind.Mast),
            Counts(held.Fitted, EquipmentKind.Mast));
        player.OyunucununEnvarterVerileriniSunucudaGuncelleYetenekVeriSonucu(
            player.saldirihizi, player.Menzil, player.vurusIhtimali);
    }

    /// <summary>How many pieces of a grade can move: towards the ship as many as are stowed and fit.</summary>
    private long Movable(Player player, int id, int direction)
    {
        var held = store.Read<Fittings>(player.oyuncununid);
        return (Equipment.Find(id), direction) switch
        {
            ({ } grade, TowardsShip) => Math.Min(held.Depot.GetValueOrDefault(id), FreeSlots(player, grade.Kind)),
            ({ }, TowardsDepot) => held.Fitted.GetValueOrDefault(id),
            _ => 0,
        };
    }

    private long FreeSlots(Player player, EquipmentKind kind)
    {
        var held = store.Read<Fittings>(player.oyuncununid).Fitted;
        var fitted = Equipment.Of(kind).Sum(grade => held.GetValueOrDefault(grade.Id));
        return Math.Max(player.SlotsFor(kind) - fitted, 0);
    }

    /// <summary>Moves pieces from the depot onto the ship, or back if the count is negative.</summary>
    private void Move(int playerId, int id, long count) => store.Update<Fittings>(playerId, held => held with
    {
        Depot = held.Depot.SetItem(id, held.Depot.GetValueOrDefault(id) - count),
        Fitted = held.Fitted.SetItem(id, held.Fitted.GetValueOrDefault(id) + count),
    });

    private static int[] Counts(ImmutableDictionary<int, long> held, EquipmentKind kind) =>
        [.. Equipment.Of(kind).Select(grade => int.CreateSaturating(held.GetValueOrDefault(grade.Id)))];

    /// <summary>
    /// A ship that was never fitted gets the starting equipment before it is launched: a new captain's, and one of an
    /// account that is older than the depot, which could otherwise never fire.
    /// </summary>
    [Joins(nameof(LoadShip), -10)]
    private void FitStartingEquipment(Player player)
    {
        if (store.Find<Fittings>(player.oyuncununid) is null)
        {
            store.Write(player.oyuncununid, StartingFittings);
        }
    }
}
