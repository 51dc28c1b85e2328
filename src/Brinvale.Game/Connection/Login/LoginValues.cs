namespace Brinvale.Game;

/// <summary>What a login sends. Not a record, whose text form would give the password away.</summary>
public sealed class LoginValues(string name, string password, int version, string device, string model, string kind)
{
    /// <summary>The user name.</summary>
    public string kayitliKullaniciAdi => name;

    /// <summary>The password.</summary>
    public string kayitliSifre => password;

    /// <summary>The client's version.</summary>
    public int kayitliVersion => version;

    /// <summary>The device's identifier.</summary>
    public string kayitliCihaz => device;

    /// <summary>The device's model.</summary>
    public string kayitliCihazBilgi => model;

    /// <summary>The kind of device.</summary>
    public string kayitliCihazTipi => kind;
}
