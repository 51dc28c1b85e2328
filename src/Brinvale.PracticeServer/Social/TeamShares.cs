namespace Brinvale.PracticeServer;

// When a team member is paid for sinking something of the computer's, each other member afloat on the same map is
// paid half of every amount of that reward, rounded down, and told so by the team's share broadcast of its kind. The
// blue dragon's crystal stays with its killer. Kinds without a share broadcast (the bone ship, the raid's and the
// bonus rooms' ships) share nothing.
public sealed partial class GameServer
{
    private const int ShareDivisor = 2;

    [Joins(nameof(NpcSunk))]
    private void ShareKill(Player winner, INpcBounty npc)
    {
        if (TeamOf(winner.oyuncununid) is not var (_, team))
        {
            return;
        }

        var share = npc.Reward.Where(amount => amount.Good != Good.Crystal)
            .Select(amount => amount with { Count = amount.Count / ShareDivisor }).ToList();
        var mates = team.Members.Where(id => id != winner.oyuncununid).Select(FindPlayer).OfType<Player>()
            .Where(mate => mate.Can > 0 && mate.harita == winner.harita).ToList();
        foreach (var mate in mates)
        {
            if (TellShare(npc, share, mate.oyuncununid, winner))
            {
                Grant(mate.oyuncununid, share);
            }
        }
    }

    /// <summary>Sends the share broadcast of the kind; false for a kind that shares nothing.</summary>
    private bool TellShare(INpcBounty npc, List<Amount> share, int receiver, Player winner)
    {
        var (killer, killerName) = (winner.oyuncununid, NameOf(winner.oyuncununid));
        string Of(Good good) => share.Where(amount => amount.Good == good).Sum(amount => amount.Count).Digits;
        var (experience, gold, diamonds) = (Of(Good.Experience), Of(Good.Gold), Of(Good.Diamond));
        var hub = Hub;
        switch (npc)
        {
            case BotKontrol ship:
                var shownDiamonds = diamonds == "0" ? "" : diamonds;
                hub.TakimOdulDonusu(ship.geminame, experience, gold, shownDiamonds, receiver, killer, killerName);
                return true;
            case TicaretGemisiKontrol ship:
                hub.TakimOdulDonusuTicaretGemisi(ship.geminame, gold, receiver, killer, killerName);
                return true;
            case SaldiranNPC ship:
                hub.TakimOdulDonusuAgresifGemisi(ship.geminame, diamonds, receiver, killer, killerName);
                return true;
            case DragonKontrol ship:
                hub.TakimOdulDonusuDragon(ship.geminame, experience, receiver, killer, killerName);
                return true;
            case EventBotKontrol ship:
                hub.TakimOdulDonusuEtkinlikGemi(
                    ship.geminame,
                    experience,
                    Of(Good.ElitePoints),
                    Of(Good.EventPoints),
                    receiver,
                    killer,
                    killerName);
                return true;
            case YaratikKontrol creature:
                hub.TakimOdulDonusuCanavar(creature.geminame, experience, receiver, killer, killerName);
                return true;
            case EtkinlikYaratikKontrol creature:
                var pieces = (int)share.Where(part => part.Good == Good.EventCannonball).Sum(part => part.Count);
                hub.TakimOdulDonusuEtkinlikYaratik(
                    creature.geminame,
                    experience,
                    receiver,
                    killer,
                    killerName,
                    Of(Good.EventPoints),
                    pieces,
                    Slot.EventCannonball.Number);
                return true;
            case EmperorYaratikKontrol creature:
                var amount = share.Sum(part => part.Count).Digits;
                hub.TakimOdulDonusuEmperorYaratik(
                    creature.geminame, amount, receiver, killer, killerName, creature.verilenOdulTuru);
                return true;
            default:
                return false;
        }
    }
}
