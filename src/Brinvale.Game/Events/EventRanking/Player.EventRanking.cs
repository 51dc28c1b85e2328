namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the event's ranking.</summary>
    [Command]
    public partial void EtkinlikSiralamaGetirSql();

    /// <summary>
    /// The event's first hundred by event points, the rows about the own rank, and the ship types of the first three.
    /// </summary>
    [Reply]
    public partial void EtkinlikSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu);

    private partial void OnEtkinlikSiralamanadonenveriTargetRpc(
        string[] kolon1,
        string[] kolon2,
        int gelenSiralamam,
        string[] digerikikolon1,
        string[] digerikikolon2,
        int[] gelen3lu) => gm.EtkinlikSiralamasiniGoster(RankingReply.Checked(
            new RankingReply(kolon1, kolon2, gelenSiralamam, digerikikolon1, digerikikolon2, gelen3lu, []),
            Log,
            nameof(EtkinlikSiralamanadonenveriTargetRpc)));
}
