namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Drops a bomb.</summary>
    public void DenizeBombaAt() => Me?.DenizeBombaAt();

    [Joins(nameof(BindItems))]
    private void BindBomb(Dictionary<Good, Action> actions) => actions[Good.Bomb] = DenizeBombaAt;
}
