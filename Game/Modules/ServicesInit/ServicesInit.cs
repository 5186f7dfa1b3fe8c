using System.Collections;
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Platform.EngineServices;

namespace Sorvanta;

/// <summary>
/// Start-up participant that starts the engine's online services; start-up goes on whether they
/// start, fail, or do not answer within <see cref="timeLimit"/> seconds of real time.
/// </summary>
public sealed class ServicesInit : Component, IInitableRoutine
{
    public bool isRunning;
    public IEngineServices? services;
    public float timeLimit = ServiceWait.TimeLimit;

    // Each start gets its own number, so an answer that comes after the time limit is ignored.
    private int run;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public IEnumerator Init()
    {
        MyInit();
        double started = Time.RealtimeSinceStartup;
        while (isRunning)
        {
            if (Time.RealtimeSinceStartup - started >= timeLimit)
            {
                isRunning = false;
                run++;
                Log.Warning($"The engine services did not start within {timeLimit} s; start-up goes on without them.");
                yield break;
            }
            yield return null;
        }
    }

    public void MyInit()
    {
        isRunning = true;
        Log.Info($"ServicesInit start {Now()}");
        if (services is null)
        {
            Log.Info($"ServicesInit failed {Now()}");
            isRunning = false;
            return;
        }
        int thisRun = ++run;
        try
        {
            services.Initialize(error =>
            {
                if (thisRun == run && isRunning) Finish(error);
            });
        }
        catch (Exception e)
        {
            Finish(e);
        }
    }

    private void Finish(Exception? error)
    {
        if (error is null) Log.Info($"ServicesInit success {Now()}");
        else
        {
            Log.Info($"ServicesInit failed {Now()}");
            Log.Info(error.ToString());
        }
        isRunning = false;
    }

    private static string Now() => Time.time.ToString("0.###", CultureInfo.InvariantCulture);
}
