namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Every equipment tooltip item, in the order in which they were made.</summary>
    public List<EquipmentItem> EquipmentItems { get; } = [];
}
