namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>On the server: the address of the player's connection.</summary>
    public string oyuncununipadresi { get; set; } = "";

    /// <summary>On the server: the take-over that is about to give this player's connection another ship.</summary>
    public Routine? PendingTakeOver { get; internal set; }

    /// <summary>The account was opened on another device.</summary>
    [Reply]
    public partial void TargetHesapBaskaCihazdanAcildi(NetClientConnection target);

    /// <summary>On the server: another ship on which the player with this id has logged in.</summary>
    public Player? EskiGemiyiBul(int aranacakOyuncuId) =>
        OyunNetworkManager.Instance.IsAuthorityFor("Player Player::EskiGemiyiBul(System.Int32)")
            ? Scene.WithTag(Tag)
                .Select(ship => ship.Get<Player>())
                .Where(other => other != this)
                .FirstOrDefault(other => other is { GirisYapildi: true } && other.oyuncununid == aranacakOyuncuId)
            : null;

    /// <summary>On the server: answers the new device's login, a frame later and without rights.</summary>
    public void ReconnectSonrasiGirisDonusunuGonder()
    {
        if (OyunNetworkManager.Instance.IsAuthorityFor("System.Void Player::ReconnectSonrasiGirisDonusunuGonder()"))
        {
            After(0, AcceptLoginIfConnected);
        }
    }

    private void AcceptLoginIfConnected()
    {
        if (NetObject.Owner is not null)
        {
            AcceptLogin(Rights.None);
        }
    }

    private partial void OnTargetHesapBaskaCihazdanAcildi() =>
        OyunNetworkManager.Instance.BaskaCihazdanGirisNedeniyleAtildim();
}
