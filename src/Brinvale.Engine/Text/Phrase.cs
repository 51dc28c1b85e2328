using System.Text;

namespace Brinvale.Engine;

/// <summary>
/// Text for a player to read. A string becomes a phrase as plain text, so nothing from outside can smuggle in markup;
/// only the literal parts of <see cref="Of"/> are markup. A live phrase is a recipe that is worked out again whenever
/// the interface is relabelled, and anything built from one is live too.
/// </summary>
public readonly struct Phrase
{
    private readonly string? markup;
    private readonly Func<Phrase>? recipe;

    private Phrase(string? markup, Func<Phrase>? recipe)
    {
        this.markup = markup;
        this.recipe = recipe;
    }

    public static Phrase Empty => default;

    public bool IsEmpty => ToMarkup().Length == 0;

    public static implicit operator Phrase(string? plain) => new(Markup.Escape(plain ?? ""), null);

    public static Phrase operator +(Phrase first, Phrase second) => Join(Empty, [first, second]);

    /// <summary>For example <c>Phrase.Of($"&lt;b&gt;{name}&lt;/b&gt;")</c>, where the name is escaped.</summary>
    public static Phrase Of(PhraseBuilder template) => Join(Empty, template.Parts);

    /// <summary>Only for markup that this program wrote.</summary>
    public static Phrase FromMarkup(string trusted) => new(trusted, null);

    public static Phrase Live(Func<Phrase> recipe) => new(null, recipe);

    public static Phrase Join(Phrase separator, IEnumerable<Phrase> phrases)
    {
        Phrase[] parts = [.. phrases];
        return Derive([separator, .. parts], () => string.Join(separator.ToMarkup(), parts.Select(p => p.ToMarkup())));
    }

    /// <summary>Replaces each token in one pass, so that a value that looks like a token is left alone.</summary>
    public Phrase Fill(params (string Token, Phrase Value)[] values)
    {
        var template = this;
        return Derive([template, .. values.Select(pair => pair.Value)], () => Substitute(template.ToMarkup(), values));
    }

    public string ToMarkup() => recipe?.Invoke().ToMarkup() ?? markup ?? "";

    /// <summary>What a reader sees.</summary>
    public override string ToString() => Markup.ToPlain(ToMarkup());

    internal bool IsSameAs(Phrase other) => markup == other.markup && recipe == other.recipe;

    private static Phrase Derive(Phrase[] sources, Func<string> build) =>
        sources.Any(source => source.recipe is not null) ? Live(() => FromMarkup(build())) : FromMarkup(build());

    /// <summary>Tags are passed over, since a token such as "100" may also stand in a colour or a size.</summary>
    private static string Substitute(string template, (string Token, Phrase Value)[] values) => string.Concat(
        MarkupReader.Read(template).Select(part =>
            part.Kind == MarkupKind.Text ? SubstituteInText(part.Source.Span, values) : part.Source.ToString()));

    private static string SubstituteInText(ReadOnlySpan<char> template, (string Token, Phrase Value)[] values)
    {
        var result = new StringBuilder();
        while (!template.IsEmpty)
        {
            var (text, length) = (template[..1].ToString(), 1);
            foreach (var (token, value) in values)
            {
                if (token.Length > 0 && template.StartsWith(token))
                {
                    (text, length) = (value.ToMarkup(), token.Length);
                    break;
                }
            }

            result.Append(text);
            template = template[length..];
        }

        return result.ToString();
    }
}
