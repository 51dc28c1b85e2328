namespace Brinvale.Engine;

/// <summary>The system's protected store of secrets. Where none works, it keeps nothing and throws nothing.</summary>
public interface ICredentialStore
{
    /// <summary>Empty when there is no such entry.</summary>
    string Read(string name);

    /// <summary>An empty secret removes the entry.</summary>
    void Write(string name, string secret);
}

/// <summary>Keeps secrets for as long as the process runs.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string Read(string name) => secrets.GetValueOrDefault(name, "");

    public void Write(string name, string secret) => secrets[name] = secret;
}
