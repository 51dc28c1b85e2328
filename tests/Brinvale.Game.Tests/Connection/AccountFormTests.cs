/*
 * Drives the account forms of a launched client through clicks, typing and key presses, and checks
 * what they show and which commands they send. xUnit builds a new instance of the class for each
 * test, so every test has a TestSea of its own, which Dispose ends. Where commands are counted,
 * RecordCommands comes after the clicks that open the form, so the list holds only what the steps
 * after it sent.
 */
namespace Brinvale.Game.Tests;

/// <summary>What the account forms do by themselves, whatever the server says.</summary>
public sealed class AccountFormTests : IDisposable
{
    private const string Six = "sixsix";
    private const string Mail = "a@sea.org";

    private readonly TestSea sea = new();

    /// <summary>
    /// A row is the form's slot, the values in field order and the warning's slot. "five5" is one
    /// character short of Six, so the two lie on either side of the length limit. Rows with several
    /// faults fix the order of the tests: ReplaceMail with a bad old address and a differing repeat
    /// gives 50, and only once the repeat agrees does the old address give 42.
    /// </summary>
    public static TheoryData<int, string[], int> FaultyForms => new()
    {
        { Slot.ReplacePassword.Number, ["five5", "five5"], 40 },
        { Slot.ReplacePassword.Number, [Six, Six, "five5"], 39 },
        { Slot.ReplacePassword.Number, [Six, Six, Six, "SIXSIX"], 41 },
        { Slot.ReplacePassword.Number, [Six, Six, Six, Six, "a@"], 42 },
        { Slot.ReplaceName.Number, [Six, "five5", "five5"], 40 },
        { Slot.ReplaceName.Number, [Six, Six, Six, "SIXSIX"], 38 },
        { Slot.ReplaceName.Number, [Six, Six, "six/six", "six/six", "a@"], 42 },
        { Slot.ReplaceName.Number, [Six, Six, "six/six", "six/six", Mail], 36 },
        { Slot.ReplaceMail.Number, [Six, Six, "a@", Mail, "A@sea.org"], 50 },
        { Slot.ReplaceMail.Number, [Six, Six, "a@", Mail, Mail], 42 },
        { Slot.ForgotAccountInformation.Number, ["a@"], 42 },
        { Slot.ForgotMail.Number, [Six, "five5"], 39 },
        { Slot.DeleteAccount.Number, [Six, Six, "a@"], 42 },
    };

    public void Dispose() => sea.Dispose();

    [Theory]
    [MemberData(nameof(FaultyForms))]
    public void AFormShowsItsFirstFaultAndSendsNothing(int form, string[] values, int warning)
    {
        var client = sea.Launch();
        client.Click(Slot.AccountSettings);
        client.Click(new Slot(form));
        var sent = client.RecordCommands();

        client.SubmitForm(values);

        Assert.True(client.Sees(new Slot(warning)));
        Assert.Empty(sent);
    }

    /// <summary>
    /// The first Escape leads to the account settings, where DeleteAccount is on show, and the
    /// second to the login form. The single command at the end therefore comes from the last
    /// Return, though the test typed nothing into that form.
    /// </summary>
    [Fact]
    public void EnterSendsOnlyTheLoginFormAndEscapeLeadsBackToIt()
    {
        var client = sea.Launch();
        client.Click(Slot.AccountSettings);
        client.Click(Slot.ForgotAccountInformation);
        client.Fill(client.Hub.Accounts.ForgottenPassword.SifreIstekEmailText, Mail);
        var sent = client.RecordCommands();

        client.Press(Key.Return);
        Assert.Empty(sent);
        client.Fill(client.Hub.Accounts.ForgottenPassword.SifreIstekEmailText, Mail);
        client.Press(Key.Escape);
        Assert.True(client.Sees(Slot.DeleteAccount));
        client.Press(Key.Escape);
        client.Press(Key.Return);

        Assert.Equal([nameof(Player.KullaniciGiris)], sent);
    }

    [Fact]
    public void AFormThatMailsIgnoresPressesForFiveSeconds()
    {
        var client = sea.Launch();
        client.Click(Slot.AccountSettings);
        client.Click(Slot.ForgotAccountInformation);
        var sent = client.RecordCommands();
        client.SubmitForm(Mail);

        // The first submission is already in the list. A click at four seconds adds nothing, and
        // one more second makes the five after which a click is sent again.
        sea.Run(4);
        client.Click(Slot.SendMail);
        Assert.Single(sent);
        sea.Run(1);
        client.Click(Slot.SendMail);

        Assert.Equal(2, sent.Count);
    }

    [Fact]
    public void ThePromotionCodeIsTickedInAnyLetterCase()
    {
        var client = sea.Launch();
        client.Click(Slot.Register);
        var form = client.Hub.Accounts.RegisterPlace;

        client.Fill(form.promosyonCodeText, "welcom");
        Assert.Equal((false, true), (form.promosyonCodePlaceOnay.IsShown, form.promosyonCodePlaceIptal.IsShown));
        // Type names no field, so this counts on the field that Fill has just written to still
        // having the focus.
        client.Type("e");

        Assert.Equal((true, false), (form.promosyonCodePlaceOnay.IsShown, form.promosyonCodePlaceIptal.IsShown));
    }

    [Fact]
    public void AnAnswerThatIsNoTextLeavesTheFormAsItWas()
    {
        var client = sea.Launch();
        client.Click(Slot.Register);
        client.SubmitForm();
        var connection = sea.OnServer(client).NetObject.Owner!;

        // Slot.Count serves as a number that has no text. The client must log it once and keep the
        // warning that the empty submission raised.
        sea.Server.Scene.Service<KullaniciKaydet>().TargetKayitMesajiDonus(connection, Slot.Count);
        sea.Run(0.25);

        Assert.True(client.Sees(Slot.PasswordTooShort));
        Assert.Single(client.Log.Lines(), line => line.Contains($"slot {Slot.Count}"));
    }

    [Fact]
    public void ARegistrationWithoutAServerCanBeSentAgainOnceTheConnectButtonHasFoundOne()
    {
        sea.StopServer();
        var client = sea.Launch();
        client.Click(Slot.Register);
        client.SubmitForm("MaryRead", Six, Six, Mail);
        Assert.False(client.Sees(Slot.CreateAccount));

        sea.StartServer();
        client.Click(Slot.ConnectToServer);
        sea.RunUntil(() => !client.Sees(Slot.ConnectToServer));
        // No values are given, so this sends what the fields still hold from the first try, and
        // the name checked at the end proves that they kept it.
        client.SubmitForm();

        sea.RunUntil(() => client.Hub.oyunicicanvas.Visible);
        Assert.Equal("MaryRead", client.Me.oyuncuadi);
    }
}
