namespace Brinvale.Game;

// What the authority keeps of the auctions' rounds as they run; no client reads it.
public sealed partial class GameManager
{
    /// <summary>The minutes since the tender's round opened.</summary>
    public int ihaleSayac { get; set; }

    /// <summary>The number of the tender's round.</summary>
    public int ihaleID { get; set; }

    /// <summary>Whether the tender's round takes bids.</summary>
    public bool ihaleAcikMi { get; set; } = true;

    /// <summary>Whether a new round of the tender opens when this one closes.</summary>
    public bool sonrakiIhaleAcikMi { get; set; } = true;

    /// <summary>The minutes since the event tender's round opened.</summary>
    public int etkinlikIhaleSayac { get; set; }

    /// <summary>The number of the event tender's round.</summary>
    public int etkinlikIhaleID { get; set; }

    /// <summary>Whether the event tender's round takes bids.</summary>
    public bool etkinlikIhaleAcikMi { get; set; } = true;

    /// <summary>Whether a new round of the event tender opens when this one closes.</summary>
    public bool etkinlikSonrakiIhaleAcikMi { get; set; } = true;
}
