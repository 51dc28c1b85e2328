namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const int ShortestCode = 3;

    public CodeWindow Codes => field ??= Windows.Add(new CodeWindow(this));

    /// <summary>The main menu's way to the code window.</summary>
    public Button codePlace => field ??= MainMenuWindow.Tile(Icon.Code, Slot.Code, () => Codes.Open());

    /// <summary>Sends a code as typed if it is an event code, and otherwise without its blanks.</summary>
    public void KodYolla(InputField yollanacakkod)
    {
        var code = yollanacakkod.Text;
        if (code.Length < ShortestCode)
        {
            return;
        }

        if (code[0] == '#')
        {
            Me?.EtkinlikKodYolla(code);
        }
        else
        {
            Me?.KodYolla(code.Replace(" ", ""));
        }
    }

    public void ShowCodeVerdict(int slot)
    {
        Codes.kodgeridonenveri.Text = Slot.FromServer(slot);
        if (slot == Slot.Congratulations.Number)
        {
            SonOLayYazdir(Slot.CodeRedeemed);
        }
    }

    [Joins(nameof(FillMainMenu), MenuOrder.System + 10)]
    private void OfferCodes(MainMenuWindow menu) => menu.AddEntry(codePlace);
}
