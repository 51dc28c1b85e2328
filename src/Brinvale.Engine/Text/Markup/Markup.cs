namespace Brinvale.Engine;

/// <summary>Converts between plain text and the tagged text that <see cref="MarkupReader"/> describes.</summary>
public static class Markup
{
    /// <summary>Markup that shows exactly this text. Whatever comes from outside goes through here.</summary>
    public static string Escape(string plain) => plain.Replace("<", "<lt>", StringComparison.Ordinal);

    /// <summary>What a reader sees, without tags and sprites.</summary>
    public static string ToPlain(string markup) =>
        markup.Contains('<') ? MarkupInterpreter.Run(markup, default, sprites: null).Text : markup;
}
