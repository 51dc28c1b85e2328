namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the counts of an item menu's items.</summary>
    [Command]
    public partial void MalzemelerMenusuVerileriniAlSQL(int hangiMenu);

    /// <summary>The counts of an item menu's items, in the order of its rows, but for the iron cannonball.</summary>
    [Reply]
    public partial void MalzemelerMenusuVerileriniAlDonenVeriSonucu(int hangiMenu, string[] gelenMiktarlar);

    private partial void OnMalzemelerMenusuVerileriniAlDonenVeriSonucu(int hangiMenu, string[] gelenMiktarlar)
    {
        if (!Enum.IsDefined((ItemMenu)hangiMenu))
        {
            Log.Warning($"The server named item menu {hangiMenu}, which does not exist.");
            return;
        }

        var reply = nameof(MalzemelerMenusuVerileriniAlDonenVeriSonucu);
        if (ItemCounts.AreValid(gelenMiktarlar, ItemMenus.Counted((ItemMenu)hangiMenu).Count(), reply))
        {
            gm.MalzemeMenusunuDuzenle(hangiMenu, gelenMiktarlar);
        }
    }
}
