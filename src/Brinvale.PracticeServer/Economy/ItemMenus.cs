/*
 * Answers with the counts for one item menu; a number that ItemMenu does not define gets no reply.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void MalzemelerMenusuVerileriniAlSQL(Player player, int hangiMenu)
    {
        if (Enum.IsDefined((ItemMenu)hangiMenu))
        {
            var counts = CountsOf(player, ItemMenus.Counted((ItemMenu)hangiMenu));
            player.MalzemelerMenusuVerileriniAlDonenVeriSonucu(hangiMenu, counts);
        }
    }
}
