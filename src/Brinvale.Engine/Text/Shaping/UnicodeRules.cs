using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Topten.RichTextKit.Utils;

namespace Brinvale.Engine;

/// <summary>
/// Unicode's bidirectional (UAX #9) and line breaking (UAX #14) algorithms, from RichTextKit. It keeps both internal,
/// and its public layout misplaces numbers and brackets after Arabic, so this one file reaches in for them.
/// </summary>
internal sealed class UnicodeRules
{
    private const string BidiType = "Topten.RichTextKit.Bidi, Topten.RichTextKit";
    private const string BidiDataType = "Topten.RichTextKit.BidiData, Topten.RichTextKit";
    private const string BreakerType = "Topten.RichTextKit.LineBreaker, Topten.RichTextKit";
    private const sbyte RightToLeftLevel = 1;
    private const sbyte LevelOfFirstStrongLetter = 2;

    /// <summary>An accessor cannot name an internal struct.</summary>
    private static readonly FieldInfo BreakPosition =
        Type.GetType("Topten.RichTextKit.LineBreak, Topten.RichTextKit", throwOnError: true)!.GetField("PositionWrap")!;

    private readonly object bidi = NewBidi();
    private readonly object bidiData = NewBidiData();

    /// <summary>
    /// The embedding level of each code point, and of the paragraph. Odd levels run from right to left.
    /// </summary>
    public (sbyte[] Levels, int ParagraphLevel) ResolveLevels(int[] codePoints, bool prefersRightToLeft)
    {
        var natural = Resolve(codePoints, LevelOfFirstStrongLetter);
        return prefersRightToLeft && natural.ParagraphLevel == 0 && natural.Levels.Any(sbyte.IsOddInteger)
            ? Resolve(codePoints, RightToLeftLevel)
            : natural;
    }

    /// <summary>The indexes of the code points with which a new line may begin.</summary>
    public static HashSet<int> FindBreaks(int[] codePoints)
    {
        var breaker = NewBreaker();
        Reset(breaker, new Slice<int>(codePoints));
        var breaks = (IEnumerable)GetBreaks(breaker, mandatoryOnly: false);
        return [.. breaks.Cast<object>().Select(BreakPosition.GetValue).Cast<int>()];
    }

    private (sbyte[] Levels, int ParagraphLevel) Resolve(int[] codePoints, sbyte paragraphLevel)
    {
        Init(bidiData, new Slice<int>(codePoints), paragraphLevel);
        Process(bidi, bidiData);
        return (ResolvedLevels(bidi).ToArray(), ParagraphLevel(bidi));
    }

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    [return: UnsafeAccessorType(BidiType)]
    private static extern object NewBidi();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    [return: UnsafeAccessorType(BidiDataType)]
    private static extern object NewBidiData();

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    [return: UnsafeAccessorType(BreakerType)]
    private static extern object NewBreaker();

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void Init([UnsafeAccessorType(BidiDataType)] object data, Slice<int> text, sbyte level);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void Process(
        [UnsafeAccessorType(BidiType)] object bidi, [UnsafeAccessorType(BidiDataType)] object data);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_ResolvedLevels")]
    private static extern Slice<sbyte> ResolvedLevels([UnsafeAccessorType(BidiType)] object bidi);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_ResolvedParagraphEmbeddingLevel")]
    private static extern int ParagraphLevel([UnsafeAccessorType(BidiType)] object bidi);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void Reset([UnsafeAccessorType(BreakerType)] object breaker, Slice<int> text);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    [return: UnsafeAccessorType(
        "System.Collections.Generic.List`1[[Topten.RichTextKit.LineBreak, Topten.RichTextKit]]")]
    private static extern object GetBreaks([UnsafeAccessorType(BreakerType)] object breaker, bool mandatoryOnly);
}
