using System.Collections.Frozen;

namespace Brinvale.Net;

/// <summary>All that client and server must agree on. It is immutable, so every scene can share one.</summary>
public sealed class Protocol
{
    private readonly FrozenDictionary<Template, uint> templateKeys;

    /// <exception cref="ArgumentException">Two calls or templates share a key, or a template is pooled.</exception>
    public Protocol(IEnumerable<NetCall> calls, IEnumerable<SyncedVariable> variables, IEnumerable<Template> templates)
    {
        Calls = Index(calls, call => call.Key, call => call.Signature);
        Variables = [.. variables];
        Templates = Index(templates.Distinct(), template => NameHash.Of(template.Name), template => template.Name);
        templateKeys = Templates.ToFrozenDictionary(entry => entry.Value, entry => entry.Key);

        // An object from a pool would keep the variables of its earlier life, and their hooks would not run.
        if (Templates.Values.FirstOrDefault(template => template.IsPooled) is { } pooled)
        {
            throw new ArgumentException($"The template {pooled.Name} cannot be both spawnable and pooled.");
        }
    }

    /// <summary>By wire key.</summary>
    public IReadOnlyDictionary<ushort, NetCall> Calls { get; }

    public IReadOnlyList<SyncedVariable> Variables { get; }

    /// <summary>The spawnable templates, by the hash of their name.</summary>
    public IReadOnlyDictionary<uint, Template> Templates { get; }

    internal uint KeyOf(Template? template) => template is not null && templateKeys.TryGetValue(template, out var key)
        ? key
        : throw new ArgumentException($"Only an instance of a [Spawnable] template can be spawned: {template?.Name}");

    private static FrozenDictionary<TKey, T> Index<TKey, T>(
        IEnumerable<T> items,
        Func<T, TKey> key,
        Func<T, string> name)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        foreach (var item in items)
        {
            if (!index.TryAdd(key(item), item))
            {
                throw new ArgumentException($"{name(index[key(item)])} and {name(item)} have the same wire key.");
            }
        }

        return index.ToFrozenDictionary();
    }
}
