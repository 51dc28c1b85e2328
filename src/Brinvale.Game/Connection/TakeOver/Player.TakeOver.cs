namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>On the server: the address of the player's connection.</summary>
    public string oyuncununipadresi { get; set; } = "";

    /// <summary>The account was opened on another device.</summary>
    [Reply]
    public partial void TargetHesapBaskaCihazdanAcildi(NetClientConnection target);

    /// <summary>On the server: another ship on which the player with this id has logged in.</summary>
    public Player? EskiGemiyiBul(int aranacakOyuncuId) =>
        OyunNetworkManager.Instance.IsAuthorityFor("Player Player::EskiGemiyiBul(System.Int32)")
            ? Scene.WithTag(Tag)
                .Select(ship => ship.Get<Player>())
                .FirstOrDefault(other => other != this && other is { GirisYapildi: true } && other.oyuncununid == aranacakOyuncuId)
            : null;

    /// <summary>On the server: answers, a frame later and without rights, the login of the device that took over.</summary>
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
