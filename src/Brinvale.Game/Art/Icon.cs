namespace Brinvale.Game;

/// <summary>Every SVG under assets/icons/, named after its file. The members are generated.</summary>
public static partial class Icon;
