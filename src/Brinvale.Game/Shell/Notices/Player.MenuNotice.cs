namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Shows a text slot in the menu's notice.</summary>
    [Reply]
    public partial void MenuSatinAlmaBildirimVeriDonus(int sayi);

    private partial void OnMenuSatinAlmaBildirimVeriDonus(int sayi)
    {
        gm.menuSatinAlmaBilidirmObje.ShowFromServer(sayi);
        MenuNoticeArrived(sayi);
    }

    /// <summary>Join it to learn that a request made from a menu was answered with a notice.</summary>
    [Gathers]
    private partial void MenuNoticeArrived(int slot);
}
