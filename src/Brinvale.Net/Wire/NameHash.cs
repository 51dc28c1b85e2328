namespace Brinvale.Net;

/// <summary>32-bit FNV-1a, which names calls and templates on the wire. The generator compiles this file too.</summary>
internal static class NameHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static uint Of(string text)
    {
        var hash = OffsetBasis;
        foreach (var character in text)
        {
            hash = (hash ^ (byte)character) * Prime;
        }

        return hash;
    }
}
