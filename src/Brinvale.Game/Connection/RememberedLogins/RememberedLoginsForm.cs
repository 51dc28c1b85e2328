/*
 * Builds a row for each login the hub passes in; the name fills the login form from that slot and
 * goes back, while the cross has the hub forget the slot and show the list anew.
 */
namespace Brinvale.Game;

/// <summary>Lists the remembered logins, to choose one or to forget it.</summary>
public sealed class RememberedLoginsForm : LoginPanel
{
    private readonly GameManager hub;

    /// <summary>The rows.</summary>
    private readonly Column girisKayitliBilgiler = new() { Gap = Space.Small };

    public RememberedLoginsForm(GameManager hub)
    {
        this.hub = hub;
        GoBack = hub.Accounts.ShowLogin;
        Replace(Titled(Slot.RegisteredAccount), girisKayitliBilgiler, new Rule(), new LinkButton(Slot.Back, GoBack));
    }

    public void Show(IReadOnlyList<(int Slot, string Name)> logins) => girisKayitliBilgiler.Replace(logins.Count > 0
        ? logins.Select(login => RowOf(login.Slot, login.Name))
        : [new Hint(Caption.NothingYet) { Style = Theme.Small.Centred, Margin = Space.Medium }]);

    /// <summary>
    /// Both buttons capture the slot, not the row's position; forgetting slot 1 moves slot 2's
    /// login into it, so rows built earlier no longer match.
    /// </summary>
    private Widget RowOf(int slot, string name)
    {
        var choose = new PlainButton(name, () => hub.OyuncununGirisBilgisiniGetir(slot)) { Grow = 1 };
        choose.Caption.MaxLines = 1;
        choose.Clicked += GoBack;
        return new Row(choose, new IconButton(Icon.Cross, Slot.Remove, () => hub.OyuncununGirisBilgisiniSil(slot)))
        {
            Gap = Space.Small,
        };
    }
}
