using System.Text;

namespace Brinvale.Game;

// The administrators' panel. Every request names what it wants; the server decides, and its answers fill the panel.
public sealed partial class GameManager
{
    /// <summary>More lines than any log reply needs; the rest of a longer one is dropped.</summary>
    public const int LongestAdminLog = 500;

    private bool hasAdminPanel;

    public AdminPanelWindow adminPanelArayuzObje => field ??= BuildAdminPanel();

    /// <summary>The main menu's way to the administrators' panel, shown only to administrators.</summary>
    public Button adminPanelPlace => field ??= AdminPanelTile();

    /// <summary>The page of the chat log; 1 at the start, and never below.</summary>
    public int adminPanelTextSiralama { get; private set; } = 1;

    public TextField adminPanelSohbetInputField => adminPanelArayuzObje.adminPanelSohbetInputField;

    public Label adminPanelText => adminPanelArayuzObje.adminPanelText;

    public Label adminPanelBanliBilgiText => adminPanelArayuzObje.adminPanelBanliBilgiText;

    public TextField banlanacakidInput => adminPanelArayuzObje.banlanacakidInput;

    /// <summary>Opens the panel on the newest page of the chat log.</summary>
    public void AdminPanelAc()
    {
        adminPanelArayuzObje.Open();
        AdminPanelGoster();
    }

    /// <summary>Asks for the first page of the chat log.</summary>
    public void AdminPanelGoster() => AskForChatLog(1);

    /// <summary>Turns the chat log by a number of pages, but never before the first.</summary>
    public void AdminPanelGosterSayili(int step)
    {
        var page = adminPanelTextSiralama + step;
        AskForChatLog(page < 2 ? 1 : page);
    }

    /// <summary>Asks for the chat log of the player whose id is typed.</summary>
    public void AdminPanelGosterId()
    {
        if (NumberTexts.ReadTyped(adminPanelSohbetInputField.Text) is > 0 and var id)
        {
            SetPage(1);
            Me?.AdminPanelIdGosterSQL(id);
        }
    }

    public void AdminPanelSikayetGoster() => Me?.AdminPanelSikayetGosterSQL();

    public void AdminPanelBanGoster() => Me?.AdminPanelBanGosterSQL();

    /// <summary>Sends the command line as the form that it fits; a line that fits none sends nothing.</summary>
    public void AdminPanelYapilacaklar()
    {
        if (AdminCommand.Parse(banlanacakidInput.Text) is { } command && Me is { } me)
        {
            command.SendBy(me);
        }
    }

    /// <summary>Bans the address that the command line holds, as it stands.</summary>
    public void AdminOyuncuIPBanla() => Me?.AdminOyuncuIPBanlaSQL(banlanacakidInput.Text);

    /// <summary>Shows a log, whose first line comes at the bottom. Each line is plain text.</summary>
    public void AdminPanelDonenSohbetiYazdir(string[] lines)
    {
        if (lines.Length > LongestAdminLog)
        {
            Scene.Log.Warning($"The server sent a log of {lines.Length} lines; {LongestAdminLog} are shown.");
            lines = lines[..LongestAdminLog];
        }

        var text = new StringBuilder();
        for (var index = lines.Length - 1; index >= 0; index--)
        {
            text.Append(lines[index]).Append('\n');
        }

        adminPanelText.Text = text.ToString();
    }

    /// <summary>Shows whether the looked-up player is banned, and until when.</summary>
    public void AdminPanelDonenSohbetiYazdir(int banned, string until) =>
        adminPanelBanliBilgiText.Text = banned != 0 ? "Ban bitiş tarihi: " + until : "Oyuncuda ban yok";

    private void AskForChatLog(int page)
    {
        SetPage(page);
        Me?.AdminPanelGosterSQL(page);
    }

    private void SetPage(int page)
    {
        adminPanelTextSiralama = page;
        ShowPage(adminPanelArayuzObje);
    }

    private void ShowPage(AdminPanelWindow panel) =>
        panel.Page.Text = ((Phrase)Caption.Page).Fill(("(1)", adminPanelTextSiralama.Grouped));

    private AdminPanelWindow BuildAdminPanel()
    {
        hasAdminPanel = true;
        var panel = Windows.Add(new AdminPanelWindow(this));
        ShowPage(panel);
        return panel;
    }

    private Button AdminPanelTile()
    {
        var tile = MainMenuWindow.Tile(Icon.Admin, Caption.AdminPanel, AdminPanelAc);
        tile.Visible = Rights == Rights.Administrator;
        return tile;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.System + 90)]
    private void OfferAdminPanel(MainMenuWindow menu) => menu.AddEntry(adminPanelPlace);

    [Joins(nameof(ShowStaffControls))]
    private void ShowAdminPanel(Rights rights)
    {
        adminPanelPlace.Visible = rights == Rights.Administrator;
        if (hasAdminPanel && rights != Rights.Administrator)
        {
            adminPanelArayuzObje.Close();
        }
    }

    [Joins(nameof(LoginScreenShown))]
    private void EmptyAdminLog()
    {
        if (hasAdminPanel)
        {
            adminPanelText.Text = "";
            adminPanelBanliBilgiText.Text = "";
        }
    }
}
