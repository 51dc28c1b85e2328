/*
 * Answers the hotbar with the balance of each item, and gives other menus their counts too.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void HotbarVerileriniCekSQL(Player player) =>
        player.HotbarVerileriniCekDonenVeriSonucu(CountsOf(player, Item.All));

    /// <summary>What the player holds of each item, in their order.</summary>
    private string[] CountsOf(Player player, IEnumerable<Item> items) =>
        CountsOf(player, items.Select(item => item.Good));

    /// <summary>
    /// The texts carry no names, so only their order ties them to goods.
    /// </summary>
    private string[] CountsOf(Player player, IEnumerable<Good> goods) =>
        [.. goods.Select(good => Balance(player.oyuncununid, good).Digits)];
}
