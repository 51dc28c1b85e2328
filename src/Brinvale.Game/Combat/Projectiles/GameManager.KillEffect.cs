namespace Brinvale.Game;

// What a sinking shows when the winner wears all seven medals.
public sealed partial class GameManager
{
    private const double ReaperSeconds = 3;

    /// <summary>Writes "easy" over a ship.</summary>
    public void GemiUstundenEasyYazdir(SceneObject ship) => DamageTextSayilar.Show(ship, Caption.Easy);

    /// <summary>Has the reaper rise over a sunk ship.</summary>
    public void ReaperOlustur(SceneObject ship) =>
        Scene.Instantiate(BattleEffects.reaperPrefab, ship.Position).DestroyAfter(ReaperSeconds);
}
