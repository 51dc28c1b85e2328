/*
 * Deletes an account in two steps: the first request mails a code to the account's address, and
 * the second brings the credentials and that code back and erases the account. Between them the
 * code waits in deletions under the player's id.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private readonly Dictionary<int, MailedCodes> deletions = [];

    public void CmdHesapSilBasla(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta)
    {
        var outcome = AsOwner(kullanici_adi, sifre, versionkac, eposta, (id, account) =>
        {
            // A repeated request replaces the entry, so only the latest code can be redeemed.
            deletions[id] = new MailedCodes(account.Email, count: 1, Now);
            MailYollaHesapSilSunucu(account.Email, deletions[id].Codes[0]);
            return KullaniciKaydet.CodeSent;
        });
        accounts.TargetMailDonusHesapSilMesajiDonus(sender, outcome);
    }

    public void SunucuHesapSilKaydet(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        string yenieposta,
        string Verification)
    {
        // Credentials and online state are checked again, since either may have changed after the
        // mail. TryRedeem comes last, so a request refused before it leaves the code untouched.
        if (Authenticate(kullanici_adi, sifre) is var (id, _)
            && !IsOnline(id)
            && deletions.GetValueOrDefault(id)?.TryRedeem(yenieposta, Now, Verification) == true)
        {
            // An offline account can still have a ship in the game, which must not outlive its
            // record.
            if (FindPlayer(id) is { } afloat)
            {
                RemoveShip(afloat);
            }

            DeletingAccount(id);
            store.Erase<AccountRecord>(id);
            accounts.SunucuHesapSilDonus(sender, true);
            return;
        }

        accounts.SunucuHesapSilDonus(sender, false);
    }

    /// <summary>Mails the code that deletes the account.</summary>
    private void MailYollaHesapSilSunucu(string address, string code) =>
        outbox.Send(address, "Deleting your account", $"The code that deletes your account for good: {code}", Now);
}
