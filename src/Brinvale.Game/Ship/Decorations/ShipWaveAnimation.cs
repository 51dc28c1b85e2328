namespace Brinvale.Game;

/// <summary>Rocks a hull on the waves while that option is on.</summary>
public sealed class ShipWaveAnimation : Component, IUpdate
{
    private const float waveSpeed = 1;
    private const float waveAngle = 4;

    public void Update()
    {
        var (wave, waveTilt) = Math.SinCos(Clock.Time * waveSpeed);
        Object.LocalRotation = GameManager.gm.gemisallanmamod
            ? Angles.Euler(waveAngle * (float)wave, 0, waveAngle * (float)waveTilt)
            : Quaternion.Identity;
    }
}
