namespace Brinvale.Game;

public sealed partial class GameManager
{
    private readonly Dictionary<Good, Action> itemActions = [];

    /// <summary>Runs the item with a hotbar id, which is its index plus one. Any other number does nothing.</summary>
    public void HotbarsaBasilincaOlacakOlanID(int gelenID) =>
        itemActions.GetValueOrDefault((Good)(gelenID - 1))?.Invoke();

    /// <summary>Asks for the item counts.</summary>
    public void HotbarMiktarlariniCek() => Me?.HotbarVerileriniCekSQL();

    /// <summary>Join it to say what pressing an item does.</summary>
    [Gathers]
    private partial void BindItems(Dictionary<Good, Action> actions);

    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void CollectItemActions() => BindItems(itemActions);
}
