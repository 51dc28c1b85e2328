namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>How long the rings of one attack area stay; another cannot be used meanwhile.</summary>
    private const double AttackAreaSeconds = 900;

    public void MenzilEsyasiKullanSQL(Player player)
    {
        // The rings show the reach without books, and the reach with either book beside it.
        if (TryUse(player, Good.AttackArea, Stamp.AttackArea, wait: AttackAreaSeconds))
        {
            player.OyuncuMenzilGosterSunucuVeriDonus(player.Menzil);
        }
    }

    public void PusulaKullanSunucu(Player player)
    {
        if (!TryUse(player, Good.Compass, Stamp.Compass, Cooldown.Compass))
        {
            return;
        }

        var found = Players.Where(other => other != player && IsFoundByCompass(other, player)).ToList();
        var admirals = Scene.All<Admiral>().ToList()
            .Where(boss => boss is { Can: > 0 } && boss.HaritaKac == player.harita);
        player.PusulaKullanSunucuVeriDonus(
            [.. found.Select(other => other.Object.Position)],
            [.. found.Select(other => other.oyuncununklanid)],
            [.. admirals.Select(boss => boss.Object.Position)]);
        player.SkilleriCollDownSok((int)Cooldown.Compass);
    }

    /// <summary>Ships afloat on the same map, except those that are invisible to the user's fleet.</summary>
    private static bool IsFoundByCompass(Player other, Player user) => other.harita == user.harita
        && other.Can > 0
        && (other.gemiOzelBirSeyYapti != Invisible
            || (other.oyuncununklanid > 0 && other.oyuncununklanid == user.oyuncununklanid));
}
