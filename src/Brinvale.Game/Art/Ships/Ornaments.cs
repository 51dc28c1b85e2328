namespace Brinvale.Game;

public enum Figurehead
{
    None,
    Scroll,
    Dragon,
    Skull,
    Swan,
    Eagle,
    Unicorn,
    Stag,
    Trident,
    Star,
    Ram,
}

[Flags]
public enum Ornaments
{
    None = 0,
    Shields = 1 << 0,
    Oars = 1 << 1,
    Spikes = 1 << 2,
    Ribs = 1 << 3,
    BatWings = 1 << 4,
    Feathers = 1 << 5,
    Tentacles = 1 << 6,
    Crystals = 1 << 7,
    Braziers = 1 << 8,
    Bunting = 1 << 9,
    PaddleWheels = 1 << 10,

    // These stand at the stern in place of the ensign; a ship has room for one.
    Tail = 1 << 11,
    Pagoda = 1 << 12,
    Dome = 1 << 13,
    Sunburst = 1 << 14,
    Fir = 1 << 15,
    Pumpkin = 1 << 16,
    Funnel = 1 << 17,
}
