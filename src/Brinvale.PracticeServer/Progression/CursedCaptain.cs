/*
 * Trades a player's chests of kraken for random prizes. A delivery is checked and its chests taken
 * first; then each chest draws one prize, the finds are summed by kind and granted in one go, and
 * the player is sent the chests left and the sums. The order of KrakenChest.Kinds ties the
 * drawing, the grant and the answer together.
 */
namespace Brinvale.PracticeServer;

/// <summary>What the cursed captain finds in a chest of kraken.</summary>
public sealed record KrakenChestData(IReadOnlyList<ChestPrize> Prizes)
{
    public static KrakenChestData Loaded { get; } = Check(GameData.Load<KrakenChestData>("kraken-chest"));

    /// <summary>
    /// Rejects a prize without a good or with one outside KrakenChest.Kinds, because the opening
    /// looks each good up in that list and uses its position as an index.
    /// </summary>
    private static KrakenChestData Check(KrakenChestData data) =>
        data.Prizes.All(prize => prize.Good is { } good && KrakenChest.Kinds.Contains(good))
            ? data
            : throw new InvalidDataException("A chest of kraken holds a prize that the reveal cannot show.");
}

// The cursed captain takes the chests that a player delivers, opens each, pays what they held and counts them.
public sealed partial class GameServer
{
    public void LanetliKaptanaSandikSayiCekSQL(Player player) => player.LanetliKaptanaSandikSayiCekSunucuVeriDonus(
        Balance(player.oyuncununid, Good.ChestOfKraken).Digits);

    public void LanetliKaptanaSandikVerSQL(Player player, int gelenAcilacakMiktar)
    {
        var id = player.oyuncununid;
        var chests = new Amount(Good.ChestOfKraken, gelenAcilacakMiktar);
        // TryTake stands last because it takes the chests: a count below 1 or above the last entry
        // of Deliveries is refused before anything is touched.
        if (gelenAcilacakMiktar < 1 || gelenAcilacakMiktar > KrakenChest.Deliveries[^1] || !TryTake(id, chests))
        {
            player.MenuSatinAlmaBildirimVeriDonus(Slot.TransactionFailed.Number);
            LanetliKaptanaSandikSayiCekSQL(player);
            return;
        }

        List<Good> kinds = [.. KrakenChest.Kinds];
        var found = new long[kinds.Count];
        for (var chest = 0; chest < gelenAcilacakMiktar; chest++)
        {
            var prize = Draw(KrakenChestData.Loaded.Prizes);
            found[kinds.IndexOf(prize.Good!.Value)] += Scene.Random.Range(prize.Least, prize.Most + 1);
        }

        // Kinds that no chest held are left out of the grant, but the answer below keeps their
        // zeros, since a sum's position tells its kind.
        Grant(id, kinds.Zip(found, (kind, amount) => new Amount(kind, amount)).Where(amount => amount.Count > 0));
        Count(id, Deed.KrakenChestsOpened, gelenAcilacakMiktar);
        var left = int.CreateSaturating(Balance(id, Good.ChestOfKraken));
        player.LanetliKaptanaSandikVerSunucuVeriDonus(left, [.. found.Select(int.CreateSaturating)]);
    }
}
