/*
 * Checks the event ranking page from a client's click to the labels it fills. Points are granted
 * on the server, some to accounts that have no client, the page is opened through the season and
 * event window, and sea.Run lets the request and its reply pass before a label is read. One test
 * covers the order, the viewer's own place and the change of event; the other fills the ranking
 * and checks that the window keeps its bounds.
 */
namespace Brinvale.Game.Tests;

public sealed class EventRankingTests
{
    [Fact]
    public void ThreeCaptainsAreRankedByTheEventPointsOfThisEventWithTheirShipsOnThePodium()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var mary = sea.Join("MaryRead");
        var jack = sea.OpenAccount("<b>Jack</b>");
        sea.Server.Store.Write(jack, new StoredShip { Type = 12 });
        sea.Server.Grant(jack, new Amount(Good.EventPoints, 1_250_000));
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.EventPoints, 40_000));
        sea.Server.Grant(mary.Me.oyuncununid, new Amount(Good.EventPoints, 90_000));
        sea.Server.Store.Commit();

        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Slot.EventRanking, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.5);

        var hub = anne.Hub;
        // The first name has tags in it and must appear letter for letter, and the place after the
        // last ranked captain stays empty.
        Assert.Equal(
            ["<b>Jack</b>", "MaryRead", "AnneBonny", ""],
            hub.etkinlikOyuncuSirlamasiText1.Take(4).Select(name => name.Text.ToString()));
        Assert.Equal(["1.250.000", "90.000", "40.000"], hub.etkinlikOyuncuSirlamasiText2.Take(3).Select(Shown));
        // Three rows around the viewer's own place: Anne is third, so they show 2, 3 and an empty
        // row where a fourth would be.
        Assert.Equal(["2.", "3.", ""], hub.etkinlikSiralamaDigerKolon0.Select(Shown));
        Assert.Equal(["MaryRead", "AnneBonny", ""], hub.etkinlikSiralamaDigerKolon1.Select(Shown));
        // The plain list goes on after the podium of three, so its first number is 4.
        Assert.Equal("4.", hub.etkinlikSiralamaListeNumara[0].Text.ToString());
        Assert.Equal(GameManager.GemiResimleri[12], hub.etkinlikSiralamaGemiResmi[0].Picture);
        Assert.Empty(hub.EventRanking.Board.Buttons);

        // A new event ranks from nought; a captain without points stands below the last.
        sea.Server.EtkinlikBitirSunucu();
        sea.Server.EtkinlikBaslatPart1Sunucu();
        sea.Server.Grant(mary.Me.oyuncununid, new Amount(Good.EventPoints, 5));
        anne.Click(Slot.EventRanking, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.5);
        Assert.Equal(["MaryRead", ""], anne.Hub.etkinlikOyuncuSirlamasiText1.Take(2).Select(Shown));
        Assert.Equal(["1.", "2.", ""], anne.Hub.etkinlikSiralamaDigerKolon0.Select(Shown));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 640)]
    public void AFullRankingOpensInTheWindowAsTheOtherPagesLeftIt(int width, int height)
    {
        using var sea = new TestSea { ScreenSize = new Vector2(width, height) };
        var anne = sea.Join("AnneBonny");
        foreach (var place in Enumerable.Range(1, RankingReply.Rows))
        {
            sea.Server.Grant(sea.OpenAccount($"Captain{place}"), new Amount(Good.EventPoints, place));
        }

        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        sea.Run(0.3);
        var window = anne.Hub.SeasonAndEvent;
        var before = window.ScreenBounds;

        anne.Click(Slot.EventRanking, within: window);
        sea.Run(0.5);

        // The captains hold from 1 up to Rows points, so the one with a single point must fill the
        // last row; Anne has none and takes no row from them.
        Assert.Equal("1", Shown(anne.Hub.etkinlikOyuncuSirlamasiText2[^1]));
        Assert.Equal(before, window.ScreenBounds);
    }

    private static string Shown(Label label) => label.Text.ToString();
}
