using Microsoft.Identity.Client.Extensions.Msal;

namespace Brinvale.Desktop;

/// <summary>
/// The secrets of one data folder, as one item of the Secret Service (Linux) or the Keychain (macOS), or as a file
/// that only the user's account can decrypt (Windows).
/// </summary>
internal sealed class SystemVault(string folder) : IVault
{
    private const string Name = "credentials";
    private const string Application = "Brinvale";

    private Storage Storage => field ??= Storage.Create(new StorageCreationPropertiesBuilder(Name, folder)
        .WithLinuxKeyring(
            schemaName: "brinvale.credentials",
            collection: MsalCacheHelper.LinuxKeyRingDefaultCollection,
            secretLabel: "Brinvale logins",
            KeyValuePair.Create("application", Application),
            KeyValuePair.Create("folder", folder))
        .WithMacKeyChain(Application, folder)
        .Build());

    public Dictionary<string, object> Open()
    {
        using var turn = FileLock.Take(folder, Name);

        // Without this a locked keyring would read as an empty one.
        Storage.VerifyPersistence();
        return Read();
    }

    public void Write(string name, string secret)
    {
        using var turn = FileLock.Take(folder, Name);
        var secrets = Read();
        if (secret.Length > 0)
        {
            secrets[name] = secret;
        }
        else if (!secrets.Remove(name))
        {
            return;
        }

        Storage.WriteData(SettingsJson.Format(secrets));
    }

    private Dictionary<string, object> Read() => SettingsJson.Parse(Storage.ReadData()) ?? [];
}
