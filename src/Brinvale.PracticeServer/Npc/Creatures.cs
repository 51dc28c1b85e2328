/*
 * Handles hits on creatures, lets the emperor map's creatures shoot back, and spawns creatures to
 * order. Each part joins a shared hook: ShotLanded for damage, ArmNpc for starting the firing
 * routine, SpawnForOrder for requests. The attacker that a creature remembers is what its firing
 * routine later aims at.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    [Joins(nameof(ShotLanded))]
    private void HitCreature(Player attacker, SceneObject target, int damage)
    {
        switch (target.Get<NpcCreature>())
        {
            case HuntedCreature hunted:
                // The attacker is recorded before the damage is applied, and the one whose hit
                // brings Can to zero or below is paid.
                hunted.SonSaldiranOyuncuDegerAta(attacker);
                hunted.NpcninCaniniAzalt(damage);
                if (hunted.Can <= 0)
                {
                    OdulVer(hunted, attacker);
                }

                break;
            // Other creatures only take the damage here, with no attacker recorded and no reward
            // paid. A target that is no NpcCreature gives null, which matches neither case.
            case { } boss:
                boss.NpcninCaniniAzalt(damage);
                break;
        }
    }

    [Joins(nameof(ArmNpc))]
    private void ArmCreature(SceneObject npc)
    {
        if (npc.Get<EmperorYaratikKontrol>() is { } creature)
        {
            creature.StartRoutine(KeepFiringBack(creature));
        }
    }

    /// <summary>It fires only at the player who attacked it, while that one is within reach.</summary>
    private IEnumerator<Wait> KeepFiringBack(EmperorYaratikKontrol creature)
    {
        while (true)
        {
            yield return Wait.Seconds(creature.saldirihizi);
            // Checked anew after each wait, so an enemy out of reach is skipped for that round and
            // fired at again once back within it.
            if (creature is { Can: > 0, sonsaldiranoyuncuscript: { } enemy } && IsInReach(creature, enemy))
            {
                FireAt(creature, enemy);
            }
        }
    }

    [Joins(nameof(SpawnForOrder))]
    private void SpawnCreatureForOrder(SpawnRequest request)
    {
        var (data, map) = (CreatureData.Loaded, request.Map);
        if (request.IsFor(OrderedKind.SeaCreature, data.Sea.Count))
        {
            // The requested kind is an offset from SeaCreature: SeaCreature + 2 gives index 2, the
            // third entry of data.Sea. The count passed to IsFor has to match that list, or the
            // index could run past it.
            var kind = request.Kind - (int)OrderedKind.SeaCreature;
            request.Answer(data.Sea[kind].Name, Hub.DusmanYaratikUret(data.Sea[kind].Name, map, kind));
        }
        else if (request.IsFor(OrderedKind.EventCreature))
        {
            request.Answer(data.Event.Name, Hub.DusmanEtkinlikYaratikUret(data.Event.Name, map));
        }
        else if (request.IsFor(OrderedKind.EventMonster))
        {
            // Takes the first place available: the one requested, then that of the first player
            // found on the map, then one from the hub.
            var near = request.Beside ?? FindPlayerOn(map)?.Object.Position ?? Hub.SpawnKonumDondur(map);
            request.Answer(data.Monster.Name, Hub.DusmanEtkinlikCanavarUret(data.Monster.Name, map, near));
        }
        else if (request.IsFor(OrderedKind.EmperorCreature))
        {
            // It belongs to the emperor map, and would be seen nowhere else.
            var spawned = map == EmperorYaratikKontrol.EmperorMap
                ? Hub.EmperorDusmanYaratikUret(data.Emperor.Name, map)
                : null;
            request.Answer(data.Emperor.Name, spawned);
        }
    }

    private Player? FindPlayerOn(int map) => Players.FirstOrDefault(player => player.harita == map);
}
