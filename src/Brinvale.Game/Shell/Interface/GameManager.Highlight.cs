namespace Brinvale.Game;

public sealed partial class GameManager
{
    public const int WhiteHighlight = 0;
    public const int SandHighlight = 1;

    private static readonly Colour Sand = Colour.Hex(0xDEB27B);
    private static readonly Colour[] HighlightColours = [Colour.White, Sand, Colour.White, Sand];

    /// <summary>The highlight colour last chosen.</summary>
    private Colour kullanilanRenk;

    /// <summary>Chooses the highlight colour, 0 to 3; any other number leaves it.</summary>
    public void RenkDegistirmeDegerAta(int gelenDeger)
    {
        if (gelenDeger >= 0 && gelenDeger < HighlightColours.Length)
        {
            kullanilanRenk = HighlightColours[gelenDeger];
        }
    }

    /// <summary>Paints an image in the highlight colour.</summary>
    public void ButonRenginiDegistir(Image gelenImage) => gelenImage.Tint = kullanilanRenk;

    /// <summary>Paints a text in the highlight colour.</summary>
    public void XXXButonYaziRenginiDegistir(Label gelenImage) => gelenImage.Colour = kullanilanRenk;

    /// <summary>Hides what is shown, and shows what is not.</summary>
    public static void ObjeAcKapatButton(Widget obje) => obje.Visible = !obje.IsShown;
}
