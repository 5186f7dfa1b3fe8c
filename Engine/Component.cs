using System.Collections;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Routines;

namespace Sorvanta.Engine;

/// <summary>
/// Base of every scene component. Lifecycle, all on the main thread:
/// <see cref="Awake"/> once when the component exists on an active object (deferred to the end of
/// scene set-up or template building, and to the first activation of an inactive object);
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> when it becomes active and enabled or stops being so;
/// <see cref="Update"/> and <see cref="LateUpdate"/> once per frame while active and enabled;
/// <see cref="OnDestroy"/> once, if it was awoken.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private List<Routine>? routines;

    internal bool awoken;
    internal bool enabledCalled;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshEnabledState();
        }
    }

    public bool IsActiveAndEnabled => enabled && IsAlive && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Starts a routine: its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAlive || !GameObject.ActiveInHierarchy)
        {
            World.Log.Warning($"Routine not started: '{GameObject.Name}' is inactive ({GetType().Name}).");
            routine.MarkStopped();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this) return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines is null || routines.Count == 0) return;
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    // --- lifecycle plumbing -------------------------------------------------------------------

    internal void RunAwake()
    {
        if (awoken || !IsAlive) return;
        awoken = true;
        World.Register(this);
        Invoke(Awake, nameof(Awake));
    }

    /// <summary>Brings OnEnable/OnDisable in line with enabled + active-in-hierarchy.</summary>
    internal void RefreshEnabledState()
    {
        if (!IsAlive) return;
        if (!awoken)
        {
            if (GameObject.ActiveInHierarchy && !World.IsDeferringAwake) RunAwake();
            else return;
        }
        bool shouldBeEnabled = enabled && GameObject.ActiveInHierarchy;
        if (shouldBeEnabled == enabledCalled) return;
        enabledCalled = shouldBeEnabled;
        InvokeEnabledChange(shouldBeEnabled);
    }

    internal void DestroyComponent()
    {
        if (!IsAlive) return;
        if (enabledCalled)
        {
            enabledCalled = false;
            InvokeEnabledChange(false);
        }
        StopAllRoutines();
        if (awoken) Invoke(OnDestroy, nameof(OnDestroy));
        IsAlive = false;
        GameObject.RemoveComponentInternal(this);
        World.Unregister(this);
    }

    // The per-frame calls go without a delegate: making one per component per frame is garbage.
    internal void InvokeUpdate()
    {
        try
        {
            Update();
        }
        catch (Exception e)
        {
            Reported(e, nameof(Update));
        }
    }

    internal void InvokeLateUpdate()
    {
        try
        {
            LateUpdate();
        }
        catch (Exception e)
        {
            Reported(e, nameof(LateUpdate));
        }
    }

    // Switching pooled objects on and off is frequent: this makes no delegate either.
    private void InvokeEnabledChange(bool enable)
    {
        try
        {
            if (enable) OnEnable();
            else OnDisable();
        }
        catch (Exception e)
        {
            Reported(e, enable ? nameof(OnEnable) : nameof(OnDisable));
        }
    }

    private void Invoke(Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Reported(e, what);
        }
    }

    // One faulty component must not stop the frame for everybody else.
    private void Reported(Exception e, string what) => World.Log.Exception(e, $"{GetType().Name}.{what} on '{GameObject.Name}'");

    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}
