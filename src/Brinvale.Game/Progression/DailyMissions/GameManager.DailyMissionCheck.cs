namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// After a reward, a chest or a change of map: asks for the progress of the daily mission again, if the player has
    /// taken one and the side menu is open on it.
    /// </summary>
    public void KenarMenuGunlukGorevlerAcikmiKontrol()
    {
        if (kenarMenu.IsOpen && Me is { oyuncuGunlukGorevAlindimi: 1 })
        {
            RefreshShownDailyMission();
        }
    }

    /// <summary>Join it to ask again for the daily mission that a section of the side menu shows.</summary>
    [Gathers]
    private partial void RefreshShownDailyMission();
}
