namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the first hundred of an all-time board.</summary>
    [Command]
    public partial void SiralamaGetirSql(int lig);

    /// <summary>Asks for a later hundred of an all-time board: page 2 holds ranks 101 to 200.</summary>
    [Command]
    public partial void SiralamaBaskaLigGetirSql(int lig, int sayfa);

    /// <summary>Asks for a board of this season.</summary>
    [Command]
    public partial void SezonSiralamaGetirSql(int lig);

    /// <summary>An all-time board's first hundred, the rows about the own rank, and the top three's pictures.</summary>
    [Reply]
    public partial void SiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        int gelenLig,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu,
        int[] gelenID);

    /// <summary>A later hundred of an all-time board.</summary>
    [Reply]
    public partial void SiralamaBaskaLigGetirDonenveriTargetRpc(string[] kolon1, string[] kolon2, int[] gelenID);

    /// <summary>The first hundred of a board of this season, with no ids.</summary>
    [Reply]
    public partial void SezonSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        int gelenLig,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu);

    private partial void OnSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        int gelenLig,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu,
        int[] gelenID)
    {
        if (!Leaderboards.IsBoard(gelenLig))
        {
            Log.Warning($"{nameof(SiralamanadonenveriTargetRpc)} named board {gelenLig}, which does not exist; "
                + "it is shown as a players' board.");
        }

        gm.SiralamasiniGoster(
            RankingReply.Checked(
                new RankingReply(kolon1, kolon2, gelenSiralamam, digerikikolon1, digerikikolon2, gelen3lu, gelenID),
                Log,
                nameof(SiralamanadonenveriTargetRpc)),
            gelenLig);
    }

    private partial void OnSiralamaBaskaLigGetirDonenveriTargetRpc(string[] kolon1, string[] kolon2, int[] gelenID) =>
        gm.SiralamaGosterAltUst(RankingReply.Checked(
            RankingReply.Page(kolon1, kolon2, gelenID),
            Log,
            nameof(SiralamaBaskaLigGetirDonenveriTargetRpc)));

    // The board number is not shown: the season page reads its own choice.
    private partial void OnSezonSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        int gelenLig,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu) => gm.SezonSiralamasiniGoster(RankingReply.Checked(
            new RankingReply(kolon1, kolon2, gelenSiralamam, digerikikolon1, digerikikolon2, gelen3lu, []),
            Log,
            nameof(SezonSiralamanadonenveriTargetRpc)));
}
