namespace Brinvale.Engine;

/// <summary>The player's stored settings: each case-sensitive key holds one integer or one string.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> values = [];

    /// <summary>Grows with every real change; a host saves when it differs from what it saved last.</summary>
    public long Revision { get; private set; }

    /// <summary>Every key with its <see cref="int"/> or <see cref="string"/>.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>0 for a key that holds no integer.</summary>
    public int ReadInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    /// <summary>Empty for a key that holds no string.</summary>
    public string ReadString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Write(string key, int value) => Store(key, value);

    public void Write(string key, string value) => Store(key, value);

    public void WriteIfMissing(string key, int value) => Store(key, values.GetValueOrDefault(key) ?? value);

    public void WriteIfMissing(string key, string value) => Store(key, values.GetValueOrDefault(key) ?? value);

    private void Store(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            Revision++;
        }
    }
}
