namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Quits the application at once.</summary>
    public void GirisEkraniOyundanCikma() => Scene.Device.Quit();
}
