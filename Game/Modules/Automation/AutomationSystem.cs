/*
 * Automation steps register here when they start and leave when they end or are stopped; Awake
 * must set the instance before the first step starts.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The flow steps running now, in start order; a step started twice is listed twice.</summary>
public sealed class AutomationSystem : Component
{
    private static readonly WorldInstance<AutomationSystem> instance = new();

    public static AutomationSystem Instance { get => instance.Value; private set => instance.Set(value); }

    public readonly List<Automation> listRunningAutomation = [];

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Add(Automation automation) => listRunningAutomation.Add(automation);

    /// <summary>
    /// Takes out one entry, so a step started twice stays listed after one end; an unlisted step is
    /// ignored.
    /// </summary>
    public void Remove(Automation automation) => listRunningAutomation.Remove(automation);

    public bool IsRunning() => listRunningAutomation.Count > 0;

    public bool IsRunning(Automation automation) => listRunningAutomation.Contains(automation);
}
