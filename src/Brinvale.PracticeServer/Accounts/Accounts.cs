namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>Opens an account, whose name and address the caller has checked, and gives its player id.</summary>
    public int CreateAccount(string name, string email, string password)
    {
        var id = store.NextId<Account>();
        store.Write(id, new Account(name, email, PasswordHash.Of(password, settings.PracticeServer.PasswordIterations)));
        return id;
    }

    /// <summary>The id of the account with this user name or mail address, in any letter case.</summary>
    public int? FindAccount(string nameOrEmail) => store.All<Account>()
        .Where(row => IsSameName(row.Record.Name, nameOrEmail) || IsSameName(row.Record.Email, nameOrEmail))
        .Select(row => (int?)row.Id)
        .FirstOrDefault();

    private static bool IsSameName(string first, string second) =>
        first.Equals(second, StringComparison.OrdinalIgnoreCase);

    /// <summary>The account, if the password is its own.</summary>
    private (int Id, Account Account)? Authenticate(string nameOrEmail, string password) =>
        FindAccount(nameOrEmail) is { } id && store.Find<Account>(id) is { } account && account.Password.Matches(password)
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
