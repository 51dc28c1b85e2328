namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const int LongestName = 20;
    private const int LongestPassword = 128;
    private const int LongestEmail = 254;

    /// <summary>Opens an account, whose name and address the caller has checked, and gives its player id.</summary>
    public int CreateAccount(string name, string email, string password)
    {
        var id = store.NextId<Account>();
        store.Write(id, new Account(name, email, Hash(password)));
        AccountCreated(id);
        return id;
    }

    /// <summary>The id of the account with this user name or mail address, in any letter case.</summary>
    public int? FindAccount(string nameOrEmail) => store.All<Account>()
        .Where(row => IsSameName(row.Record.Name, nameOrEmail) || IsSameName(row.Record.Email, nameOrEmail))
        .Select(row => (int?)row.Id)
        .FirstOrDefault();

    private static bool IsSameName(string first, string second) =>
        first.Equals(second, StringComparison.OrdinalIgnoreCase);

    /// <summary>A name must neither hide nor pass for an address, markup or a chat command.</summary>
    private static Slot? NameFault(string name) =>
        AccountRules.IsTooShort(name) ? Slot.UsernameTooShort
        : name.Length > LongestName || name != name.Trim() ? Slot.WrongInformation
        : !name.All(character => char.IsLetterOrDigit(character) || " -_.".Contains(character)) ? Slot.WrongInformation
        : null;

    private static Slot? EmailFault(string email) =>
        email.Length > LongestEmail || email != email.Trim() || !AccountRules.EmailKontrol(email)
            ? Slot.InvalidEmail
            : null;

    private static Slot? PasswordFault(string password) =>
        AccountRules.IsTooShort(password) ? Slot.PasswordTooShort
        : password.Length > LongestPassword ? Slot.WrongInformation
        : null;

    private static Slot? VersionFault(int version) => version == GameManager.Version ? null : Slot.NotCurrentVersion;

    /// <summary>Join it to give a new account what it starts with.</summary>
    [Gathers]
    private partial void AccountCreated(int playerId);

    /// <summary>Join it to take a player out of whatever is not an <see cref="AccountRecord"/>.</summary>
    [Gathers]
    private partial void DeletingAccount(int playerId);

    private PasswordHash Hash(string password) => PasswordHash.Of(password, settings.PracticeServer.PasswordIterations);

    /// <summary>The account, if the password is its own.</summary>
    private (int Id, Account Account)? Authenticate(string nameOrEmail, string password) =>
        FindAccount(nameOrEmail) is { } id && store.Find<Account>(id) is { } account && account.Accepts(password, Now)
            ? (id, account)
            : null;

    private Rights RightsOf(Player player)
    {
        var staff = settings.PracticeServer;
        return IsListed(staff.Administrators) ? Rights.Administrator
            : IsListed(staff.Moderators) ? Rights.Moderator
            : Rights.None;

        bool IsListed(IEnumerable<string> names) => names.Any(name => IsSameName(name, player.oyuncuadi));
    }
}
