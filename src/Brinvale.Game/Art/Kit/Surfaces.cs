namespace Brinvale.Game;

/// <summary>A raised group inside a window.</summary>
public class Card : Column
{
    public Card(params IEnumerable<Widget> children)
        : base(children)
    {
        Background = Skins.Card;
        Padding = Space.Medium;
        Gap = Space.Small;
    }
}

/// <summary>A framed piece of the game view; a click on it does not reach the sea.</summary>
public class Plate : Column
{
    public Plate(params IEnumerable<Widget> children)
        : base(children)
    {
        Background = Skins.Plate;
        Padding = Space.Small;
        Gap = Space.Tiny;
        BlocksPointer = true;
    }
}

/// <summary>A picture in a square of a set size.</summary>
public class Glyph : Image
{
    public Glyph(Picture? picture, float size)
        : base(picture) => Width = Height = size;
}

/// <summary>A brass line that fades at both ends.</summary>
public class Rule : Panel
{
    public Rule()
    {
        Background = Skins.Rule;
        Height = Space.Small;
    }
}

/// <summary>Takes up the spare room of a row or column.</summary>
public class Spacer : Panel
{
    public Spacer() => Grow = 1;
}
