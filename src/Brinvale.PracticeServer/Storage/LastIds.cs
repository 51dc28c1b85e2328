using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The highest id given out for each class of record, so that none is ever used again.</summary>
internal sealed record LastIds : StoredRecord
{
    public ImmutableDictionary<string, int> ByKind { get; init; } = [];

    public LastIds Advance(string kind) =>
        this with { ByKind = ByKind.SetItem(kind, ByKind.GetValueOrDefault(kind) + 1) };
}
