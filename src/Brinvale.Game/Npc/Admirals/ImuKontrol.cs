namespace Brinvale.Game;

/// <summary>The boss of the emperor map, which never moves and does not sink: it vanishes with its death.</summary>
public sealed partial class ImuKontrol() : Admiral(new BossModel(Bestiary.Imu, "Imu", 0, 34))
{
    public const int Kind = 8;

    /// <summary>The type of its balls.</summary>
    private const int ImuBall = 21;

    [Spawnable]
    public static readonly Template imu = TemplateOf(nameof(ImuKontrol), "imuboss", () => new ImuKontrol());

    protected override float AtescooldownTime => 2;

    protected override int gulleid => ImuBall;

    protected override bool Sinks => false;
}
