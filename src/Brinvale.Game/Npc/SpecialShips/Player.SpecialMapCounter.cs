namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Every answer to a move between maps empties the special maps' counter.</summary>
    [Joins(nameof(MapChangeAnswered))]
    private void ClearSpecialMapCounter(MapChange outcome) => gm.AmiralSayacText.Text = "";
}
