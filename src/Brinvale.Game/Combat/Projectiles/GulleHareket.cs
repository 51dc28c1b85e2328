/*
 * Turns a settled shot into a visible volley: a GulleHareket from the first muzzle and a
 * SahteGulleUret from each further muzzle that the model has. Fire spawns and launches them.
 * FlyingBall then moves each ball and calls its Land when it touches the target's model, which
 * shows the impact and, for the first ball, the text. Both templates are pooled, so Launch has to
 * set whatever differs between shots.
 */
namespace Brinvale.Game;

/// <summary>The first ball of any ship's volley, which shows the damage where it lands.</summary>
public sealed class GulleHareket(Sprite look, ParticleEmitter trail) : FlyingBall(look)
{
    private const double SoundSeconds = 2;

    private static readonly string[] OtherMuzzles = ["top2", "top3", "top4", "top5", "top6", "top7"];

    private static readonly Template Template = new("Cannonball", ball =>
        ball.Add(new GulleHareket(
            Outfit(ball, size: 0.95f), ball.Add(new ParticleEmitter(BattleEffects.Trail) { Rate = 30 }))))
    {
        IsPooled = true,
    };

    /// <summary>Fires a ball from each of the shooter's muzzles; false if either ship has no model.</summary>
    public static bool Fire(SceneObject shooter, SceneObject target, Shot shot)
    {
        // These lookups come before the first spawn, so false means that nothing was shown. Only
        // top1 is required of the muzzles; the others may be missing.
        if (shooter.Find(ShipBody.ChildName) is not { } model || model.Find("top1") is not { } muzzle
            || target.Find(ShipBody.ChildName) is not { } targetModel)
        {
            return false;
        }

        var scene = shooter.Scene;
        scene.Instantiate(Template, muzzle.Position).Require<GulleHareket>()
            .Launch(shooter, targetModel, shot, ShotColours.Of(shot.gulleid, scene.Random));
        foreach (var name in OtherMuzzles)
        {
            if (model.Find(name) is { } other)
            {
                scene.Instantiate(SahteGulleUret.Template, other.Position).Require<SahteGulleUret>()
                    .Launch(shooter, targetModel, shot, ShotColours.Of(shot.gulleid, scene.Random));
            }
        }

        // One sound serves the whole volley and, unlike the flash, does not depend on efektMod.
        scene.Instantiate(BattleEffects.gulleninsesi, muzzle.Position).DestroyAfter(SoundSeconds);
        if (GameManager.gm.efektMod)
        {
            var flash = scene.Instantiate(BattleEffects.MuzzleFlash, muzzle.Position);
            flash.Rotation = Angles.Yaw(Angles.HeadingOf(target.Position - shooter.Position));
            flash.DestroyAfter(1);
        }

        return true;
    }

    public override void Launch(SceneObject shooter, SceneObject targetModel, Shot shot, Colour colour)
    {
        base.Launch(shooter, targetModel, shot, colour);
        // A pooled ball still has the trail of its last shot, so each launch sets the style.
        trail.Style = ShotColours.TrailOf(shot.gulleid);
    }

    protected override void Land(SceneObject targetModel)
    {
        HasarTextYarat(targetModel);
        ShowImpact(targetModel, isHit: Shot.hasar != 0);
    }

    /// <summary>Shows the damage text. Only a player's ship shows healing.</summary>
    private void HasarTextYarat(SceneObject targetModel)
    {
        if (Shot.hasar >= 0 || targetModel.Tag == Player.HullTag)
        {
            // The cast to long keeps the negation from overflowing: -2147483648 gives +2147483648.
            var text = Shot.hasar switch
            {
                < 0 => Phrase.Of($"+{-(long)Shot.hasar}"),
                0 => Slot.Block,
                _ => Shot.hasar.Digits,
            };
            DamageTextSayilar.Show(targetModel, text, Shot);
        }
    }
}

/// <summary>One of the other balls of a volley. It shows no text, and one in five falls beside the ship.</summary>
public sealed class SahteGulleUret(Sprite look) : FlyingBall(look)
{
    public static readonly Template Template =
        new("Companion ball", ball => ball.Add(new SahteGulleUret(Outfit(ball, size: 0.75f)))) { IsPooled = true };

    /// <summary>
    /// The draw gives 0 to 9: up to 7 is a hit, 8 and 9 a splash. A blocked shot, with damage 0,
    /// skips the draw and splashes.
    /// </summary>
    protected override void Land(SceneObject targetModel) =>
        ShowImpact(targetModel, isHit: Shot.hasar != 0 && Scene.Random.Range(0, 10) < 8);
}
