using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;

namespace Sorvanta;

/// <summary>Starts the tween engine once for the whole run (its defaults are the settings).</summary>
public sealed class TweenControl : Component
{
    private static readonly WorldInstance<TweenControl> instance = new();

    public static TweenControl Instance { get => instance.Value; private set => instance.Set(value); }

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        TweenEngine.Of(World);
        // A first tween at start-up; it moves only this object.
        Transform.MoveTo(Vector3.One, 0.1f);
    }

    /// <summary>Kills every running tween without completing it.</summary>
    public void KillAllTweens() => Tweens.KillAll(complete: false);
}
