namespace Brinvale.Tour;

public static class AccountStops
{
    [Stop("account-register")]
    public static TestClient Register(TestSea sea)
    {
        var client = sea.Launch();
        client.Click(Slot.Register);
        var form = client.Hub.Accounts.RegisterPlace;
        client.Fill(form.kullanicikayitadtext, "AnneBonny");
        client.Fill(form.kullanicikayitsifretext, "short");
        client.Fill(form.promosyonCodeText, "welcome");
        client.Click(form.Submit);
        return client;
    }

    [Stop("account-remembered")]
    public static TestClient Remembered(TestSea sea)
    {
        var client = sea.Launch(sea.Join("MaryRead", sea.Join("AnneBonny").Quit()).Quit());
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
    public static TestClient Password(TestSea sea) => Form(sea, Slot.ReplacePassword, Slot.Replace);

    [Stop("account-name")]
    public static TestClient Name(TestSea sea) => Form(sea, Slot.ReplaceName, Slot.Replace);

    [Stop("account-mail")]
    public static TestClient Mail(TestSea sea) => Form(sea, Slot.ReplaceMail, Slot.SendMail);

    [Stop("account-forgot-password")]
    public static TestClient ForgotPassword(TestSea sea) => Form(sea, Slot.ForgotAccountInformation, Slot.SendMail);

    [Stop("account-forgot-mail")]
    public static TestClient ForgotMail(TestSea sea) => Form(sea, Slot.ForgotMail, Slot.Approve);

    [Stop("account-delete")]
    public static TestClient Delete(TestSea sea) => Form(sea, Slot.DeleteAccount, Slot.SendMail);

    [Stop("account-mail-codes")]
    public static TestClient MailCodes(TestSea sea) =>
        CodePanel(sea, Slot.ReplaceMail, "anne@sea.org", "anne@sea.org", "annebonny@example.org");

    [Stop("account-delete-code")]
    public static TestClient DeleteCode(TestSea sea) => CodePanel(sea, Slot.DeleteAccount, "annebonny@example.org");

    /// <summary>A form that was sent empty, so that it shows a warning.</summary>
    private static TestClient Form(TestSea sea, Slot entry, Slot action)
    {
        var client = Menu(sea);
        client.Click(entry);
        client.Click(action);
        return client;
    }

    private static TestClient CodePanel(TestSea sea, Slot entry, params string[] addresses)
    {
        sea.OpenAccount("AnneBonny");
        var client = Menu(sea);
        client.Click(entry);
        client.SubmitForm(["AnneBonny", TestSea.Password, .. addresses]);
        client.SubmitForm();
        return client;
    }
}
