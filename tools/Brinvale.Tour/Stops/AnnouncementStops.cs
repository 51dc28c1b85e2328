namespace Brinvale.Tour;

public static class AnnouncementStops
{
    private static readonly string[] Sinkings =
    [
        "<b>MaryRead</b> sank <b>JackRackham</b>",
        "<b>GraceOMalley</b> sank <b>AnneBonny</b>",
        "<b>JackRackham</b> sank <b>CharlesVane</b>",
        "<b>AnneBonny</b> sank <b>EdwardLow</b>",
    ];

    /// <summary>The banner over the sea, with the last shot on a boss.</summary>
    [Stop("announcement")]
    public static TestClient Announcement(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Server.Scene.Service<GameManager>().DuyuruYazdir("GraceOMalley", 5, 500);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>Death notices, and an announcement that the feed keeps with its time.</summary>
    [Stop("kill-feed")]
    public static TestClient KillFeed(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var hub = sea.Server.Scene.Service<GameManager>();
        foreach (var notice in Sinkings)
        {
            hub.OyuncularaDonenOlumBildirimi(notice);
        }

        hub.DuyuruYazdir("The harbour gates open at dawn", 1, 0);
        hub.OyuncularaDonenOlumBildirimi("<b>CharlesVane</b> sank <b>MaryRead</b>");
        sea.Run(0.5);
        return anne;
    }
}
