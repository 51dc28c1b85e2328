namespace Brinvale.Game;

public sealed partial class DilSistemi
{
    /// <summary>The tooltips of the 22 alchemy researches, in the order of the chain.</summary>
    public IReadOnlyList<EquipmentItem> simyaEquipmentItem => GameManager.gm.ResearchTips;
}
