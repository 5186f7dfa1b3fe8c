using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Particles;

namespace Sorvanta;

/// <summary>
/// What the developer-actions screen does with the helpers that sit on something of the game: each
/// puts its helper on the live board, effects or place (a second run takes it off again), or runs the
/// helper's action there. A helper with nothing to act on says so in the log.
/// </summary>
public static class DevHelperActions
{
    /// <summary>The model of the player's first creature on the board, or none.</summary>
    public static Animator? FirstPlayerModel()
    {
        var tiles = GameplayContext.Instance.levelGenerator?.listPlayerTile ?? [];
        var model = tiles.Select(t => t.creature?.visual?.anim).FirstOrDefault(a => a is not null);
        if (model is null) Log.Warning("There is no creature on the player's half to put the helper on.");
        return model;
    }

    /// <summary>Puts <typeparamref name="T"/> on <paramref name="target"/>, or takes it off when it is there; true when it is on now.</summary>
    public static bool Toggle<T>(GameObject target, Action<T> configure, Action? off = null) where T : Component, new()
    {
        if (target.GetComponent<T>() is { } present)
        {
            EngineObject.Destroy(present);
            off?.Invoke();
            Log.Info($"{typeof(T).Name} was taken off '{target.Name}'.");
            return false;
        }
        target.AddComponent(configure);
        Log.Info($"{typeof(T).Name} was put on '{target.Name}'.");
        return true;
    }

    /// <summary>Toggles a pose helper on the player's first creature; taken off, the model stands idle again with its clip events.</summary>
    public static void OnFirstPlayerModel<T>(Action<T, Animator> configure) where T : Component, new()
    {
        if (FirstPlayerModel() is not { } anim) return;
        Toggle<T>(anim.GameObject, t => configure(t, anim), () =>
        {
            anim.FireEvents = true;
            anim.Play(IdleState(anim));
        });
    }

    /// <summary>The play-state helper on the player's first creature with its victory, played at once; Space plays it again.</summary>
    public static void PlayState() => OnFirstPlayerModel<AnimatorPlayState>((t, anim) =>
    {
        (t.anim, t.stateName) = (anim, VictoryState(anim));
        anim.Play(t.stateName);
    });

    /// <summary>The model's idle, its victory or its strike, by how the creature moves (range creatures fly).</summary>
    public static string IdleState(Animator anim) => Flies(anim) ? "Fly Idle" : "Idle";

    public static string VictoryState(Animator anim) => Flies(anim) ? "Fly Victory" : "Victory";

    public static string AttackState(Animator anim) => Flies(anim) ? "Fly Attack FireBall" : "Attack Paw L";

    private static bool Flies(Animator anim) => anim.GetComponentInParent<Creature>() is { } c && c.data.id.IsRange();

    /// <summary>Holds the win confetti half-way through its burst, or lets it go.</summary>
    public static void FreezeConfetti()
    {
        var confetti = GameplayContext.Instance.animationPool?.gameplayConfetties.FirstOrDefault();
        if (confetti is null)
        {
            Log.Warning("There is no confetti to hold.");
            return;
        }
        Toggle<ParticleFreezePose>(confetti.GameObject, p => p.normalizedTime = 0.5f, () => confetti.Stop(clear: true));
    }

    /// <summary>The props of the place the board stands in, group by group (ground excluded).</summary>
    public static List<List<Transform>> EnvProps()
    {
        var env = EnvManager.Instance.current;
        var scene = env == EnvSceneName.None ? null : World.Current.Scenes.GetSceneByName(env.ToString());
        var groups = scene?.GetRootObjects().Select(g => g.Transform.Children.ToList()).Where(c => c.Count > 0).ToList() ?? [];
        if (groups.Count == 0) Log.Warning("The place the board stands in has no props to act on.");
        return groups;
    }
}
