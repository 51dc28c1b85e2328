namespace Brinvale.Game;

// The spy window has a panel for each layout, the touch layout's with larger controls; both always show the same.
public sealed partial class GameManager
{
    /// <summary>
    /// A report names its grid cell before its last fifteen characters: the number, three characters, the letters,
    /// and eight more.
    /// </summary>
    private const int CellReportLength = 15;

    private const int LettersFromEnd = 10;

    public SpyPanel SpyPanel1 => field ??= new SpyPanel(CasusNeredeBul, CasusKonumaYolla, controlHeight: 36);

    public SpyPanel SpyPanel2 => field ??= new SpyPanel(CasusNeredeBul2, CasusKonumaYolla, controlHeight: 52);

    public SpyWindow Spy => field ??= Windows.Add(new SpyWindow(SpyPanel1, SpyPanel2));

    /// <summary>The id field of the first panel.</summary>
    public InputField casusInputField => SpyPanel1.casusInputField;

    /// <summary>The id field of the second panel.</summary>
    public InputField casusInputField2 => SpyPanel2.casusInputField;

    public Label casusNeredeText => SpyPanel1.casusNeredeText;

    public Label casusNeredeText2 => SpyPanel2.casusNeredeText;

    public Button casusKonumaGitButon => SpyPanel1.casusKonumaGitButon;

    public Button casusKonumaGitButon2 => SpyPanel2.casusKonumaGitButon;

    /// <summary>The letters of the grid cell in the last report.</summary>
    public string casusHarf { get; private set; } = "";

    /// <summary>The number of the grid cell in the last report.</summary>
    public string casusSayi { get; private set; } = "";

    /// <summary>The first panel's search button.</summary>
    public void CasusNeredeBul() => AskSpy(casusInputField.Text);

    /// <summary>The second panel's search button.</summary>
    public void CasusNeredeBul2() => AskSpy(casusInputField2.Text);

    /// <summary>Shows the spy's report in both panels.</summary>
    public void CasusMenuDuzenle(bool online, string where, int map)
    {
        if (!online)
        {
            ShowSpyReport(Slot.Offline, canGo: false);
            return;
        }

        var hasCell = where.Length >= CellReportLength;
        (casusHarf, casusSayi) = hasCell
            ? (where.Substring(where.Length - LettersFromEnd, 2), where.Substring(where.Length - CellReportLength, 2))
            : ("", "");
        ShowSpyReport(ServerMarkup.Line(where), hasCell && map == Me?.harita);
    }

    /// <summary>Both go buttons: sails to the spied cell.</summary>
    public void CasusKonumaYolla()
    {
        if (Me is { harita: <= LastMapWithGrid } me && GridCell.Parse(casusHarf, casusSayi)?.Place is var (x, z))
        {
            me.KonumaGitOyunda(x, z);
        }
    }

    private void AskSpy(string text)
    {
        var id = NumberTexts.ReadTyped(text) ?? -1;
        if (id > 0 && !Settings.SpyProtectedIds.Contains(id))
        {
            Me?.CasusNeredeBulSQL(id);
        }
    }

    private void ShowSpyReport(Phrase report, bool canGo)
    {
        SpyPanel1.Show(report, canGo);
        SpyPanel2.Show(report, canGo);
    }

    [Joins(nameof(FillMainMenu), MenuOrder.People + 40)]
    private void OfferSpy(MainMenuWindow menu) => menu.AddEntry(Icon.Spyglass, Slot.Spy, Spy.Open);

    [Joins(nameof(ApplyOptions))]
    private void ShowSpyPanelOfLayout() => Spy.ShowLayout(isTouch: joystickacikmimod);
}
