/*
 * Collects the name, password, mail address and optional promotion code of a new account, which
 * KayitOl tests and sends. The code has a row of its own, where each edit makes the account object
 * show either the tick or the cross. After a successful registration the name and password are
 * copied from here to the login form, so they must stay in place until that reply.
 */
namespace Brinvale.Game;

public sealed class RegistrationForm : AccountForm
{
    private const float MarkSize = 22;

    public RegistrationForm(KullaniciKaydet accounts)
        : base(Slot.Register, Slot.CreateAccount, accounts.KayitOl, accounts.ShowLogin)
    {
        kullanicikayitadtext = AddField(Slot.Username);
        kullanicikayitsifretext = AddField(Slot.Password, isPassword: true);
        kullanicikayittekrarsifretext = AddField(Slot.PasswordAgain, isPassword: true);
        kullaniciemailtext = AddField(Slot.Email);
        var code = new Row(promosyonCodeText, promosyonCodePlaceOnay, promosyonCodePlaceIptal) { Gap = Space.Small };
        AddRow(Labelled(Caption.PromotionCode, code));
        // The handler ignores its argument and reads the code through accounts.RegisterPlace. That
        // property is assigned only after this constructor returns, so raising Changed in here
        // would enter its getter again and start building another form.
        promosyonCodeText.Changed += _ => accounts.PromosyonKodunuKontrolEt();
    }

    /// <summary>The user name.</summary>
    public InputField kullanicikayitadtext { get; }

    /// <summary>The password.</summary>
    public InputField kullanicikayitsifretext { get; }

    /// <summary>The password, repeated.</summary>
    public InputField kullanicikayittekrarsifretext { get; }

    /// <summary>The mail address.</summary>
    public InputField kullaniciemailtext { get; }

    /// <summary>The promotion code, which may stay empty.</summary>
    public InputField promosyonCodeText { get; } = new TextField { Grow = 1 };

    /// <summary>The tick for a known code.</summary>
    public Widget promosyonCodePlaceOnay { get; } = new Glyph(Icon.Tick, MarkSize) { Visible = false };

    /// <summary>The cross for any other.</summary>
    public Widget promosyonCodePlaceIptal { get; } = new Glyph(Icon.Cross, MarkSize) { Visible = false };
}
