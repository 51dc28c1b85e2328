namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks to which emperor the player is sworn.</summary>
    [Command]
    public partial void EmperorBilgiGosterSQL();

    /// <summary>Swears allegiance to an emperor, 1 to 4.</summary>
    [Command]
    public partial void EmperorSecSQL(int gelenimparator);

    /// <summary>Breaks the oath of allegiance, paying the tribute.</summary>
    [Command]
    public partial void EmperorResetSQL();

    /// <summary>The emperor to whom the player is sworn, as the panel opens.</summary>
    [Reply]
    public partial void EmperorBilgiGosterDonenVeriSonucu(int gelenhangiimaparatorabagli);

    /// <summary>The emperor to whom the player is sworn, after swearing.</summary>
    [Reply]
    public partial void EmperorSecDonenVeriSonucu(int gelenhangiimaparatorabagli);

    /// <summary>The emperor to whom the player is sworn, after breaking the oath.</summary>
    [Reply]
    public partial void EmperorResetDonenVeriSonucu(int gelenhangiimaparatorabagli);

    private partial void OnEmperorBilgiGosterDonenVeriSonucu(int gelenhangiimaparatorabagli) =>
        KeepAllegiance(gelenhangiimaparatorabagli);

    private partial void OnEmperorSecDonenVeriSonucu(int gelenhangiimaparatorabagli)
    {
        KeepAllegiance(gelenhangiimaparatorabagli);
        OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
    }

    private partial void OnEmperorResetDonenVeriSonucu(int gelenhangiimaparatorabagli)
    {
        KeepAllegiance(gelenhangiimaparatorabagli);
        OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
        AltinVeElmasimiziGuncelleSQL();
    }

    private void KeepAllegiance(int emperor)
    {
        hangiimaparatorabagli = emperor;
        gm.EmperorMenuDuzenle(emperor);
    }
}
