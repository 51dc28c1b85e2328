namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The mark of a call for help, made where the caller was.</summary>
    public static readonly Template kareObje = HelpBeacon.Build(nameof(kareObje));

    /// <summary>
    /// A call for help from the fleet with this id: the caller's name, where he is as a map and a cell, and his ship's
    /// place. Only the caller's fleet and its allies heed it.
    /// </summary>
    [Broadcast]
    public partial void OyuncularaDonenYardimCagrisi(int fleetId, string callerName, string location, Vector3 position);

    private partial void OnOyuncularaDonenYardimCagrisi(
        int fleetId, string callerName, string location, Vector3 position)
    {
        if (Me is not { oyuncununklanid: > 0 } me
            || (fleetId != me.oyuncununklanid && !dostKlanIdler.Contains(fleetId)))
        {
            return;
        }

        Scene.Instantiate(kareObje, position);

        // A panel that an announcement put up goes when it would have, whatever the call.
        StartRoutine(DuyuruGecKapatZamanlayici(AnnouncementSeconds, Announcement, duyuruSayac));
        var caller = Phrase.Of($"<b>{callerName}</b>");
        var line = Phrase.Of($"{Slot.NeedsHelpAt.Fill(("(Tavrenik)", caller))} {location}");
        olumChat.Controller.AddMessageToOlumChat(line);
    }
}
