namespace Brinvale.Game;

/// <summary>A form: Tab moves through its fields, and on the login form Enter logs in.</summary>
public class TabController : Column
{
    private const float EnterLockSeconds = 0.5f;

    /// <summary>The field that Tab selected last. It does not follow the mouse.</summary>
    private int gecisSayisi;

    /// <summary>Enter is locked.</summary>
    private bool zamanKisitlamasi;

    public TabController(params IEnumerable<Widget> children)
        : base(children)
    {
        Gap = Space.Small;
        VisibleChanged += _ => gecisSayisi = 0;
    }

    /// <summary>This is the login form.</summary>
    public bool anaMenudemi { get; init; }

    /// <summary>Its fields in Tab order.</summary>
    private List<InputField> inputlar => [.. Tree().OfType<InputField>().Where(input => input.IsShown)];

    protected override bool OnShortcut(Key key)
    {
        if (key == Key.Tab && inputlar is [_, ..] fields)
        {
            gecisSayisi = (gecisSayisi + 1) % fields.Count;
            fields[gecisSayisi].Select();
            return true;
        }

        if (key is Key.Return or Key.KeypadEnter && anaMenudemi && !zamanKisitlamasi)
        {
            zamanKisitlamasi = true;
            GameManager.gm.After(EnterLockSeconds, () => zamanKisitlamasi = false);
            GameManager.gm.GirisYap();
            return true;
        }

        return false;
    }
}
