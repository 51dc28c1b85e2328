namespace Brinvale.Game;

/// <summary>The localisation service: gives every text in the stored language, and switches that language.</summary>
public sealed partial class DilSistemi : Component
{
    /// <summary>The main table, by language and slot.</summary>
    private IReadOnlyList<Lazy<string[]>> EkranaYazilacakOlan = [];

    /// <summary>The stored language. A value that is no language reads as English.</summary>
    public int CurrentLanguage =>
        Scene.Preferences.ReadInt(PreferenceKey.Language) is var stored && stored >= 0 && stored < Language.All.Count
            ? stored
            : 0;

    /// <summary>The language choice of the login screen.</summary>
    public Dropdown dilDropdownLogin => field ??= LanguageChoice();

    /// <summary>The language choice of the settings.</summary>
    public Dropdown dilDropdownMenu => field ??= LanguageChoice();

    /// <summary>The season ranking's categories; a position is the category that the server is asked for.</summary>
    public Dropdown sezonSiralamaDropdown => field ??= new Choice(
        Slot.ExperiencePointSeasonal,
        Slot.BattlePointSeasonal,
        Slot.ElitePointSeasonal,
        Slot.GoldSeasonal,
        Slot.DiamondSeasonal);

    /// <summary>The all-time ranking's categories; a position is the category that the server is asked for.</summary>
    public Dropdown SiralamaDropdown => field ??= new Choice(
        Slot.ExperiencePoint,
        Slot.BattlePoint,
        Slot.ElitePoint,
        Slot.FleetSunkenPlayer,
        Slot.Mission,
        Slot.DailyLogin,
        Slot.Npc,
        Slot.Monster,
        Slot.Chest,
        Slot.FleetExperiencePoint);

    /// <summary>
    /// The text of a slot. A number from the server goes through <see cref="Slot.FromServer"/> instead.
    /// </summary>
    /// <exception cref="IndexOutOfRangeException">There is no such slot.</exception>
    public string ReadString(int id) => EkranaYazilacakOlan[CurrentLanguage].Value[id];

    /// <summary>Changes the language.</summary>
    public void DilDegistir(int dil)
    {
        Scene.Preferences.Write(PreferenceKey.Language, dil);
        DiliGuncelle();
    }

    /// <summary>Applies the stored language.</summary>
    public void DiliGuncelle()
    {
        dilDropdownLogin.Value = dilDropdownMenu.Value = CurrentLanguage;
        Scene.Service<Ui>().IsRightToLeft = Language.All[CurrentLanguage].IsRightToLeft;
        SonradanEklemeler();
    }

    protected override void OnCreate()
    {
        // Here and not at the start, so that the table stands before any other component starts.
        Scene.Provide(this);
        DilleriOLustur();
    }

    protected override void Start()
    {
        Scene.Preferences.WriteIfMissing(PreferenceKey.Language, 0);
        DiliGuncelle();
    }

    /// <summary>Sets up the main table.</summary>
    private void DilleriOLustur() => EkranaYazilacakOlan = TextTable.Slots;

    /// <summary>
    /// Relabels the interface. Every caption is a recipe over slots, so it only has to be worked out again.
    /// </summary>
    private void SonradanEklemeler() => Scene.Service<Ui>().Relabel();

    private Choice LanguageChoice()
    {
        var choice = new Choice(Language.All.Select(language => (Phrase)language.OwnName));
        choice.Value = CurrentLanguage;
        choice.Changed += DilDegistir;
        return choice;
    }
}
