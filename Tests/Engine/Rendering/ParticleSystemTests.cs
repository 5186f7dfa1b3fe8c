/*
 * Follows a ParticleSystem from Play to its last particle by counting Particles after known
 * numbers of steps, 64 of which make one second. The first test lets the world run it; the second
 * also uses Simulate, Stop and a restart.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

public class ParticleSystemTests
{
    [Fact]
    public void A_play_bursts_then_emits_at_its_rate_for_its_duration_and_the_particles_live_out_their_life()
    {
        using var tw = new TestWorld();
        var ps = new GameObject("fx").AddComponent<ParticleSystem>(p =>
        {
            p.duration = 0.5f;
            p.emissionRate = 32f;
            p.burst = 3;
            p.startLifetime = 1f;
        });
        Assert.False(ps.IsRunning);
        ps.Play();
        Assert.Equal(3, ps.Particles.Count);
        tw.Step(32);
        Assert.Equal(3 + 16, ps.Particles.Count);
        Assert.False(ps.IsEmitting);
        tw.Step(16);
        Assert.Equal(3 + 16, ps.Particles.Count);
        // The last particle is born near 0.5 s and lives 1 s. The 48 steps so far are 0.75 s, so
        // about 48 more are needed, within the 70 allowed.
        tw.StepUntil(() => !ps.IsRunning, 70);
        Assert.Empty(ps.Particles);
    }

    [Fact]
    public void Stop_ends_the_emission_clear_removes_the_flight_and_simulate_runs_ahead()
    {
        using var tw = new TestWorld();
        var ps = new GameObject("fx").AddComponent<ParticleSystem>(p => { p.loop = true; p.emissionRate = 60f; p.startLifetime = 2f; });
        ps.Play();
        ps.Simulate(1f);
        // At 60 per second for 1 s about 60 are born, and with a lifetime of 2 s none has died
        // yet; the range leaves room for rounding.
        Assert.InRange(ps.Particles.Count, 59, 61);
        ps.Stop();
        tw.Step(10);
        Assert.InRange(ps.Particles.Count, 59, 61);
        ps.Stop(clear: true);
        Assert.False(ps.IsRunning);
        var start = new Vector3(1, 2, 3);
        ps.Transform.Position = start;
        ps.burst = 1;
        ps.startColor = Color.White;
        ps.endColor = Color.Clear;
        ps.Play();
        Assert.Equal(start, ps.Particles[0].Position);
        Assert.Equal(Color.White, ps.ColorOf(ps.Particles[0]));
    }
}
