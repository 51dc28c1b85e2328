namespace Brinvale.Game;

// User names are preferences; passwords only ever go to the system's protected store.
public sealed partial class GameManager
{
    private const int LoginSlots = 4;

    private RememberedLoginsForm RememberedLogins => field ??= logincanvas.AddForm(new RememberedLoginsForm(this));

    /// <summary>Remembers the login that the server has just accepted, if its name has a slot or one is free.</summary>
    public void OyuncununGirisBilgileriniKaydet()
    {
        if (OyunNetworkManager.Instance.RememberedLogin is not { } login)
        {
            return;
        }

        for (var slot = 0; slot < LoginSlots; slot++)
        {
            if (NameIn(slot) == "" || NameIn(slot) == login.kayitliKullaniciAdi)
            {
                StoreLogin(slot, login.kayitliKullaniciAdi, login.kayitliSifre);
                Preferences.Write(PreferenceKey.ChosenLogin, slot);
                return;
            }
        }
    }

    /// <summary>Fills the login form from a slot.</summary>
    public void OyuncununGirisBilgisiniGetir(int gelenid)
    {
        logincanvas.LoginPlace.kullaniciaditext.Text = NameIn(gelenid);
        logincanvas.LoginPlace.sifretext.Text = PasswordIn(gelenid);
    }

    /// <summary>Forgets a slot and closes the gap.</summary>
    public void OyuncununGirisBilgisiniSil(int id)
    {
        for (var slot = id; slot < LoginSlots - 1; slot++)
        {
            StoreLogin(slot, NameIn(slot + 1), PasswordIn(slot + 1));
        }

        StoreLogin(LoginSlots - 1, "", "");
        var chosen = Preferences.ReadInt(PreferenceKey.ChosenLogin);
        Preferences.Write(PreferenceKey.ChosenLogin, chosen == id ? 0 : chosen > id ? chosen - 1 : chosen);
        OyuncununGirisBilgisiniGoster();
    }

    /// <summary>Shows the list.</summary>
    public void OyuncununGirisBilgisiniGoster()
    {
        var logins = Enumerable.Range(0, LoginSlots).Select(slot => (slot, Name: NameIn(slot)));
        RememberedLogins.Show([.. logins.Where(login => login.Name != "")]);
        logincanvas.Show(RememberedLogins);
    }

    private static string CredentialName(int slot) => $"login{slot}";

    private string NameIn(int slot) => Preferences.ReadString(PreferenceKey.RememberedName(slot));

    /// <summary>An empty slot spares the protected store, whose first answer can be slow.</summary>
    private string PasswordIn(int slot) => NameIn(slot) == "" ? "" : Scene.Host.Credentials.Read(CredentialName(slot));

    private void StoreLogin(int slot, string name, string password)
    {
        Preferences.Write(PreferenceKey.RememberedName(slot), name);
        Scene.Host.Credentials.Write(CredentialName(slot), password);
    }

    [Joins(nameof(StartFeatures), StartOrder.Restore)]
    private void RestoreLoginForm()
    {
        if (!Preferences.Has(PreferenceKey.RememberedName(0)))
        {
            for (var slot = 0; slot < LoginSlots; slot++)
            {
                StoreLogin(slot, "", "");
            }
        }

        OyuncununGirisBilgisiniGetir(Preferences.ReadInt(PreferenceKey.ChosenLogin));
    }
}
