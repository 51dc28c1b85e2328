namespace Brinvale.Game;

// The server keeps the toggles on its copy of the ship, and tells the owner's copy in replies.
public sealed partial class Player
{
    /// <summary>The selected cannonball type.</summary>
    public int seciligulleid { get; set; }

    /// <summary>Powder is on.</summary>
    public bool barutaktif { get; set; }

    /// <summary>The shield is on.</summary>
    public bool kalkanaktif { get; set; }

    /// <summary>The eagle book is on.</summary>
    public bool kartalkitapaktif { get; set; }

    /// <summary>The tiger book is on.</summary>
    public bool kaplankitapaktif { get; set; }

    /// <summary>How far the cannons reach before any book changes that.</summary>
    public float Menzil { get; set; } = 20;

    public float ReachWithBooks => Menzil + (kartalkitapaktif ? 8 : 0) - (kaplankitapaktif ? 8 : 0);
}
