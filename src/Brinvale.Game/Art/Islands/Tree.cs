namespace Brinvale.Game;

/// <summary>What stands about on an island; where little grows, stones and crystals take the place of trees.</summary>
internal enum Tree
{
    Palm,
    Broadleaf,
    Pine,
    SnowyPine,
    Dead,
    Boulder,
    Crystal,
}
