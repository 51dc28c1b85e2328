namespace Brinvale.Game;

/// <summary>The tower-site zone of a fleet island, in its harbour: it offers the tower menu.</summary>
public sealed class FiloKuleKontrol : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => GameManager.gm.TowerSiteEntered(other);

    public void OnTriggerLeft(Collider other) => GameManager.gm.TowerSiteLeft(other);
}
