/*
 * Lays out the five inputs of a password change and leaves the work to the account object:
 * KullaniciSifreDegistir, handed to the base class with ShowAccountMenu, reads the texts back
 * through the properties.
 */
namespace Brinvale.Game;

/// <summary>Changes the password.</summary>
public sealed class PasswordChangeForm : AccountForm
{
    public PasswordChangeForm(KullaniciKaydet accounts)
        : base(Slot.ReplacePassword, Slot.Replace, accounts.KullaniciSifreDegistir, accounts.ShowAccountMenu)
    {
        KullaniciSifreDegistirAdText = AddField(Slot.Username);
        KullaniciSifreDegistirSifreText = AddField(Slot.Password, isPassword: true);
        KullaniciSifreDegistirYeniSifreText = AddField(Slot.NewPassword, isPassword: true);
        // KullaniciSifreDegistir only compares this text with the new password to catch a typing
        // slip. It is not part of the command.
        KullaniciSifreDegistirYeniSifreTekrarText = AddField(Slot.NewPasswordAgain, isPassword: true);
        KullaniciSifreDegistirEmailText = AddField(Slot.Email);
    }

    /// <summary>The user name.</summary>
    public InputField KullaniciSifreDegistirAdText { get; }

    /// <summary>The password.</summary>
    public InputField KullaniciSifreDegistirSifreText { get; }

    /// <summary>The new password.</summary>
    public InputField KullaniciSifreDegistirYeniSifreText { get; }

    /// <summary>The new password, repeated.</summary>
    public InputField KullaniciSifreDegistirYeniSifreTekrarText { get; }

    /// <summary>The account's mail address.</summary>
    public InputField KullaniciSifreDegistirEmailText { get; }
}
