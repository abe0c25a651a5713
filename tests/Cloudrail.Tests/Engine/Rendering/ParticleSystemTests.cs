/*
 * Checks particle emission, lifetime, motion and the curves over life by stepping a test engine
 * frame by frame. Emitter builds a scene with one configured system and runs its first frame, so a
 * test starts with a live system and counts its own frames from there. A frame lasts 0.02 s, which
 * the expected counts and lifetimes depend on. The engine is handed to the test, which must
 * dispose it.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class ParticleSystemTests
{
    private static (TestEngine Engine, ParticleSystem System) Emitter(Action<ParticleSystem> setup)
    {
        ParticleSystem? system = null;
        var engine = new TestEngine(() =>
        {
            var go = new GameObject("Exhaust");
            go.Transform.Position = new Vector3(1, 2, 3);
            system = go.AddComponent<ParticleSystem>();
            // The settings are applied while the scene is being built, before the first frame, so
            // PlayOnAwake = false can still take effect.
            setup(system);
        });
        engine.Frames(1);
        return (engine, system!);
    }

    [Fact]
    public void Two_runs_with_the_same_settings_replay_the_same_particles()
    {
        Vector3[] Run()
        {
            var (engine, system) = Emitter(p => { p.EmissionRate = 50; p.Gravity = new Vector3(0, -9.8f, 0); p.Seed = 4; });
            using (engine)
            {
                engine.Frames(40);
                // Moving the emitter and adding a burst midway makes the replay cover both as well
                // as steady emission.
                system.Transform.Position += new Vector3(0, 0, 5);
                system.Emit(3);
                engine.Frames(10);
                var positions = new Vector3[system.ParticleCount];
                for (int i = 0; i < positions.Length; i++) positions[i] = system.Particles[i].Position;
                return positions;
            }
        }
        var first = Run();
        Assert.NotEmpty(first);
        Assert.Equal(first, Run());
    }

    [Fact]
    public void Emitting_past_the_pool_is_dropped_and_particles_die_at_the_end_of_their_life()
    {
        var (engine, system) = Emitter(p =>
        {
            // Without automatic play, the particles counted below come from Emit alone.
            p.PlayOnAwake = false;
            p.MaxParticles = 8;
            p.LifetimeMin = p.LifetimeMax = 0.1f;
        });
        using (engine)
        {
            // Twenty are asked for and the pool holds 8, so the other 12 are lost and not queued.
            system.Emit(20);
            Assert.Equal(8, system.ParticleCount);
            engine.Frames(4); // 0.08 s
            Assert.Equal(8, system.ParticleCount);
            // Six frames make 0.12 s, past the 0.1 s lifetime.
            engine.Frames(2);
            Assert.Equal(0, system.ParticleCount);
            Assert.False(system.IsPlaying);
        }
    }

    [Fact]
    public void Stopping_ends_emission_but_live_particles_finish_and_fall_with_gravity()
    {
        var (engine, system) = Emitter(p =>
        {
            p.EmissionRate = 100;
            p.LifetimeMin = p.LifetimeMax = 1f;
            p.SpeedMin = p.SpeedMax = 0f;
            p.ShapeRadius = 0f;
            p.Gravity = new Vector3(0, -10f, 0);
        });
        using (engine)
        {
            engine.Frames(5);
            system.Stop();
            int alive = system.ParticleCount;
            // Five frames at 100 a second give about 10 particles; the range leaves room for the
            // frame already run in Emitter and for rounding.
            Assert.InRange(alive, 8, 12);
            // The oldest particle is still well short of its 1 s life, so the count must hold
            // exactly: none born, none dead.
            engine.Frames(5);
            Assert.Equal(alive, system.ParticleCount);
            foreach (var p in system.Particles)
            {
                // With no speed and no radius, particles start at the emitter's (1, 2, 3), so a
                // lower Y can come from gravity alone and X must stay 1.
                Assert.True(p.Position.Y < 2f && p.Velocity.Y < 0f);
                Assert.Equal(1f, p.Position.X, 4);
            }
        }
    }

    [Fact]
    public void Size_and_colour_follow_their_keys_over_life()
    {
        var (engine, system) = Emitter(p =>
        {
            // Three keys sit evenly at 0, 0.5 and 1. At 0.25 the size is halfway between 1 and 3,
            // so 2; past the end, at 1.5, the last key holds.
            p.SizeOverLife = [1f, 3f, 0f];
            p.ColorOverLife = [new Color(1, 0, 0, 1), new Color(0, 0, 1, 0)];
        });
        using (engine)
        {
            Assert.Equal(2f, system.SizeAt(0.25f), 4);
            Assert.Equal(3f, system.SizeAt(0.5f), 4);
            Assert.Equal(0f, system.SizeAt(1.5f), 4);
            Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), system.ColorAt(0.5f));
        }
    }
}
