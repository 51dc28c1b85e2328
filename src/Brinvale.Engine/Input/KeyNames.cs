using System.Collections.Frozen;

namespace Brinvale.Engine;

public static class KeyNames
{
    private static readonly FrozenDictionary<string, Key> ByName =
        Enum.GetValues<Key>().ToFrozenDictionary(key => key.ToString());

    extension(Key key)
    {
        public bool IsMouseButton => key is >= Key.Mouse0 and <= Key.Mouse6;

        /// <summary>The key with exactly this name. Unlike parsing the enumeration, it accepts no numbers.</summary>
        public static Key? Named(string name) => ByName.TryGetValue(name, out var found) ? found : null;
    }
}
