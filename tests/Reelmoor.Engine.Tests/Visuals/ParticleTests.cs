/*
 * Checks a particle emitter's limits, its ending and its repeatability by running game time and
 * reading the live particles.
 */
using Reelmoor.Engine.Visuals;

namespace Reelmoor.Engine.Tests.Visuals;

public class ParticleTests
{
    [Fact]
    public void Emission_stays_within_the_cap_and_ends_after_stop_plus_a_lifetime()
    {
        using var game = TestRuntime.Start();
        var fx = game.Scene.Create("Splash").Add<ParticleEmitter>(p =>
        {
            p.RatePerSecond = 500;
            p.MaxParticles = 40;
            p.LifetimeSeconds = 1f;
            p.Gravity = new System.Numerics.Vector3(0, -9.8f, 0);
        });
        game.RunFor(0.5);
        // Half a second at 500 per second would give 250 particles, so the cap of 40 is what
        // holds; the direct Emit below must respect it too.
        Assert.Equal(40, fx.ParticleCount);
        fx.Emit(10);
        Assert.Equal(40, fx.ParticleCount);
        fx.Stop();
        // Longer than the 1 s lifetime, so particles born just before Stop are gone as well.
        game.RunFor(1.3);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Particles_shrink_and_fade_over_life_and_a_seed_replays_them()
    {
        float[] Run()
        {
            using var game = TestRuntime.Start(seed: 7);
            // Automatic play is off, so the five particles from Emit are the ones compared.
            var fx = game.Scene.Create("Bubbles").Add<ParticleEmitter>(p => { p.PlayOnEnable = false; p.StartSize = 1; p.EndSize = 0; });
            fx.Emit(5);
            game.RunFor(0.75);
            Assert.All(fx.Live, p => Assert.True(p.Size < 1f && p.Colour.A < 1f));
            return fx.Live.Select(p => p.Position.X).ToArray();
        }
        // Each call starts a new runtime with seed 7, so equal positions show that the randomness
        // comes from the seed.
        Assert.Equal(Run(), Run());
    }
}
