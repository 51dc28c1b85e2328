/*
 * Moves an account to a new mail address in two commands. The first checks the new address and the
 * fee, then keeps a pair of codes in mailChanges and mails one to each address. The second redeems
 * the pair, takes the fee and stores the address. The pair lives only in memory, so a restart in
 * between means asking again.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const double SecondMailSeconds = 5;

    /// <summary>
    /// Keyed by account id, so a second request replaces the first and its codes stop working.
    /// </summary>
    private readonly Dictionary<int, MailedCodes> mailChanges = [];

    public void CmdMailDegistirmeyeBasla(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta,
        string yeniMail)
    {
        var outcome = AsOwner(kullanici_adi, sifre, versionkac, eposta, (id, account) =>
        {
            // The first fault found wins. The fee is only looked at here; it is taken when the
            // codes are redeemed.
            var fault = EmailFault(yeniMail)
                ?? (FindAccount(yeniMail) is null ? (Slot?)null : Slot.MailTaken)
                ?? (Balance(id, ChangeFee.Good) >= ChangeFee.Count ? null : Slot.NoAccountReplacementItem);
            if (fault is null)
            {
                var codes = (mailChanges[id] = new MailedCodes(yeniMail, count: 2, Now)).Codes;
                MailYollaMailDegistirSunucu(account.Email, codes[0], yenimi: false);
                StartRoutine(GecMailGonderBaslat(yeniMail, codes[1]));
            }

            return fault?.Number ?? KullaniciKaydet.CodeSent;
        });
        accounts.TargetMailDonusMesajiDonus(sender, outcome);
    }

    public void SunucuMailDegistirKaydet(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        string yenieposta,
        string Verification,
        string VerificationYeni)
    {
        // The order matters: a try counts against the codes only once the password holds, and
        // TryTake comes last so that a refusal costs no fee. Codes must come in the order old,
        // new.
        if (Authenticate(kullanici_adi, sifre) is var (id, account)
            && !IsOnline(id)
            && mailChanges.GetValueOrDefault(id)?.TryRedeem(yenieposta, Now, Verification, VerificationYeni) == true
            && FindAccount(yenieposta) is null
            && TryTake(id, ChangeFee))
        {
            store.Write(id, account with { Email = yenieposta.ToLowerInvariant(), TemporaryPassword = null });
            WithdrawCodes(id);
            accounts.SunucuMailDegistirDonus(sender, true);
            return;
        }

        accounts.SunucuMailDegistirDonus(sender, false);
    }

    /// <summary>Mails the new address its code a little after the old one's.</summary>
    private IEnumerator<Wait> GecMailGonderBaslat(string yeniMail, string code)
    {
        yield return Wait.Seconds(SecondMailSeconds);
        MailYollaMailDegistirSunucu(yeniMail, code, yenimi: true);
    }

    /// <summary>Mails the code for the old or the new address.</summary>
    private void MailYollaMailDegistirSunucu(string address, string code, bool yenimi)
    {
        var body = $"The code for your {(yenimi ? "new" : "old")} address: {code}";
        outbox.Send(address, "Changing your mail address", body, Now);
    }
}
