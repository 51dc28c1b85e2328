namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the blacklist.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Blacklist)]
    public partial void KaraListeGosterSql();

    /// <summary>Adds a player to the blacklist or removes one, by a <see cref="BlacklistAction"/>.</summary>
    [Command]
    public partial void KaraListeEkleCikarSql(int playerId, int action);

    /// <summary>The ids on the blacklist, in the server's order.</summary>
    [Reply]
    public partial void KaraListeGosterDonenVeriSonucu(int[] ids);

    /// <summary>A change of the blacklist has been handled.</summary>
    [Reply]
    public partial void KaraListeEkleDonenVeriSonucu();

    private partial void OnKaraListeGosterDonenVeriSonucu(int[] ids) => gm.ShowBlacklist(ids);

    private partial void OnKaraListeEkleDonenVeriSonucu()
    {
        KaraListeGosterSql();
        gm.karaListeOyuncuIDInputField.Text = "";
    }
}
