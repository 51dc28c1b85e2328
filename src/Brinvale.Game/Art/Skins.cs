namespace Brinvale.Game;

/// <summary>The stretchable backgrounds under assets/skins/.</summary>
public static class Skins
{
    public static readonly Skin Window = Load("window", corner: 42, overhang: 16);

    /// <summary>A framed piece of the game view, a tooltip or a list that floats.</summary>
    public static readonly Skin Plate = Load("plate", corner: 14, overhang: 4);

    /// <summary>The plate, opaque, so that no text beneath a tooltip shows through its own.</summary>
    public static readonly Skin Tip = Load("tip", corner: 14, overhang: 4);

    /// <summary>A raised group inside a window.</summary>
    public static readonly Skin Card = Load("card", corner: 8);

    /// <summary>A sunken area: a field, a slot, a list.</summary>
    public static readonly Skin Well = Load("well", corner: 8);
    public static readonly Skin WellFocused = Load("well-focused", corner: 8);

    /// <summary>Darkens the sea behind a line of text.</summary>
    public static readonly Skin Shade = Load("shade", corner: 8);
    public static readonly Skin Highlight = Load("highlight", corner: 6);

    /// <summary>Marks a place where what is being dragged may be dropped.</summary>
    public static readonly Skin Glow = Load("glow", corner: 8);

    /// <summary>A white gloss for the filled part of a meter, which tints it.</summary>
    public static readonly Skin Bar = Load("bar", corner: 4);
    public static readonly Skin BrassBar = Load("brass-bar", corner: 4);
    public static readonly Skin Groove = Load("groove", corner: 4);
    public static readonly Skin Rule = Load("rule", corner: 0);

    /// <summary>Dark on the left, clear on the right.</summary>
    public static readonly Skin Veil = Load("veil", corner: 0, overhang: 12);

    /// <summary>The veil for a right-to-left screen: dark on the right, clear on the left.</summary>
    public static readonly Skin VeilMirrored = Load("veil-mirrored", corner: 0, overhang: 12);

    public static readonly ButtonLook GoldButton = LoadButton("gold");
    public static readonly ButtonLook SteelButton = LoadButton("steel");
    public static readonly ButtonLook FlatButton = new(null, Highlight, Shade);

    /// <summary>The caps of keys: an ordinary one, one that is in use, and the one in question.</summary>
    public static readonly ButtonLook FreeKey = new(KeyCap(""), KeyCap("-hovered"), KeyCap("-pressed"));
    public static readonly ButtonLook TakenKey = Unchanging(KeyCap("-taken"));
    public static readonly ButtonLook CurrentKey = Unchanging(KeyCap("-current"));

    private static Skin KeyCap(string suffix) => Load("key" + suffix, corner: 10);

    private static ButtonLook Unchanging(Skin skin) => new(skin, skin, skin);

    private static Skin Load(string name, float corner, float overhang = 0) =>
        new(Assets.Svg($"skins/{name}.svg"), corner, overhang);

    private static ButtonLook LoadButton(string name)
    {
        return new ButtonLook(State(""), State("-hovered"), State("-pressed"));

        Skin State(string suffix) => Load(name + suffix, corner: 10, overhang: 2);
    }
}
