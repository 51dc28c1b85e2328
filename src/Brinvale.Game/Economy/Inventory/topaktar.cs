// The game's own name for an equipment slot, lower case and all.
#pragma warning disable CS8981

namespace Brinvale.Game;

/// <summary>
/// A slot of the inventory's equipment lists: a tile that shows one grade and its count, and opens the transfer of
/// that grade when it is clicked.
/// </summary>
public sealed class topaktar
{
    public const int TowardsShip = 0;
    public const int TowardsDepot = 1;

    private readonly GameManager hub;

    public topaktar(GameManager hub, EquipmentKind kind, bool isEquipped)
    {
        this.hub = hub;
        Tile = new ItemTile(() => TopAktar(isEquipped ? TowardsDepot : TowardsShip)) { Visible = false };
        Item = new EquipmentItem(Tile, Tile.Picture) { isEquipped = isEquipped, Kind = kind };
    }

    /// <summary>The grade that it shows.</summary>
    public int esyaID { get; set; }

    public ItemTile Tile { get; }

    public EquipmentItem Item { get; }

    /// <summary>Opens the transfer of its grade, onto the ship (0) or into the depot (1).</summary>
    public void TopAktar(int yon) => hub.EsyaAktarmaMenusunuDuzenle(esyaID, yon);
}
