using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Runs the start-up participants one at a time: three frames after creation, then one frame
/// between participants; the run list is re-read at every step so participants appended meanwhile
/// run too. A participant that throws is logged and skipped, so start-up never stops on it.
/// </summary>
public sealed class Initialization : Component
{
    private static readonly WorldInstance<Initialization> instance = new();

    public static Initialization Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>Participants placed in the first scene, in start-up order (scene data).</summary>
    public List<Component> initablesStatic = [];
    public List<IInitableBase?> initables = [];
    public ProgressData progressData = new();
    public InitializationView? view;
    public IInitCompleteListner? completeListner;

    /// <summary>Every participant has run (set in the frame completion is told, before the listener hears it).</summary>
    public bool isComplete;

    /// <summary>
    /// Whether the world's start-up has finished, so every record is loaded; a world that runs no
    /// start-up has nothing to wait for.
    /// </summary>
    public static bool IsStartUpDone => instance.ValueOrNone is not { isComplete: false };

    protected override void Awake()
    {
        Instance = this;
        StartInitialization();
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Add(IInitableBase? initable) => initables.Add(initable);

    public void RegisterCompleteListner(IInitCompleteListner listener) => completeListner = listener;

    public void ResetCompleteListner() => completeListner = null;

    public void StartInitialization()
    {
        AddStaticInitables();
        progressData = new ProgressData(1);
        completeListner = null;
        view?.ShowView();
        World.Application.Loading = true;
        StartRoutine(DoStartInitialization());
    }

    public void AddStaticInitables()
    {
        // An entry with no start-up contract still takes a step (it only advances the progress).
        foreach (var c in initablesStatic) Add(c as IInitableBase);
    }

    public IEnumerator DoStartInitialization()
    {
        yield return null;
        yield return null;
        yield return null;
        progressData.target = initables.Count;
        for (int i = 0; ; i++)
        {
            if (i >= initables.Count)
            {
                RaiseOnComplete();
                yield break;
            }

            var entry = initables[i];
            string name = Describe(entry);
            // No total: the gameplay scene's participants join the list while it runs.
            Log.Info($"Init {i + 1}: {name}");
            if (entry is IInitable initable)
            {
                try
                {
                    initable.Init();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Start-up participant {name} failed in Init; start-up goes on");
                }
            }
            if (entry is IInitableRoutine routine)
            {
                stepStartFrame = World.Time.FrameCount;
                IEnumerator? steps = null;
                try
                {
                    steps = routine.Init();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Start-up participant {name} failed to start; start-up goes on");
                }
                if (steps is not null) yield return GuardedRoutine.Run(steps, e => Log.Exception(e, $"Start-up participant {name} failed; start-up goes on"));
                stepStartFrame = -1;
                World.Application.Loading = true;
            }

            progressData.target = initables.Count;
            progressData.progress = i + 1;
            yield return null;
        }
    }

    /// <summary>
    /// A step still running after this many frames is waiting (on the player, a service or the
    /// clock), not working: frames are paced again until it ends, so a wait never spins the processor.
    /// </summary>
    public const int WorkingStepFrames = 30;

    private int stepStartFrame = -1;

    protected override void Update()
    {
        if (stepStartFrame >= 0 && World.Time.FrameCount - stepStartFrame > WorkingStepFrames) World.Application.Loading = false;
    }

    public void RaiseOnComplete()
    {
        World.Application.Loading = false;
        isComplete = true;
        completeListner?.OnInitComplete();
    }

    /// <summary>
    /// Switches the loading screen to its loading state: the bottom part shows and the taking-long
    /// notice is timed from now. Called by the start-up step that settles consent.
    /// </summary>
    public void ShowLoading() => view?.ShowLoading();

    private static string Describe(IInitableBase? entry) => entry switch
    {
        null => "(empty entry)",
        Component c => $"{c.GetType().Name} on '{c.Name}'",
        _ => entry.GetType().Name,
    };
}
