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

    /// <summary>How much farther the eagle's book lets the cannons reach, and how much less the tiger's.</summary>
    public const float BookReach = 8;

    public float ReachWithBooks => Menzil + (kartalkitapaktif ? BookReach : 0) - (kaplankitapaktif ? BookReach : 0);
}
