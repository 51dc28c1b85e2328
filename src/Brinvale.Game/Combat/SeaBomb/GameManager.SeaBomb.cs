namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const double BombBlastSeconds = 3;

    /// <summary>Shows a sea bomb going off at a point.</summary>
    public void DenizBombasiPatlamaEfektiPrefabOlustur(float x, float y, float z) =>
        Scene.Instantiate(BattleEffects.Blast, new Vector3(x, y, z)).DestroyAfter(BombBlastSeconds);

    /// <summary>Drops a bomb.</summary>
    public void DenizeBombaAt() => Me?.DenizeBombaAt();

    [Joins(nameof(BindItems))]
    private void BindBomb(Dictionary<Good, Action> actions) => actions[Good.Bomb] = DenizeBombaAt;
}
