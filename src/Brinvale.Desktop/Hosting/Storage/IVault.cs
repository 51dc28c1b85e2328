namespace Brinvale.Desktop;

/// <summary>Protected storage whose every call may block for as long as it likes, or throw.</summary>
internal interface IVault
{
    /// <summary>Makes sure that the vault works, and gives what it holds.</summary>
    Dictionary<string, object> Open();

    /// <summary>An empty secret removes the entry.</summary>
    void Write(string name, string secret);
}
