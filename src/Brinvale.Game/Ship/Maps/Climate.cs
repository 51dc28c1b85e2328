namespace Brinvale.Game;

/// <summary>What a group of maps looks like.</summary>
public enum Climate
{
    Tropical,
    Highland,
    Jungle,
    Arctic,
    Volcanic,
    Swamp,
    Imperial,
    Haunted,
}
