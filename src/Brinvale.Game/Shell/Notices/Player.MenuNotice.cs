namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Shows a text slot in the menu's notice.</summary>
    [Reply]
    public partial void MenuSatinAlmaBildirimVeriDonus(int sayi);

    private partial void OnMenuSatinAlmaBildirimVeriDonus(int sayi) => gm.menuSatinAlmaBilidirmObje.ShowFromServer(sayi);
}
