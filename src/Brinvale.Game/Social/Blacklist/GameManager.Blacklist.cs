namespace Brinvale.Game;

public sealed partial class GameManager
{
    public BlacklistWindow Blacklist => field ??= Windows.Add(new BlacklistWindow(this));

    /// <summary>The ids of the own blacklist, in the server's order; the chat hides what they say.</summary>
    public IReadOnlyList<int> karaListediOyuncular { get; private set; } = [];

    /// <summary>The player id typed in the blacklist window.</summary>
    public TextField karaListeOyuncuIDInputField => Blacklist.karaListeOyuncuIDInputField;

    /// <summary>The list as shown.</summary>
    public Label karaListeEklenenOyuncularText => Blacklist.karaListeEklenenOyuncularText;

    /// <summary>Opens the blacklist and asks for it.</summary>
    public void KaraListeGoster()
    {
        Blacklist.Open();
        Me?.KaraListeGosterSql();
    }

    /// <summary>Adds or removes the player whose id is typed in, when it is a whole number above 0.</summary>
    public void KaraListeEkleCikar(int action)
    {
        if (NumberTexts.ReadTyped(karaListeOyuncuIDInputField.Text) is > 0 and var id)
        {
            Me?.KaraListeEkleCikarSql(id, action);
        }
    }

    /// <summary>Adds the player of the last clicked chat link.</summary>
    public void KaraListeyeEkleOyuncu()
    {
        if (ProfilidNumber is int id && id > 0)
        {
            Me?.KaraListeEkleCikarSql(id, BlacklistAction.Add);
        }
    }

    /// <summary>Takes the server's list, and shows it.</summary>
    public void ShowBlacklist(int[] ids)
    {
        karaListediOyuncular = ids;
        karaListeEklenenOyuncularText.Text = string.Concat(ids.Select(id => $"[{id}] "));
        Blacklist.Empty.Visible = ids.Length == 0;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.People + 20)]
    private void OfferBlacklist(MainMenuWindow menu) =>
        menu.AddEntry(Icon.Blacklist, Slot.MenuBlacklist, KaraListeGoster);

    [Joins(nameof(FillPlayerMenu), 30)]
    private void OfferBlacklistEntry(PlayerMenuWindow menu) =>
        menu.AddEntry(Icon.Blacklist, Caption.AddToBlacklist, KaraListeyeEkleOyuncu);

    /// <summary>The next account has a list of its own.</summary>
    [Joins(nameof(LoginScreenShown))]
    private void ForgetBlacklist() => karaListediOyuncular = [];
}
