namespace Brinvale.Game;

public sealed partial class Player
{
    private const double KillEffectSeconds = 2;

    /// <summary>The type that this ship's balls look like, if it has ammunition of its own.</summary>
    private int? OwnAmmunition => hangiGemi switch
    {
        57 or 61 => 12,
        64 => 11,
        66 or 78 => 13,
        70 => 14,
        88 => 17,
        95 => 18,
        98 => 20,
        _ => null,
    };

    /// <summary>This ship fired a volley.</summary>
    [Broadcast]
    public partial void RpcGulleYarat(
        SceneObject? target,
        int type,
        int damage,
        bool powder,
        bool shield,
        bool critical,
        int stolenHealth,
        SceneObject? attacker);

    /// <summary>This ship fired a rocket.</summary>
    [Broadcast]
    public partial void RpcRoketYarat(SceneObject? target, int damage, SceneObject? attacker);

    /// <summary>This ship fired an ice rocket.</summary>
    [Broadcast]
    public partial void RpcBuzRoketYarat(SceneObject? target, int damage, SceneObject? attacker);

    /// <summary>A ship has sunk another. The full set of medals makes more of a show of it.</summary>
    [Broadcast]
    public partial void OdulDonusuLevelAtlamaEfekti(
        [AsTransform] SceneObject? winner,
        int medals,
        [AsTransform] SceneObject? loser);

    /// <summary>Shows a ship's triumph.</summary>
    public static void ShowKillEffect(SceneObject? ship) =>
        ship?.Scene.Instantiate(BattleEffects.gemiOldurmeEfektPrefap, parent: ship).DestroyAfter(KillEffectSeconds);

    private partial void OnRpcGulleYarat(
        SceneObject? target,
        int type,
        int damage,
        bool powder,
        bool shield,
        bool critical,
        int stolenHealth,
        SceneObject? attacker)
    {
        if (Cannonball.OfType(type) is null)
        {
            Log.Warning($"The server named cannonball type {type}, which does not exist.");
            return;
        }

        var isHealing = type == Cannonball.HealingType;
        if (Announce(target, attacker, isHostile: !isHealing) is { } shown)
        {
            var shot = new Shot(isHealing ? type : OwnAmmunition ?? type, damage)
            {
                barutaktiflikdurumu = powder,
                kalkanaktiflikdurumu = shield,
                kritikgelmedurumu = critical,
            };
            RpcGullesiLocalYaratma(shown, shot, stolenHealth);
        }
    }

    /// <summary>Shows a volley, and the health that it stole over the shooter.</summary>
    private void RpcGullesiLocalYaratma(SceneObject target, Shot shot, int stolenHealth)
    {
        if (GulleHareket.Fire(Object, target, shot) && stolenHealth > 0)
        {
            DamageTextSayilar.Show(Object, Phrase.Of($"+{stolenHealth}"), new Shot(shot.gulleid, -stolenHealth));
        }
    }

    private partial void OnRpcRoketYarat(SceneObject? target, int damage, SceneObject? attacker) =>
        ShowRocket(RoketKontrolYeni.roket, target, damage, attacker);

    private partial void OnRpcBuzRoketYarat(SceneObject? target, int damage, SceneObject? attacker) =>
        ShowRocket(RoketKontrolYeni.buzRoket, target, damage, attacker);

    private partial void OnOdulDonusuLevelAtlamaEfekti(SceneObject? winner, int medals, SceneObject? loser)
    {
        ShowKillEffect(winner);
        if (medals == PrimeSet.All && winner is not null)
        {
            gm.GemiUstundenEasyYazdir(winner);
        }

        if (medals == PrimeSet.All && loser is not null && gm.efektMod)
        {
            gm.ReaperOlustur(loser);
        }
    }

    private void ShowRocket(Template kind, SceneObject? target, int damage, SceneObject? attacker)
    {
        if (Announce(target, attacker, isHostile: true) is { } shown)
        {
            RoketKontrolYeni.Fire(kind, Object, shown, damage);
        }
    }

    /// <summary>
    /// Opens the attacked-by panel for a shot at the own ship. Gives the target if the shot is to be drawn.
    /// </summary>
    private SceneObject? Announce(SceneObject? target, SceneObject? attacker, bool isHostile)
    {
        var isAtUs = target is not null && target == gm.MyShip;
        if (isAtUs && isHostile)
        {
            gm.BizeSaldildigindaAcilanPanel(this, attacker);
        }

        return !gm.gulleMod || isAtUs || IsLocalPlayer ? target : null;
    }
}
