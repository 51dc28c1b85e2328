namespace Brinvale.Game;

/// <summary>Keeps the connect button away while its object, a player that the server has spawned, is there.</summary>
public sealed class OyunaGirisYapildi : Component
{
    private static Button ConnectButton => GameManager.gm.logincanvas.OyunaBaglanButon;

    protected override void Start() => ConnectButton.Visible = false;

    protected override void OnDestroy() => ConnectButton.Visible = !OyunNetworkManager.Instance.Client.IsConnected;
}
