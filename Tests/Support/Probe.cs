/*
 * Records the order in which the engine calls a component's lifecycle methods, each entry written
 * as tag, dot and method name, such as "a.Awake".
 */
using Sorvanta.Engine;

namespace Sorvanta.Tests.Support;

/// <summary>A component that writes its lifecycle calls to a shared journal.</summary>
public class Probe : Component
{
    /// <summary>
    /// Give several probes the same list to see their calls interleaved. Entries written before the
    /// list is replaced stay in the old one.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Tag { get; set; } = "";

    protected override void Awake() => Journal.Add($"{Tag}.Awake");
    protected override void OnEnable() => Journal.Add($"{Tag}.OnEnable");
    protected override void OnDisable() => Journal.Add($"{Tag}.OnDisable");
    protected override void Update() => Journal.Add($"{Tag}.Update");
    protected override void LateUpdate() => Journal.Add($"{Tag}.LateUpdate");
    protected override void OnDestroy() => Journal.Add($"{Tag}.OnDestroy");
}
