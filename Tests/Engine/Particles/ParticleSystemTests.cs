/*
 * Checks the particle system's emission, lifetimes, simulation spaces, random source and its
 * headless mode. Systems come from Make, which needs an open TestWorld, and are driven either by
 * Play and world frames or directly through Step and Simulate. The expected counts rest on a world
 * frame of 1/64 second, so 32 frames are half a second. Tests that compare positions open the
 * world with drawn: true, because in a headless one particles stay where they were born.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Particles;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// The fixed seed gives two systems with equal settings the same random draws. It is set before
    /// configure runs, so a test may still replace it.
    /// </summary>
    private static ParticleSystem Make(Action<ParticleSystem> configure)
    {
        var go = new GameObject("Fx");
        return go.AddComponent<ParticleSystem>(p =>
        {
            p.Seed = 7;
            configure(p);
        });
    }

    [Fact]
    public void Rate_and_bursts_emit_on_scaled_time_and_a_system_that_does_not_loop_stops_after_its_duration()
    {
        using var tw = new TestWorld();
        var ps = Make(p =>
        {
            p.Duration = 1f;
            p.EmissionRate = 32f;
            // Lifetimes run from the first to the second number; equal ones fix the value. Ten
            // seconds outlasts the whole test, so the counts below are births alone.
            p.StartLifetime = new Vector2(10f, 10f);
            p.Bursts.Add(new ParticleBurst(0f, 5));
            p.Bursts.Add(new ParticleBurst(0.5f, 3));
        });
        ps.Play();
        // The burst at time 0 is born inside Play, before a frame has passed.
        Assert.Equal(5, ps.ParticleCount);
        // Half a second at 32 per second gives 16, on top of the bursts of 5 and 3, so 24.
        tw.Step(32);
        Assert.Equal(5 + 16 + 3, ps.ParticleCount);
        tw.Step(32);
        Assert.False(ps.IsPlaying);
        Assert.Equal(5 + 32 + 3, ps.ParticleCount);
        // The duration of one second is over with 5 + 32 + 3 = 40 born. Another half second adds
        // none, and the living particles keep HasLife true although IsPlaying is false.
        tw.Step(32);
        Assert.Equal(40, ps.ParticleCount);
        Assert.True(ps.HasLife);
    }

    [Fact]
    public void A_looping_system_fires_its_bursts_every_cycle_and_particles_die_after_their_lifetime()
    {
        using var tw = new TestWorld();
        var ps = Make(p =>
        {
            p.Duration = 0.5f;
            p.Looping = true;
            p.StartLifetime = new Vector2(0.25f, 0.25f);
            p.Bursts.Add(new ParticleBurst(0f, 4));
        });
        ps.Play();
        var counts = new List<int>();
        // Two cycles of 0.5 seconds. counts[i] is read after i + 1 steps, so index 32 already lies
        // in the second cycle.
        for (int i = 0; i < 64; i++)
        {
            tw.Step();
            counts.Add(ps.ParticleCount);
        }
        // Each cycle of 32 frames: 4 born at its start, gone 16 frames later.
        Assert.Equal(4, counts[14]);
        Assert.Equal(0, counts[16]);
        Assert.Equal(4, counts[32]);
        Assert.Equal(0, counts[48]);
        Assert.True(ps.IsPlaying);
        // Stop only ends emission; the 64 frames that follow outlast the 16-frame lifetime of
        // whatever is still in flight.
        ps.Stop();
        tw.Step(64);
        Assert.False(ps.HasLife);
    }

    [Fact]
    public void Simulating_to_a_time_gives_the_state_that_running_to_it_gives_and_deactivation_clears()
    {
        using var tw = new TestWorld(drawn: true);
        static void Setup(ParticleSystem p)
        {
            p.Duration = 2f;
            p.EmissionRate = 30f;
            p.StartLifetime = new Vector2(0.5f, 1.5f);
            p.StartSpeed = new Vector2(1f, 2f);
            p.GravityModifier = 1f;
            p.Shape = ParticleEmitShape.Sphere;
            p.ShapeRadius = 0.5f;
        }
        var a = Make(Setup);
        var b = Make(Setup);
        a.Simulate(1f);
        b.Play();
        // Steps b by hand, 60 times 1/60 second, to reach the same moment as the single
        // Simulate(1f) on a. Count and position can only agree if both take the same random draws
        // and the same motion steps.
        for (int i = 0; i < 60; i++) b.Step(1f / 60f);
        Assert.Equal(a.ParticleCount, b.ParticleCount);
        Assert.Equal(a.Particles[0].position, b.Particles[0].position);
        Assert.Equal(1f, a.Time, 4);

        // Deactivation removes the particles at once and takes the system off the world's
        // rendering list.
        a.GameObject.SetActive(false);
        Assert.Equal(0, a.ParticleCount);
        Assert.DoesNotContain(a, tw.World.Rendering.Particles);
    }

    [Theory]
    [InlineData(ParticleEmitShape.Point, false)]
    [InlineData(ParticleEmitShape.Sphere, true)]
    [InlineData(ParticleEmitShape.Hemisphere, false)]
    [InlineData(ParticleEmitShape.Cone, true)]
    public void Headless_particles_are_born_and_die_as_drawn_ones_do_but_stay_where_they_were_born(ParticleEmitShape shape, bool palette)
    {
        (List<int> counts, Vector3 first) Run(bool drawn)
        {
            // Each run has its own world, closed before the next one opens, so the two runs share
            // only the settings and the seed.
            using var tw = new TestWorld(drawn: drawn);
            var ps = Make(p =>
            {
                p.Duration = 1f;
                p.EmissionRate = 20f;
                p.StartLifetime = new Vector2(0.2f, 0.6f);
                p.StartSpeed = new Vector2(2f, 3f);
                p.GravityModifier = 1f;
                p.Shape = shape;
                if (palette) p.StartColorPalette.AddRange([Color.White, Color.Clear, Color.White]);
            });
            ps.Play();
            var counts = new List<int>();
            var first = Vector3.Zero;
            // 96 frames are 1.5 seconds: one second of emission, then half a second in which
            // particles mostly die.
            for (int i = 0; i < 96; i++)
            {
                tw.Step();
                counts.Add(ps.ParticleCount);
                // About half a second in, some ten particles have been born 0.05 seconds apart.
                // Since each lives at least 0.2 seconds, index 0 is sure to exist.
                if (i == 32) first = ps.Particles[0].position;
            }
            return (counts, first);
        }

        var drawn = Run(drawn: true);
        var headless = Run(drawn: false);
        Assert.Equal(drawn.counts, headless.counts);
        Assert.Equal(Vector3.Zero, headless.first);
        Assert.NotEqual(Vector3.Zero, drawn.first);
    }

    [Fact]
    public void World_space_particles_stay_behind_a_moving_system_and_local_ones_move_with_it()
    {
        using var tw = new TestWorld(drawn: true);
        // With no start speed, a change of world position can only come from moving the system.
        var world = Make(p => { p.StartSpeed = Vector2.Zero; p.StartLifetime = new Vector2(5f, 5f); });
        var local = Make(p => { p.StartSpeed = Vector2.Zero; p.StartLifetime = new Vector2(5f, 5f); p.SimulationSpace = ParticleSimulationSpace.Local; });
        world.Transform.Position = new Vector3(1, 0, 0);
        local.Transform.Position = new Vector3(1, 0, 0);
        world.Emit(1);
        local.Emit(1);
        // Moved after the emission and without a step: the world-space particle stays at x = 1,
        // while the local one is carried to x = 5.
        world.Transform.Position = new Vector3(5, 0, 0);
        local.Transform.Position = new Vector3(5, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), world.WorldPosition(world.Particles[0]));
        Assert.Equal(new Vector3(5, 0, 0), local.WorldPosition(local.Particles[0]));
    }

    [Fact]
    public void Effects_draw_from_their_own_random_source_and_leave_the_games_alone()
    {
        using var tw = new TestWorld(seed: 99);
        using var reference = new TestWorld(seed: 99);
        // The reference world was opened last, so the first is made current again before Make
        // creates an object in it.
        tw.World.MakeCurrent();
        var ps = Make(p => { p.StartSpeed = new Vector2(0, 5); p.Shape = ParticleEmitShape.Cone; });
        ps.Emit(50);
        // Both worlds start from seed 99. Had the 50 particles drawn from the world's source, this
        // number would differ from the reference, and the wide range makes a chance match
        // unlikely.
        int mine = tw.World.Random.Range(0, 1_000_000);
        int theirs = reference.World.Random.Range(0, 1_000_000);
        Assert.Equal(theirs, mine);
    }

    [Fact]
    public void Stop_ends_the_emission_clear_removes_the_flight_and_a_burst_is_born_where_the_system_stands_in_its_start_colour()
    {
        using var tw = new TestWorld(drawn: true);
        var ps = Make(p => { p.Looping = true; p.EmissionRate = 60f; p.StartLifetime = new Vector2(2f, 2f); });
        ps.Simulate(1f);
        // 60 per second for one second, with one either way for rounding. The two-second lifetime
        // means none has died, and still none has ten frames later.
        Assert.InRange(ps.ParticleCount, 59, 61);
        ps.Stop();
        tw.Step(10);
        Assert.InRange(ps.ParticleCount, 59, 61);
        ps.Stop(clear: true);
        Assert.False(ps.HasLife);

        var start = new Vector3(1, 2, 3);
        ps.Transform.Position = start;
        ps.Bursts.Add(new ParticleBurst(0f, 1));
        // The colour fades from white to clear, so pure white right after Play shows a particle of
        // age zero. The earlier clear guarantees that index 0 is the new burst's particle.
        ps.ColorOverLifetime = Gradient.Between(Color.White, Color.Clear);
        ps.Play();
        Assert.Equal(start, ps.WorldPosition(ps.Particles[0]));
        Assert.Equal(Color.White, ps.ColorOf(ps.Particles[0]));
    }
}
