namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The tender has closed: the winner's player id of each offer, entry i for offer i + 1, or 0.</summary>
    [Broadcast]
    public partial void TenderBittiBildirimi(int[] winners);

    /// <summary>The event tender has closed: the winner's player id of each offer.</summary>
    [Broadcast]
    public partial void EtkinlikTenderBittiBildirimi(int[] winners);

    private partial void OnTenderBittiBildirimi(int[] winners) => ShowWon(AuctionOffer.Tender, winners);

    private partial void OnEtkinlikTenderBittiBildirimi(int[] winners) => ShowWon(AuctionOffer.EventTender, winners);

    /// <summary>
    /// Writes "You won the auction:" and the offer for each offer that this player won, asks for the active items
    /// after an offer that changes them, and for the item counts after each. A won offer that the table does not hold
    /// writes nothing but still asks for the counts.
    /// </summary>
    private void ShowWon(IReadOnlyList<AuctionOffer> offers, int[] winners)
    {
        if (Me is not { oyuncununid: not 0 and var own })
        {
            return;
        }

        foreach (var (index, winner) in winners.Index().Where(entry => entry.Item == own))
        {
            if (index < offers.Count)
            {
                SonOLayYazdir(Phrase.Of($"{Slot.YouWonAuctionLabel}{offers[index].WonLine}"));
                if (offers[index].ChangesActiveItems)
                {
                    AktifItemleriCek();
                }
            }
            else
            {
                Log.Warning($"An auction's closing named this player for offer {index + 1} of {offers.Count}.");
            }

            HotbarMiktarlariniCek();
        }
    }
}
