/*
 * Takes accounts through registration, changes of password, name and address, forgotten data and
 * deletion, from the client's forms to the server's store and outbox. Many tests start with Open,
 * which brings a new client to one form, and go on with Answers, which submits values and looks
 * for the expected phrase. Codes and temporary passwords are read from the mails in the outbox by
 * LastWordMailedTo. CanLogIn proves an outcome by a real login from a separate client. Expiry is
 * tested by moving sea.Now, not by waiting.
 */
namespace Brinvale.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Anne = "AnneBonny";
    /// <summary>
    /// OpenAccount is given only a name, yet the tests count on Anne's account having this address,
    /// so the constant must agree with what OpenAccount assigns.
    /// </summary>
    private const string Mail = "annebonny@example.org";
    private const string MarysMail = "maryread@example.org";
    private const string Secret = TestSea.Password;

    private readonly TestSea sea = new();

    public void Dispose() => sea.Dispose();

    [Fact]
    public void ANewPlayerRegistersIsLoggedInAndStillHasTheAccountAfterAServerRestart()
    {
        var client = sea.Launch();
        client.Click(Slot.Register);
        client.SubmitForm("Kaptan Şükrü", Secret, Secret, "KAPTAN@Sea.org", "welcome");
        sea.RunUntil(() => client.Hub.oyunicicanvas.Visible);
        var id = client.Me.oyuncununid;

        sea.StopServer();
        sea.StartServer();
        // The wait for Me to vanish must come first. Without it the next wait could be met at once
        // by the login from before the restart.
        sea.RunUntil(() => client.Hub.Me is null);
        sea.RunUntil(() => client.Hub.Me is { GirisYapildi: true });

        Assert.Equal(("Kaptan Şükrü", id), (client.Me.oyuncuadi, client.Me.oyuncununid));
        Assert.Equal("kaptan@sea.org", sea.Server.Store.Find<Account>(id)?.Email);
        Assert.Equal(30_000, sea.Server.Balance(id, Good.Diamond));
        // Checked last, so that the log lines of the registration, the restart and the renewed
        // login are all covered.
        Assert.DoesNotContain(sea.ServerLog.Lines().Concat(client.Log.Lines()), line => line.Contains(Secret));
    }

    /// <summary>
    /// The first row has both a short name and a short password and expects 39, so the password is
    /// judged before the name. Six spaces are long enough but still refused, and so is a name of 22
    /// characters. The last two rows need Anne's account: one takes her name in other letter case,
    /// the other her address.
    /// </summary>
    [Theory]
    [InlineData("Mary", "short", "short", "m@sea.org", 39)]
    [InlineData("Mary", Secret, Secret, "m@sea.org", 40)]
    [InlineData("MaryRead", Secret, "Open-sesame", "m@sea.org", 41)]
    [InlineData("MaryRead", Secret, Secret, "m@sea.museum", 42)]
    [InlineData("Mary/Read", Secret, Secret, "m@sea.org", 36)]
    [InlineData("      ", Secret, Secret, "m@sea.org", 36)]
    [InlineData("<b>MaryRead", Secret, Secret, "m@sea.org", 36)]
    [InlineData("MaryReadOfTheSevenSeas", Secret, Secret, "m@sea.org", 36)]
    [InlineData("annebonny", Secret, Secret, "m@sea.org", 43)]
    [InlineData("MaryRead", Secret, Secret, Mail, 43)]
    public void ARegistrationShowsItsFirstFault(string name, string password, string again, string email, int slot)
    {
        sea.OpenAccount(Anne);
        var client = sea.Launch();
        client.Click(Slot.Register);

        client.SubmitForm(name, password, again, email);

        Assert.True(client.Sees(new Slot(slot)));
        // The one account is Anne's, so the refused registration stored nothing.
        Assert.Single(sea.Server.Store.All<Account>());
    }

    /// <summary>
    /// The rows try both sides of a rule, such as 255 and 256 as the last part of a numeric host.
    /// The last one fails only at its final character, after nine dotted groups of ten letters,
    /// which is the kind of text on which a backtracking pattern can take very long.
    /// </summary>
    [Theory]
    [InlineData("a@sea.org", true)]
    [InlineData("1@sea.org", false)]
    [InlineData("şükrü.k@10.0.0.255", true)]
    [InlineData("anne@10.0.0.256", false)]
    [InlineData("anne@s.org", false)]
    [InlineData(" anne@sea.org", false)]
    [InlineData("aa@aaaaaaaaaa.aaaaaaaaaa.aaaaaaaaaa.aaaaaaaaaa.aaaaaaaaaa."
        + "aaaaaaaaaa.aaaaaaaaaa.aaaaaaaaaa.aaaaaaaaaa.!", false)]
    public void TheMailPatternAcceptsOnlyAddresses(string text, bool isAddress) =>
        Assert.Equal(isAddress, AccountRules.EmailKontrol(text));

    [Fact]
    public void ThePasswordChangesOnlyForTheOwnerAndNotWhileTheAccountIsPlayed()
    {
        var playing = sea.Join(Anne);
        var client = Open(Slot.ReplacePassword);

        // Anne is playing during the first three tries, but wrong data is answered as wrong. Only
        // someone who gives the right name, password and address learns that the account is
        // online.
        Assert.True(Answers(client, Slot.WrongUsernameOrPassword, Anne, "a-guess", "new-secret", "new-secret", Mail));
        Assert.True(Answers(client, Slot.WrongUsernameOrEmail, Anne, Secret, "new-secret", "new-secret", "a@sea.org"));
        Assert.True(Answers(client, Slot.AccountOnline, Anne, Secret, "new-secret", "new-secret", Mail));
        playing.Quit();
        Assert.True(Answers(client, Slot.PasswordChanged, Anne, Secret, "new-secret", "new-secret", Mail));

        Assert.All(client.Shown.OfType<InputField>(), field => Assert.Empty(field.Text));
        Assert.Equal((false, true), (CanLogIn(Anne, Secret), CanLogIn(Anne, "new-secret")));
    }

    /// <summary>
    /// The account can pay for one change. The refused try for a taken name, which differs only in
    /// letter case, must not cost the item, or the second try would fail. The third uses the new
    /// name to sign for the change and finds no item left.
    /// </summary>
    [Fact]
    public void ANameChangeCostsTheItem()
    {
        sea.OpenAccount("MaryRead");
        var client = Open(Slot.ReplaceName);

        Assert.True(Answers(client, Slot.UsernameTaken, Anne, Secret, "maryread", "maryread", Mail));
        Assert.True(Answers(client, Slot.UsernameChanged, Anne, Secret, "RedAnne", "RedAnne", Mail));
        Assert.True(Answers(client, Slot.NoAccountReplacementItem, "RedAnne", Secret, Anne, Anne, Mail));
        Assert.True(CanLogIn("RedAnne", Secret));
    }

    [Fact]
    public void AForgottenPasswordIsHelpedByATemporaryOneAndAForgottenAddressIsShown()
    {
        var client = Open(Slot.ForgotAccountInformation);
        Assert.True(Answers(client, Slot.AccountInformationSent, Mail));
        var temporary = LastWordMailedTo(Mail);
        // The temporary password works beside the old one and does not replace it, so asking for a
        // mail cannot lock the owner out.
        Assert.Equal((true, true), (CanLogIn(Anne, temporary), CanLogIn(Anne, Secret)));
        sea.Now += TimeSpan.FromHours(2);
        Assert.False(CanLogIn(Anne, temporary));

        client.Press(Key.Escape);
        client.Click(Slot.ForgotMail);
        Assert.True(Answers(client, Slot.WrongInformation, Anne, "a-guess"));
        // A plain string stands in for the phrase here, because the form shows the address itself
        // instead of a fixed text.
        Assert.True(Answers(client, Mail, Anne, Secret));
    }

    [Fact]
    public void TheMailAddressChangesWithBothCodes()
    {
        var client = Open(Slot.ReplaceMail);
        sea.OpenAccount("MaryRead");
        Assert.True(Answers(client, Slot.MailTaken, Anne, Secret, Mail, MarysMail, MarysMail));
        client.SubmitForm(Anne, Secret, Mail, "Red@Sea.org", "Red@Sea.org");
        sea.Run(5);
        // The new address was typed with capitals but is looked up in lower case, and
        // LastWordMailedTo compares exactly, so the server must have mailed to the lower-case
        // form.
        var (oldCode, newCode) = (LastWordMailedTo(Mail), LastWordMailedTo("red@sea.org"));

        Assert.True(Answers(client, Slot.CodesDoNotMatch, oldCode, "x"));
        var playing = sea.Join(Anne);
        // Both codes are right, but the account is being played, so the code form stays open. The
        // same codes succeed after Quit, which shows that neither this try nor the mismatch before
        // it used them up.
        client.SubmitForm(oldCode, newCode);
        Assert.True(client.Hub.Accounts.CodePlace.IsShown);
        playing.Quit();
        client.SubmitForm(oldCode, newCode);

        // OpenAccount serves as a lookup here: the name still exists, so it gives the id of the
        // account that paid for the change.
        Assert.Equal(0, sea.Server.Balance(sea.OpenAccount(Anne), Good.AccountReplacementItem));
        Assert.True(client.Hub.logincanvas.LoginPlace.IsShown);
        Assert.Equal((false, true), (CanLogIn(Mail, Secret), CanLogIn("red@sea.org", Secret)));
    }

    /// <summary>
    /// One wrong guess leaves the code valid, while after five even the right code fails, as it
    /// does after 16 minutes. With zero guesses the loop below has nothing to check and passes.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 16, false)]
    public void AnAccountIsDeletedByItsCodeUnlessThatWasGuessedAtOrHasExpired(int guesses, int minutes, bool isDeleted)
    {
        var client = Open(Slot.DeleteAccount);
        client.SubmitForm(Anne, Secret, Mail);
        Assert.All(Enumerable.Range(0, guesses), _ => Assert.True(Answers(client, Slot.WrongCode, "guess")));
        sea.Now += TimeSpan.FromMinutes(minutes);

        client.SubmitForm(LastWordMailedTo(Mail));

        Assert.Equal(isDeleted, !CanLogIn(Anne, Secret));
        // Anne's is the only account, so any holdings left would be hers.
        Assert.Equal(isDeleted, !sea.Server.Store.All<Holdings>().Any());
    }

    [Fact]
    public void ADeletionTakesTheShipLeftAfloatAndFreesTheName()
    {
        var playing = sea.Join(Anne);
        var id = playing.Me.oyuncununid;
        playing.Quit();
        var client = Open(Slot.DeleteAccount);
        client.SubmitForm(Anne, Secret, Mail);
        // The ship outlasts its player's Quit. This makes sure that it is still there when the
        // code arrives, as otherwise the check after the deletion would prove nothing.
        Assert.NotNull(sea.Server.FindPlayer(id));

        client.SubmitForm(LastWordMailedTo(Mail));

        Assert.Null(sea.Server.FindPlayer(id));
        // Joining under the freed name opens a new account, hence the different id.
        Assert.NotEqual(id, sea.Join(Anne).Me.oyuncununid);
    }

    [Fact]
    public void ANewPasswordWithdrawsTheCodeThatWasMailedBefore()
    {
        var client = Open(Slot.DeleteAccount);
        client.SubmitForm(Anne, Secret, Mail);
        var owner = Open(Slot.ReplacePassword);
        // The new password equals the old one, and the change still withdraws the code. The first
        // client then gets WrongCode for the very code that was mailed to it.
        Assert.True(Answers(owner, Slot.PasswordChanged, Anne, Secret, Secret, Secret, Mail));

        Assert.True(Answers(client, Slot.WrongCode, LastWordMailedTo(Mail)));
    }

    /// <summary>
    /// Calls the command directly, past the form, with one thing wrong per row. The line break at
    /// the end of the last address matters because $ in a .NET pattern also matches before a final
    /// one.
    /// </summary>
    [Theory]
    [InlineData(GameManager.Version - 1, "MaryRead", 8, "m@sea.org")]
    [InlineData(GameManager.Version, "Mary", 8, "m@sea.org")]
    [InlineData(GameManager.Version, "Mary\nRead", 8, "m@sea.org")]
    [InlineData(GameManager.Version, "mary@sea.org", 8, "m@sea.org")]
    [InlineData(GameManager.Version, "MaryRead", 5, "m@sea.org")]
    [InlineData(GameManager.Version, "MaryRead", 129, "m@sea.org")]
    [InlineData(GameManager.Version, "MaryRead", 8, "m@sea.org\n")]
    public void TheServerDoesNotRelyOnTheFormsTests(int version, string name, int passwordLength, string email)
    {
        var client = sea.Launch();
        client.Click(Slot.Register);

        client.Hub.Accounts.CmdKayitol(null, name, version, email, new string('x', passwordLength), "");
        sea.Run(0.25);

        Assert.NotEmpty(client.Hub.Accounts.RegisterPlace.Warning.Text.ToString());
        Assert.Empty(sea.Server.Store.All<Account>());
    }

    /// <summary>
    /// Submits and looks at once, without running the sea any further. The phrase can be a slot or
    /// a literal text.
    /// </summary>
    private static bool Answers(TestClient client, Phrase warning, params string[] values)
    {
        client.SubmitForm(values);
        return client.Sees(warning);
    }

    /// <summary>
    /// Can be called again in the same test, since OpenAccount accepts a name that already has its
    /// account. Each call launches another client.
    /// </summary>
    private TestClient Open(Slot form)
    {
        sea.OpenAccount(Anne);
        var client = sea.Launch();
        client.Click(Slot.AccountSettings);
        client.Click(form);
        return client;
    }

    private bool CanLogIn(string name, string password)
    {
        var client = sea.Launch();
        client.LogIn(name, password);
        sea.Run(0.5);
        var isIn = client.Hub.oyunicicanvas.Visible;
        // Quits even after a successful login, because an account that is still played refuses
        // changes and would spoil the steps that follow.
        client.Quit();
        return isIn;
    }

    /// <summary>
    /// Single throws unless exactly one mail went to the address, so a test can use this only while
    /// there is no second one. Trim drops the final line break, so that a mail ending in "code
    /// 1234" gives "1234".
    /// </summary>
    private string LastWordMailedTo(string address) => Directory.GetFiles(sea.Outbox.Folder)
        .Select(File.ReadAllText)
        .Single(mail => mail.StartsWith($"To: {address}\n", StringComparison.Ordinal))
        .Trim()
        .Split(' ')[^1];
}
