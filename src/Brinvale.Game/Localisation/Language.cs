namespace Brinvale.Game;

/// <summary>A language with the code that names its texts and the name that its speakers know it by.</summary>
public sealed record Language(string Code, string OwnName, bool IsRightToLeft = false)
{
    /// <summary>A position here is the value stored under "dil".</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new("en", "English"),
        new("tr", "Türkçe"),
        new("it", "Italiano"),
        new("es", "Español"),
        new("pt", "Português"),
        new("pl", "Polski"),
        new("ro", "Română"),
        new("fr", "Français"),
        new("de", "Deutsch"),
        new("ru", "Русский"),
        new("ar", "العربية", IsRightToLeft: true),
    ];
}
