namespace Brinvale.Game;

// What the player menu offers against a player: a report for everyone, and for the moderators a ban, a kick and a way
// to sail to the target. Administrators have their panel instead. The server checks every right again; the client
// only leaves out what the rights do not allow.
public sealed partial class GameManager
{
    /// <summary>The ban lengths that the player menu offers, in days, with their captions.</summary>
    private static readonly (int Days, Caption Caption)[] BanLengths =
    [
        (1, Caption.BanOneDay),
        (3, Caption.BanThreeDays),
        (7, Caption.BanSevenDays),
        (30, Caption.BanThirtyDays),
    ];

    /// <summary>The player and message that the open ban confirmation names.</summary>
    private (int PlayerId, string Message) banTarget;

    /// <summary>The moderators' entries of the player menu.</summary>
    public List<Button> yetkiliButonlar { get; } = [];

    /// <summary>The ban length in days that the last ban-length button chose.</summary>
    public int oyuncuBanSuresi { get; private set; }

    public QuestionWindow BanConfirmation =>
        field ??= Windows.Add(new QuestionWindow(Caption.BanTitle, Icon.Ban, Caption.Ban));

    /// <summary>The ban confirmation's line.</summary>
    public Label oyuncuBanlaText => BanConfirmation.Question;

    /// <summary>
    /// Chooses a ban length, and asks to confirm the ban of the player of the last clicked link. The confirmation
    /// remembers that player, so that a link clicked meanwhile cannot change whom it bans.
    /// </summary>
    public void OyuncuBanlaPanelAc(int days)
    {
        oyuncuBanSuresi = days;
        banTarget = (ProfilidNumber ?? 0, bakilanMesaj);
        BanConfirmation.Ask($"{days} DAY BAN = [{Profilid}] ID", OyuncuBanla);
    }

    /// <summary>Bans the player whom the confirmation names.</summary>
    public void OyuncuBanla()
    {
        if (banTarget.PlayerId > 0)
        {
            Me?.OyuncuBanla(banTarget.PlayerId, banTarget.Message, oyuncuBanSuresi);
        }
    }

    public void OyuncuKickle()
    {
        if (ProfilidNumber is > 0 and var playerId)
        {
            Me?.OyuncuKickle(playerId);
        }
    }

    /// <summary>Reports the message under review; only from the global view, where other players' lines are.</summary>
    public void MesajSikayetEt()
    {
        if (UIChat.ChatController.IsVisible(Chat.chatView) && ProfilidNumber is > 0 and var playerId)
        {
            Me?.MesajSikayet(playerId, bakilanMesaj);
        }
    }

    /// <summary>Sails onto the current target.</summary>
    public void OyuncununUstuneGit() => Me?.OyuncuGemisiniUstuneYuru();

    /// <summary>Shows the answer to a moderator's or administrator's command.</summary>
    public void ShowStaffResult(string result)
    {
        switch (result)
        {
            case "CHAT":
                SonOLayYazdir(Slot.ChatClosed);
                Chat.AddMessageToChat(Slot.ChatClosed);
                break;
            case "Offline":
                Chat.AddMessageToChat(Slot.Offline);
                break;
            case "sikayet":
                Chat.AddMessageToChat(Phrase.Of($"<color=yellow>{Slot.MessageReported}</color>"));
                break;
            default:
                SonOLayYazdir(result);
                break;
        }
    }

    [Joins(nameof(FillPlayerMenu), 10)]
    private void OfferReport(PlayerMenuWindow menu) => menu.AddEntry(Icon.Report, Slot.ReportMessage, MesajSikayetEt);

    [Joins(nameof(FillPlayerMenu), 50)]
    private void OfferStaffEntries(PlayerMenuWindow menu)
    {
        foreach (var (days, caption) in BanLengths)
        {
            yetkiliButonlar.Add(menu.AddEntry(Icon.Ban, caption, () => OyuncuBanlaPanelAc(days)));
        }

        yetkiliButonlar.Add(menu.AddEntry(Icon.Kick, Slot.Kick, OyuncuKickle));
        yetkiliButonlar.Add(menu.AddEntry(Icon.SetSail, Caption.SailToTarget, OyuncununUstuneGit));
        ShowModeratorEntries(Rights);
    }

    [Joins(nameof(ShowStaffControls))]
    private void ShowModeratorEntries(Rights rights)
    {
        yetkiliButonlar.ForEach(entry => entry.Visible = rights == Rights.Moderator);
    }
}
