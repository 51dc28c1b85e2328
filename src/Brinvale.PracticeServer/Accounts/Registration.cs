namespace Brinvale.PracticeServer;

// Every account command is answered to the connection that sent it; the ship that it names counts for nothing.
public sealed partial class GameServer : IKullaniciKaydetCommands
{
    private static readonly Amount PromotionGift = new(Good.Diamond, 5_000);

    public void CmdKayitol(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        int versionkac,
        string eposta,
        string sifre,
        string promosyon)
    {
        var fault = VersionFault(versionkac)
            ?? NameFault(kullanici_adi)
            ?? PasswordFault(sifre)
            ?? EmailFault(eposta)
            ?? ((FindAccount(kullanici_adi) ?? FindAccount(eposta)) is null ? null : Slot.UsernameOrEmailTaken);
        if (fault is { } refusal)
        {
            accounts.TargetKayitMesajiDonus(sender, refusal.Number);
            return;
        }

        var id = CreateAccount(kullanici_adi, eposta, sifre);
        if (accounts.PromosyonKontrolGeriDonus(promosyon))
        {
            GrantUnearned(id, PromotionGift);
        }

        accounts.SunucuKayitonus(sender, true);
    }

    /// <summary>This server mails no registration code, so none can be right.</summary>
    public void SunucuKullaniciyiKaydet(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        string eposta,
        string Verification,
        string promosyon) => accounts.SunucuKayitonus(sender, false);
}
