using System.Globalization;
using System.Text.RegularExpressions;

namespace Brinvale.Game;

/// <summary>The tests of names, passwords and addresses that the forms and the practice server share.</summary>
public static class AccountRules
{
    private const int ShortestText = 6;
    private const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";

    private const string EmailPattern = @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet}){{1}}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{{2,4}})$";

    /// <summary>With backtracking, a crafted address of a hundred characters takes this pattern many seconds.</summary>
    private static readonly Lazy<Regex> Email = new(() => new Regex(EmailPattern, RegexOptions.NonBacktracking));

    public static bool IsTooShort(string text) => text.Length < ShortestText;

    /// <summary>A slash would make the name a chat command, and blanks would make it invisible.</summary>
    public static bool IsUnusableName(string name) => name.Contains('/') || name.All(character => character == ' ');

    /// <summary>Whether a text is a mail address.</summary>
    public static bool EmailKontrol(string email) => Email.Value.IsMatch(email);

    /// <summary>In lower case, without the dotless i that a Turkish device would make of a capital I.</summary>
    public static string Normalised(string email) => email.Replace('I', 'i').ToLower(CultureInfo.CurrentCulture);
}
