/*
 * Changes the password or user name of an account that is offline. Both requests go through
 * AsOwner, which checks the version, the credentials, the mail address and that the account is not
 * online, in that order, and runs the given change only when these pass. The number that comes
 * back, from a refusal or from the change itself, is sent to the requester as the answer.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private static readonly Amount ChangeFee = new(Good.AccountReplacementItem, 1);

    public void CmdSifreDegistirmeyeBasla(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta,
        string yenisifre)
    {
        var outcome = AsOwner(kullanici_adi, sifre, versionkac, eposta, (id, account) =>
        {
            if (PasswordFault(yenisifre) is { } fault)
            {
                return fault.Number;
            }

            // Clears the temporary password as well, or one mailed earlier would still open the
            // account until its time ran out.
            store.Write(id, account with { Password = Hash(yenisifre), TemporaryPassword = null });
            WithdrawCodes(id);
            return Slot.PasswordChanged.Number;
        });
        accounts.TargetSifreDonusMesajiDonus(sender, outcome);
    }

    public void CmdAdiDegistirmeyeBasla(
        KullaniciKaydet accounts,
        NetClientConnection sender,
        SceneObject? target,
        string kullanici_adi,
        string sifre,
        int versionkac,
        string eposta,
        string yeniad)
    {
        var outcome = AsOwner(kullanici_adi, sifre, versionkac, eposta, (id, account) =>
        {
            // The fee comes last, so that a name that is invalid or taken costs nothing. A holder
            // with the same id is no conflict, because the name then already leads to this
            // account.
            var fault = NameFault(yeniad)
                ?? (FindAccount(yeniad) is { } holder && holder != id ? Slot.UsernameTaken : (Slot?)null)
                ?? (TryTake(id, ChangeFee) ? null : Slot.NoAccountReplacementItem);
            if (fault is null)
            {
                store.Write(id, account with { Name = yeniad });
                // The account is offline, but its player may still be in the game and would
                // otherwise keep the old name.
                FindPlayer(id)?.oyuncuadi = yeniad;
            }

            return (fault ?? Slot.UsernameChanged).Number;
        });
        accounts.TargetAdDonusMesajiDonus(sender, outcome);
    }

    /// <summary>Makes a change for whoever knows an offline account's name, password and address.</summary>
    /// <returns>The slot of the refusal, or what the change answers.</returns>
    private int AsOwner(string name, string password, int version, string email, Func<int, Account, int> change) =>
        VersionFault(version) is { } fault ? fault.Number
        : Authenticate(name, password) is not var (id, account) ? Slot.WrongUsernameOrPassword.Number
        : !IsSameName(account.Email, email) ? Slot.WrongUsernameOrEmail.Number
        : IsOnline(id) ? Slot.AccountOnline.Number
        : change(id, account);

    /// <summary>Mailed codes lapse with the password or address under which they were asked for.</summary>
    [Joins(nameof(DeletingAccount))]
    private void WithdrawCodes(int playerId)
    {
        // Removing an id without pending codes does nothing, so callers need not check first.
        mailChanges.Remove(playerId);
        deletions.Remove(playerId);
    }
}
