/*
 * Runs emitters in a bare scene and reads the particles back from the scene's shared pool. Run
 * advances the scene in equal steps, and the styles start from Smoke, whose life of 10 seconds is
 * longer than any run here, so particles do not vanish from age during a test.
 */
namespace Brinvale.Engine.Tests;

public sealed class ParticleTests
{
    private static readonly ParticleStyle Smoke = new(ParticlePictures.Puff) { Life = (10, 10) };

    private readonly Scene scene = new(new Host { Log = new MemoryLog() });

    private Particle[] Particles => ParticlePool.Of(scene).Particles.ToArray();

    [Fact]
    public void APooledEmitterBurstsInEachLifeWhereItWasPutAndItsParticlesOutliveIt()
    {
        var effect = new Template("Puff", static puff => puff.Add(new ParticleEmitter(Smoke) { Burst = 2 }))
        {
            IsPooled = true,
        };
        for (var life = 1; life <= 2; life++)
        {
            // The emitter is gone after 0.1 of the 0.5 seconds, yet its two particles must remain.
            // The second life has to burst again, at X = 2 and not at its former place.
            scene.Instantiate(effect, new Vector3(life, 0, 0)).DestroyAfter(0.1);
            Run(0.5, 10);
        }

        Assert.Equal([1, 1, 2, 2], Particles.Select(static particle => particle.Position.X));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(240)]
    public void TheRateHoldsAtAnyFrameRate(int framesPerSecond)
    {
        // 12.25 a second for 2 seconds is 24.5, so 24 whole particles are due, with half a
        // particle of room for rounding in the step times.
        scene.Create("Chimney").Add(new ParticleEmitter(Smoke) { Rate = 12.25f });
        Run(2, framesPerSecond);

        Assert.Equal(24, Particles.Length);
    }

    [Fact]
    public void ParticlesLeaveWithinTheirConeAndEndInTheWater()
    {
        var gun = scene.Create("Gun");
        (gun.Position, gun.Rotation) = (Vector3.UnitY, Angles.Yaw(90));
        var style = Smoke with { Speed = (5, 5), Spread = 20, Gravity = 10 };
        gun.Add(new ParticleEmitter(style) { Direction = Vector3.UnitZ }).Emit(100);
        // Yaw 90 turns Z to X. A particle 20 degrees off the axis still has 5 * cos 20 = 4.698
        // along it, the lower bound.
        Assert.All(Particles, static particle => Assert.InRange(particle.Velocity.X, 4.69f, 5.001f));

        // Even the steepest start, 1.71 upwards from height 1, is at about -2.3 after a second
        // under gravity 10, so all have passed height 0.
        Run(1, 30);
        Assert.Empty(Particles);
    }

    [Fact]
    public void AFloodIsBoundedAndLeavesTheScenesRandomSourceAlone()
    {
        scene.Create("Flood").Add(new ParticleEmitter(Smoke)).Emit(int.MaxValue);

        Assert.Equal(ParticlePool.Capacity, Particles.Length);
        // A fresh source with the same seed gives the same first number only if emitting has drawn
        // nothing from the scene's own source.
        Assert.Equal(new RandomSource(scene.Host.Seed).Range(0f, 1f), scene.Random.Range(0f, 1f));
    }

    private void Run(double seconds, int framesPerSecond)
    {
        for (var i = 0; i < seconds * framesPerSecond; i++)
        {
            scene.Step(1.0 / framesPerSecond);
        }
    }
}
