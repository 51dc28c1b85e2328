namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the enchanted pirate's five values.</summary>
    [Command]
    public partial void EfsunluKorsanGosterSQL();

    /// <summary>Casts an enchantment, which rolls five new values.</summary>
    [Command]
    public partial void KorsanaEfsunBasSQL();

    /// <summary>Applies the last roll.</summary>
    [Command]
    public partial void KorsanaEfsunGerceklestirSQL();

    /// <summary>Casts a special enchantment.</summary>
    [Command]
    public partial void KorsanaEfsunOzelBasSQL(int gelenid);

    /// <summary>The five values that the ship has.</summary>
    [Reply]
    public partial void EfsunluKorsanGosterSQLVeriDonus(int[] gelenDizi);

    /// <summary>The five values that the ship has, and the five that a cast rolled.</summary>
    [Reply]
    public partial void KorsanaEfsunBasVeriDonus(int[] gelenDizi, int[] yeniGelenDizi);

    /// <summary>The roll was applied.</summary>
    [Reply]
    public partial void KorsanaEfsunGerceklestirVeriDonus();

    private partial void OnEfsunluKorsanGosterSQLVeriDonus(int[] gelenDizi)
    {
        WarnIfShort(gelenDizi);
        gm.EfsunluKorsanSayfasiniDuzenle(gelenDizi);
    }

    private partial void OnKorsanaEfsunBasVeriDonus(int[] gelenDizi, int[] yeniGelenDizi)
    {
        AltinVeElmasimiziGuncelleSQL();
        WarnIfShort(gelenDizi);
        WarnIfShort(yeniGelenDizi);
        gm.EfsunluKorsanDegistirmeSayfasiniAc(gelenDizi, yeniGelenDizi);
    }

    private partial void OnKorsanaEfsunGerceklestirVeriDonus() => EfsunluKorsanGosterSQL();

    /// <summary>A short list still shows the values that it has.</summary>
    private static void WarnIfShort(int[] values)
    {
        if (values.Length < Enchantment.Count)
        {
            Scene.Current.Log.Warning($"The server sent {values.Length} enchantment values, not {Enchantment.Count}.");
        }
    }
}
