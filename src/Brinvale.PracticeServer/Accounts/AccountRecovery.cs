/*
 * Helps players who have forgotten their password or their mail address. The first request takes
 * an address and mails the user name with a temporary password that works beside the usual one.
 * The second takes the user name and password and returns the address in the answer itself,
 * without a mail.
 */
using System.Security.Cryptography;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>
    /// Leaves out i, l, o, 0 and 1, which are easily mistaken for one another when copied from a
    /// mail.
    /// </summary>
    private const string PasswordLetters = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int TemporaryPasswordLength = 12;

    public void CmdSifreIstegiBasla(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        int versionkac,
        string eposta)
    {
        var fault = VersionFault(versionkac) ?? EmailFault(eposta);
        // FindAccount is given an address here, while a change of name gives it a user name.
        if (fault is null && FindAccount(eposta) is { } id && store.Find<Account>(id) is { } account)
        {
            MailYollaSifreRequestSunucu(id, account);
            accounts.TargetSifreIstegiDonusMesajiDonus(sender, Slot.AccountInformationSent.Number);
            return;
        }

        accounts.TargetSifreIstegiDonusMesajiDonus(sender, (fault ?? Slot.WrongUsernameOrEmail).Number);
    }

    public void CmdMailUnuttumBasla(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac)
    {
        // A refusal carries an empty address, so the real one goes out only after the credentials
        // match.
        var (outcome, address) = VersionFault(versionkac) is { } fault ? (fault, "")
            : Authenticate(kullanici_adi, sifre) is var (_, account) ? (Slot.TransactionSuccessful, account.Email)
            : (Slot.WrongInformation, "");
        accounts.TargetMailUnuttumMesajiDonus(sender, outcome.Number, address);
    }

    /// <summary>Mails the user name and a temporary password.</summary>
    private void MailYollaSifreRequestSunucu(int id, Account account)
    {
        var password = RandomNumberGenerator.GetString(PasswordLetters, TemporaryPasswordLength);
        // The store gets the hash, and the plain password goes only into the mail. Another request
        // overwrites it and restarts the hour.
        store.Write(id, account with { TemporaryPassword = Hash(password), TemporaryUntil = Now.AddHours(1) });
        var body = $"Your user name is {account.Name}. For the next hour this password also works: {password}";
        outbox.Send(account.Email, "Your Brinvale account", body, Now);
    }
}
