namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The ids of the allied fleets.</summary>
    public IReadOnlyList<int> dostKlanIdler
    {
        get;
        set
        {
            field = value;
            RefreshShips();
        }
    } = [];
}
