namespace Brinvale.Game;

/// <summary>Removes its object when the own ship sails into its trigger.</summary>
public sealed class OyuncuYakala : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Object is { Tag: Player.HullTag, Parent: { } ship } && ship == GameManager.gm.MyShip)
        {
            Object.Destroy();
        }
    }
}
