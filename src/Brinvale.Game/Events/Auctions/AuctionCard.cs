namespace Brinvale.Game;

/// <summary>
/// An offer of an auction: its picture, name and detail, who bids highest now and who won it last, and a field and a
/// button to bid. The name keeps the room of its two lines however short it is, and the field the bottom, so that
/// the pictures, the bidders and the fields of a row of cards line up.
/// </summary>
public sealed class AuctionCard : Panel
{
    private const float PictureSize = 56;
    private const int TitleLines = 2;

    public AuctionCard(AuctionOffer offer, TextField field, Action onBid)
    {
        Field = field;
        Bid = new GoldButton(Slot.Bid, onBid);
        var picture = new Glyph(offer.Picture, PictureSize) { Anchor = Anchor.Top };
        var title = new Label(offer.Title, Theme.Strong) { Colour = Palette.Cream, MaxLines = TitleLines };
        var heading = new Column(title) { MinHeight = TitleLines * Theme.Strong.LineHeight };
        var detail = new Hint(offer.Detail) { Visible = !offer.Detail.IsEmpty, Grow = 1 };
        var shown = new Row(picture, detail) { Gap = Space.Small };
        var bidders = new Column(HighestBidder, LastWinner)
        {
            Gap = Space.Tiny,
            Background = Skins.Well,
            Padding = Space.Small,
        };
        Field.Grow = 1;
        var bid = new Row(Field, Bid) { Gap = Space.Small };
        Replace(new Card(heading, shown, bidders, new Spacer(), bid) { Grow = 1 });
        Width = Breadth;
    }

    /// <summary>How wide every card is, so that a grid of them lines up.</summary>
    public static float Breadth => 226;

    public Label HighestBidder { get; } = new(Phrase.Empty, Theme.Small) { Colour = Palette.Cream, MaxLines = 2 };

    public Label LastWinner { get; } = new(Phrase.Empty, Theme.Small) { Colour = Palette.Cream, MaxLines = 2 };

    public TextField Field { get; }

    public Button Bid { get; }
}
