namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The panel stays up this long after the newest announcement.</summary>
    private const float AnnouncementSeconds = 5;

    private const int EventAdmiral = DilSistemi.EventAdmiralName;

    /// <summary>The number of announcements made, by which a hide timer knows whether a newer one came.</summary>
    public int duyuruSayac { get; private set; }

    public AnnouncementBanner Announcement => field ??= new AnnouncementBanner();

    /// <summary>The text of the announcement panel.</summary>
    public Label DuyuruText => Announcement.DuyuruText;

    /// <summary>
    /// A world event for everyone: its text, the id of the template that shows it, and a fleet id or an amount.
    /// </summary>
    [Broadcast]
    public partial void DuyuruYazdir(string text, int id, int number);

    private partial void OnDuyuruYazdir(string text, int id, int number)
    {
        var (panel, feedLine) = Announced(text, id, number);
        if (!panel.IsEmpty)
        {
            DuyuruText.Text = panel;
            Announcement.Visible = true;
        }

        if (!feedLine.IsEmpty)
        {
            olumChat.Controller.AddMessageToOlumChat(feedLine);
        }

        // Even an announcement that shows nothing keeps a panel that is up for its own while.
        StartRoutine(DuyuruGecKapatZamanlayici(AnnouncementSeconds, Announcement, ++duyuruSayac));
    }

    /// <summary>Hides the panel, unless a newer announcement has started its own timer.</summary>
    private IEnumerator<Wait> DuyuruGecKapatZamanlayici(float gelenZaman, Widget gelenObje, int gelenID)
    {
        yield return Wait.Seconds(gelenZaman);
        if (gelenID == duyuruSayac)
        {
            gelenObje.Visible = false;
        }
    }

    /// <summary>What an announcement shows on the panel and adds to the kill feed; empty for nothing.</summary>
    private (Phrase Panel, Phrase FeedLine) Announced(string text, int id, int number)
    {
        var line = ServerMarkup.Line(text);
        var name = Phrase.Of($"<b>{text}</b>");
        return id switch
        {
            1 or 6 => (line, Phrase.Of($"{FeedTime()} <color=yellow>{line}</color>")),
            2 when IsOnOurSide(number) && MapLabel(text) is { } map =>
                (Phrase.Of($"{map}. {Slot.MapUnderAttack}"), default),
            3 => (Phrase.Of($"{LastShot(name)} {DilSistemiObje.EventReadString(EventAdmiral)}"), default),
            4 => (Phrase.Of($"{text}{Slot.FleetIsland}"), default),
            5 when IsAmount(number) => (Phrase.Of($"{LastShot(name)} {number} <b>{Slot.ElitePoint}</b>"), default),
            7 => (Slot.LastShotUnrewarded.Fill(("(Tavrenik)", name)), default),
            8 => (Phrase.Of($"{LastShot(name)} Baron"), default),
            9 when IsAmount(number) => (Phrase.Of($"{Slot.BaronComing} {line} ( {number} {Slot.Second} )"), default),
            10 => (Phrase.Of($"{LastShot(name)} Hiken"), default),
            11 when IsOnOurSide(number) => (line, Phrase.Of($"<color=green>{line}</color>")),
            _ => (default, default),
        };
    }

    private static Phrase LastShot(Phrase name) => Slot.LastShotRewarded.Fill(("(Tavrenik)", name));

    /// <summary>The time of a kill-feed line in UTC, as "9:5": hour and minute without leading zeros.</summary>
    private string FeedTime()
    {
        var now = Scene.Device.Now.UtcDateTime;
        return $"{now.Hour.Digits}:{now.Minute.Digits}";
    }

    /// <summary>The label of a map that the server named by its number; none for a number that is no map.</summary>
    private string? MapLabel(string map)
    {
        if (NumberTexts.ReadInt(map) is >= 1 and <= SeaChart.LastTile and var number)
        {
            return GetMapCoordinate(number.Digits);
        }

        Log.Warning($"An announcement named map {map}, which does not exist.");
        return null;
    }

    private bool IsAmount(int number)
    {
        if (number < 0)
        {
            Log.Warning($"An announcement gave the amount {number}, which cannot be.");
        }

        return number >= 0;
    }

    /// <summary>Below the target panel and the special maps' controls, so that its coming moves none of them.</summary>
    [Joins(nameof(FillGameView), 55)]
    private void PlaceAnnouncement(GameView view) => view.Top.Add(Announcement);
}
