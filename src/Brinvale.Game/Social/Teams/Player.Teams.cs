namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The id of the player's team, which the server sets on the ship afloat; 0 for none.</summary>
    public int oyuncununtakimidsi { get; set; }

    /// <summary>Invites a player, by id, to the team.</summary>
    [Command]
    public partial void TakimaDavetEtSunucu(int davetEdilenId);

    /// <summary>Joins the team of the player who sent the invitation.</summary>
    [Command]
    public partial void TakimaGirSunucu(int davetEdenId);

    [Command]
    public partial void TakimdanAyrilSunucu();

    /// <summary>Removes a member from the team.</summary>
    [Command]
    public partial void TakimdanAtSunucu(int atilacakId);

    /// <summary>Asks for the team's members.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Team)]
    public partial void TakimUyeleriniGosterSunucu();

    /// <summary>The outcome of an invitation, as a text slot.</summary>
    [Reply]
    public partial void TakimaDavetEtVeriDonus(int slot);

    /// <summary>A removal was handled; the member list tells how it went.</summary>
    [Reply]
    public partial void TakimdanAtSunucuDonenVeriSonucu();

    /// <summary>The team's members, in parallel lists; a maximum health of exactly "1" marks one offline.</summary>
    [Reply]
    public partial void TakimUyeGosterDonenVeriSonucu(
        int kackezgidecek,
        string[] takimkullaniciid,
        string[] takimkullaniciad,
        string[] takimkullanicitecrube,
        string[] takimkullanicican,
        int[] takimkullanicigemiID,
        string[] takimkullanicimaxcan);

    /// <summary>The player is in no team.</summary>
    [Reply]
    public partial void TakimUyeGosterDonenVeriSonucuNegatif();

    private partial void OnTakimaDavetEtVeriDonus(int slot) => gm.TakimaDavetEtMenuDuzenle(slot);

    private partial void OnTakimdanAtSunucuDonenVeriSonucu() => TakimUyeleriniGosterSunucu();

    private partial void OnTakimUyeGosterDonenVeriSonucu(
        int kackezgidecek,
        string[] takimkullaniciid,
        string[] takimkullaniciad,
        string[] takimkullanicitecrube,
        string[] takimkullanicican,
        int[] takimkullanicigemiID,
        string[] takimkullanicimaxcan) =>
        gm.TakimUyeGosterMenuDuzenle(new TeamList(
            kackezgidecek,
            takimkullaniciid,
            takimkullaniciad,
            takimkullanicitecrube,
            takimkullanicican,
            takimkullanicigemiID,
            takimkullanicimaxcan));

    private partial void OnTakimUyeGosterDonenVeriSonucuNegatif() => gm.TakimUyeGosterMenuDuzenle(TeamList.None);
}
