namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Up to the elite level at which the newcomers' rewards end.</summary>
    private const long NewcomerElitePoints = 684_000_000;

    private static readonly Colour Running = new(0, 1, 0);
    private static readonly Colour RunOut = new(1, 0, 0);

    public ActiveItemsPage TimedGoodsPage => field ??= new ActiveItemsPage(
        Enum.GetValues<TimedGood>().Select(good =>
            (ActiveItemRows.Picture(good), ActiveItemRows.Name(good), ActiveItemRows.Tip(good))),
        (Icon.NewcomerBonus, Caption.NewcomerRewards));

    /// <summary>How long each good bought for a time still runs.</summary>
    public IReadOnlyList<Label> aktifItemlerKalanZaman => TimedGoodsPage.Remaining;

    /// <summary>The special rows; the first says whether the newcomers' rewards still hold.</summary>
    public IReadOnlyList<Label> aktifOzelItemlerKalanZaman => TimedGoodsPage.SpecialStates;

    /// <summary>Asks how long each of the goods bought for a time still runs.</summary>
    public void AktifItemleriCek() => Me?.AktifItemleriCekSunucu();

    /// <summary>Writes each pair's row, then whether the newcomers' rewards still hold.</summary>
    public void AktifItemleriDuzenle(string[] pairs)
    {
        foreach (var (row, index) in aktifItemlerKalanZaman.Take(pairs.Length / 2).Select((row, index) => (row, index)))
        {
            var isRunning = pairs[2 * index] != "0";
            row.Text = isRunning ? WaitingTime(pairs[(2 * index) + 1], captioned: false) : Slot.Expired;
            row.Colour = isRunning ? Running : RunOut;
        }

        var isNewcomer = Me is { } me && me.oyuncuelitpuan <= NewcomerElitePoints;
        aktifOzelItemlerKalanZaman[0].Text = isNewcomer ? Slot.Active : Slot.Expired;
        aktifOzelItemlerKalanZaman[0].Colour = isNewcomer ? Running : RunOut;
    }

    [Joins(nameof(FillInventory), InventoryPage.ActiveItems)]
    private void AddActiveItemsPage(TabbedWindow inventory) =>
        inventory.AddPage(Slot.ActiveItems, TimedGoodsPage, AktifItemleriCek);
}
