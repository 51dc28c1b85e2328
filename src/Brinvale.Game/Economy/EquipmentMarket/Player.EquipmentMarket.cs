namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Buys a number of pieces of a grade of cannon, sail or mast, which go into the depot.</summary>
    [Command]
    public partial void TopYelkenMastSatinAlSQL(int marketMalzemeID, int marketMalzemeMiktar);
}
