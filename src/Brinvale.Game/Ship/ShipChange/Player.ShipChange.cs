namespace Brinvale.Game;

// A refused change gets no answer. The new model comes with the ship's type, which every observer hears of.
public sealed partial class Player
{
    /// <summary>The shield is redrawn once the new model stands.</summary>
    private const float ShieldRedrawSeconds = 1;

    /// <summary>Asks to sail a ship of another type.</summary>
    [Command]
    public partial void GemiDegistirControl(int gemiId);

    /// <summary>The ship has been changed, and here are the elite points.</summary>
    [Reply]
    public partial void GemiDegistirDonus(long elitpuan);

    /// <summary>The ship has been changed.</summary>
    [Reply]
    public partial void GemiDegistirDonusElitsiz();

    private partial void OnGemiDegistirDonus(long elitpuan)
    {
        oyuncuelitpuan = elitpuan;
        ElitPuanLeveliniHesapla(elitpuan);
        OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
        gm.EscapeTusuCalisanlar();
        After(ShieldRedrawSeconds, RefreshLook);
    }

    private partial void OnGemiDegistirDonusElitsiz() => gm.EscapeTusuCalisanlar();
}
