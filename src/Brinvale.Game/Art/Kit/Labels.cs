namespace Brinvale.Game;

/// <summary>Ordinary text.</summary>
public class Body : Label
{
    public Body(Phrase text = default)
        : base(text, Theme.Body) => Colour = Palette.Cream;
}

/// <summary>Small, quiet text that explains something else.</summary>
public class Hint : Label
{
    public Hint(Phrase text = default)
        : base(text, Theme.Small) => Colour = Palette.Muted;
}

/// <summary>Names a section of a window.</summary>
public class Heading : Label
{
    public Heading(Phrase text = default)
        : base(text, Theme.Heading) => Colour = Palette.Gold;
}

/// <summary>The line in which a form or window reports an outcome. It keeps its room while it is empty.</summary>
public class Notice : Label
{
    public Notice()
        : base(Phrase.Empty, Theme.Body.Centred)
    {
        Colour = Palette.Gold;
        MaxLines = 3;
    }
}
