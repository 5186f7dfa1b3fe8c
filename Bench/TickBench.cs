/*
 * Compares the mean time of a world tick with nothing in it and with many components and routines.
 * Run calls Measure for each case, and Measure fills a new world with Spinners, which turn their
 * transform every frame, and Waiters, which keep a routine going. Both cases tick with the same
 * fixed step, so the amount of game time does not depend on the machine's speed.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta.Bench;

/// <summary>Headless frame cost with a busy scene, as a share of a 60 fps frame.</summary>
public static class TickBench
{
    private const double FrameBudgetMs = 1000.0 / 60.0;

    private sealed class Spinner : Component
    {
        private float angle;

        protected override void Update()
        {
            angle += Time.DeltaTime * 30f;
            Transform.LocalRotation = MathUtil.Euler(0, angle, 0);
        }
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Never ends, so the number of live routines stays constant; it alternates a plain yield
        /// with a 0.05 s wait, three frames at 1/60 s.
        /// </summary>
        public IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return Wait.Seconds(0.05f);
            }
        }
    }

    public static void Run()
    {
        double empty = Measure(components: 0, routines: 0);
        double busy = Measure(components: 2000, routines: 500);
        Console.WriteLine($"tick, empty world:                        {empty:0.0000} ms per frame");
        Console.WriteLine($"tick, 2000 components + 500 routines:     {busy:0.0000} ms per frame = {busy / FrameBudgetMs:P2} of a 60 fps frame ({FrameBudgetMs:0.0} ms)");
    }

    private static double Measure(int components, int routines)
    {
        using var world = new World();
        var root = new GameObject("root");
        for (int i = 0; i < components; i++)
        {
            var go = new GameObject($"spinner {i}", root.Transform);
            // Rows of fifty by integer division: spinner 120 sits at x 20, z 2.
            go.Transform.LocalPosition = new Vector3(i % 50, 0, i / 50);
            go.AddComponent<Spinner>();
        }
        for (int i = 0; i < routines; i++)
        {
            var w = new GameObject($"waiter {i}").AddComponent<Waiter>();
            w.StartRoutine(w.Loop());
        }

        const float dt = 1f / 60f;
        // These 300 ticks, 5 s of game time, are run before the stopwatch starts, to keep
        // first-use costs out of the mean.
        for (int i = 0; i < 300; i++) world.Tick(dt);

        const int frames = 3000;
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) world.Tick(dt);
        sw.Stop();
        return sw.Elapsed.TotalMilliseconds / frames;
    }
}
