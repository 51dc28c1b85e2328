/*
 * Brings the client to the account screens reached from the login screen: registration, the
 * remembered accounts, the settings menu and its forms. Most stops go through Sent, which opens an
 * account, enters the menu, picks an entry and submits the given values, so that the picture shows
 * what came back. The order of the values is the order of the form's fields.
 */
namespace Brinvale.Tour;

public static class AccountStops
{
    private const string Anne = "AnneBonny";
    private const string Secret = TestSea.Password;
    private const string Address = "annebonny@example.org";
    private const string NewAddress = "red.anne@example.org";

    [Stop("account-register")]
    public static TestClient Register(TestSea sea)
    {
        // Opens no account first, unlike the stops that go through Sent.
        var client = sea.Launch();
        client.Click(Slot.Register);
        client.SubmitForm(Anne, "short", "short", Address, "welcome");
        return client;
    }

    [Stop("account-remembered")]
    public static TestClient Remembered(TestSea sea)
    {
        // Reads from the inside out: Anne joins and quits, MaryRead joins with what that Quit
        // returned, and the result of her Quit goes to the new launch.
        var client = sea.Launch(sea.Join("MaryRead", sea.Join(Anne).Quit()).Quit());
        client.Click(Slot.RegisteredAccount);
        return client;
    }

    [Stop("account-menu")]
    public static TestClient Menu(TestSea sea)
    {
        var client = sea.Launch();
        client.Click(Slot.AccountSettings);
        return client;
    }

    [Stop("account-password")]
    public static TestClient Password(TestSea sea) =>
        Sent(sea, Slot.ReplacePassword, Anne, "a-guess", "new-secret", "new-secret", Address);

    [Stop("account-name")]
    public static TestClient Name(TestSea sea) =>
        Sent(sea, Slot.ReplaceName, Anne, Secret, "RedAnne", "RedAnne", NewAddress);

    [Stop("account-mail")]
    public static TestClient Mail(TestSea sea) =>
        Sent(sea, Slot.ReplaceMail, Anne, "a-guess", Address, NewAddress, NewAddress);

    [Stop("account-forgot-password")]
    public static TestClient ForgotPassword(TestSea sea) => Sent(sea, Slot.ForgotAccountInformation, NewAddress);

    [Stop("account-forgot-mail")]
    public static TestClient ForgotMail(TestSea sea) => Sent(sea, Slot.ForgotMail, Anne, Secret);

    [Stop("account-delete")]
    public static TestClient Delete(TestSea sea) => Sent(sea, Slot.DeleteAccount, Anne, Secret, NewAddress);

    [Stop("account-mail-codes")]
    public static TestClient MailCodes(TestSea sea)
    {
        // Sends Secret where the account-mail stop sends a guess, then fills in the form that
        // follows with two codes.
        var client = Sent(sea, Slot.ReplaceMail, Anne, Secret, Address, NewAddress, NewAddress);
        client.SubmitForm("48151", "62342");
        return client;
    }

    [Stop("account-delete-code")]
    public static TestClient DeleteCode(TestSea sea)
    {
        // Differs from the account-delete stop in its last value, Address instead of NewAddress,
        // and goes on to submit a code.
        var client = Sent(sea, Slot.DeleteAccount, Anne, Secret, Address);
        client.SubmitForm("48151");
        return client;
    }

    /// <summary>A form that shows the server's answer to these values.</summary>
    private static TestClient Sent(TestSea sea, Slot entry, params string[] values)
    {
        // The account has to exist before the form is submitted, as the values refer to it.
        sea.OpenAccount(Anne);
        var client = Menu(sea);
        client.Click(entry);
        client.SubmitForm(values);
        return client;
    }
}
