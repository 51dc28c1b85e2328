namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks which fleets hold the islands.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.IslandOwners)]
    public partial void MiniMapFiloGuncelle();

    /// <summary>Which fleets hold the islands, and their names, entry i for the island of map i + 5.</summary>
    [Reply]
    public partial void MiniMapFiloGuncelleDonus(string[] names, int[] ids);

    /// <summary>Asks for the tower menu of the island that the ship lies at.</summary>
    [Command]
    public partial void FiloKulelerGosterSql();

    /// <summary>
    /// The island's twelve sites, each with the kind of tower that stands on it or none, the fleet bank, and the
    /// sites on which building is not allowed.
    /// </summary>
    [Reply]
    public partial void FiloKulelerGosterGeriDonus(
        int[] donenDizi, string kasadakiParaDonus, string kasadakiElmasDonus, bool[] yaskliOlanlar);

    /// <summary>Builds the tower that a build button names.</summary>
    [Command]
    public partial void FiloKulesiDikSql(string kacinciKule);

    /// <summary>A build has been decided; what it holds is the server's own.</summary>
    [Reply]
    public partial void FiloKulesiDikGeriDonus(int[] sonuc);

    private partial void OnMiniMapFiloGuncelleDonus(string[] names, int[] ids) => gm.IslandOwnersArrived(names, ids);

    private partial void OnFiloKulelerGosterGeriDonus(
        int[] donenDizi, string kasadakiParaDonus, string kasadakiElmasDonus, bool[] yaskliOlanlar) =>
        gm.FiloKulelerGosterMenuDuzenle(donenDizi, kasadakiParaDonus, kasadakiElmasDonus, yaskliOlanlar);

    private partial void OnFiloKulesiDikGeriDonus(int[] sonuc) => gm.FiloKuleleriniGoster();
}
