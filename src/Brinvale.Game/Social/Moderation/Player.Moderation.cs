namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Does nothing: the staff ban players with the moderation commands.</summary>
    public void OyuncuSunucudaBanla(int banlanacakkisiid, string mesaj)
    {
    }

    /// <summary>Does nothing: players keep a bully away with the blacklist.</summary>
    public void ZorbaBildir(int zorbalayanid, int zorbalananid)
    {
    }

    /// <summary>Bans a player from the chat for a number of days, for the message under review.</summary>
    [Command]
    public partial void OyuncuBanla(int playerId, string message, int days);

    /// <summary>Throws a player out of the chat.</summary>
    [Command]
    public partial void OyuncuKickle(int playerId);

    /// <summary>Reports a player's message to the administrators.</summary>
    [Command]
    public partial void MesajSikayet(int playerId, string message);

    /// <summary>Bans an address from logging in.</summary>
    [Command]
    public partial void AdminOyuncuIPBanlaSQL(string address);

    /// <summary>The command line's order code alone.</summary>
    [Command]
    public partial void AdminPanelYapilacaklarSQL(int order);

    /// <summary>The command line's order for a player, with an amount.</summary>
    [Command]
    public partial void AdminPanelYapilacaklarCokluSQL(int playerId, int order, int amount);

    /// <summary>The command line's order with a text.</summary>
    [Command]
    public partial void AdminPanelYapilacaklarCokluStringSQL(int order, string value);

    /// <summary>Asks for a page of the chat log.</summary>
    [Command]
    public partial void AdminPanelGosterSQL(int page);

    /// <summary>Asks for one player's chat log and ban state.</summary>
    [Command]
    public partial void AdminPanelIdGosterSQL(int playerId);

    /// <summary>Asks for the complaints.</summary>
    [Command]
    public partial void AdminPanelSikayetGosterSQL();

    /// <summary>Asks for the bans.</summary>
    [Command]
    public partial void AdminPanelBanGosterSQL();

    /// <summary>What a moderator's or administrator's command did, as a code word or a text to log.</summary>
    [Reply]
    public partial void AdminPanelDonenVeriSonucu(string result);

    /// <summary>Lines of a log, newest first.</summary>
    [Reply]
    public partial void AdminPanelGosterDondur(string[] lines);

    /// <summary>Whether the looked-up player is banned, and until when.</summary>
    [Reply]
    public partial void AdminPanelBanlimiGosterDondur(int banned, string until);

    private partial void OnAdminPanelDonenVeriSonucu(string result) => gm.ShowStaffResult(result);

    private partial void OnAdminPanelGosterDondur(string[] lines) => gm.AdminPanelDonenSohbetiYazdir(lines);

    private partial void OnAdminPanelBanlimiGosterDondur(int banned, string until) =>
        gm.AdminPanelDonenSohbetiYazdir(banned, until);
}
