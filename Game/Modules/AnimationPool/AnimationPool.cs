using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;

namespace Sorvanta;

/// <summary>
/// The gameplay scene's short-lived effects, all pooled: the add, merge and egg effects, the fight's
/// projectiles and win confetti, the coins a hit earned, the progression reward's points and the
/// coin flight. Joins start-up fifth among the gameplay scene's managers.
/// </summary>
public sealed class AnimationPool : Component, IInitable
{
    public static readonly Vector3 CreatureFxOffset = new(0f, 0.5f, 0f);
    public static readonly Vector3 EggFxOffset = new(0f, 0.03f, 0f);
    public static readonly Vector3 PointAddOffset = new(0f, 0.5f, 1f);

    public ObjectPool<AnimationPoolItem> poolCreatureAdd = new();
    public ObjectPool<AnimationPoolItem> poolCreatureMerge = new();
    public ObjectPool<AnimationPoolItem> poolEgg = new();
    public ObjectPool<RangeCreatureAttackObject> poolRangeCreatureAttackObject = new();
    public List<ParticleSystem> gameplayConfetties = [];

    public ObjectPool<DmgCoinAnim> poolDmgCoinAnim = new() { manageActiveObjects = true };
    public readonly CoinFigureSpacing dmgCoinSpacing = new();
    public CoinAddAnimation? coinAddAnimation;
    public ObjectPool<TextAnim> poolProRePointAddAnim = new();

    /// <summary>The tutorial's hand that shows a merge; both merge lessons share it.</summary>
    public MergeTutorialAnimation? mergeTutorialAnimation;

    public void Init()
    {
        poolCreatureAdd.Init();
        poolCreatureMerge.Init();
        poolEgg.Init();
        poolRangeCreatureAttackObject.Init();
        poolDmgCoinAnim.Init();
        coinAddAnimation?.Init();
        poolProRePointAddAnim.Init();
    }

    public int GetInitOrder() => 0;

    public void Play(ObjectPool<AnimationPoolItem> pool, Vector3 pos) => Play(null, pool, pos);

    public void Play(IAnimationListner? listner, ObjectPool<AnimationPoolItem> pool, Vector3 pos)
    {
        if (pool.template is null) return;
        pool.Create().Play(listner, pool, pos);
    }

    public void PlayCreatureAddFx(Vector3 pos) => Play(poolCreatureAdd, pos + CreatureFxOffset);

    public void PlayCreatureMergeFx(Vector3 pos) => Play(poolCreatureMerge, pos + CreatureFxOffset);

    public void PlayEggFx(Vector3 pos) => Play(poolEgg, pos + EggFxOffset);

    /// <summary>Every confetti burst in list order, then their sound (also with no confetti).</summary>
    public void PlayGameplayConfetties()
    {
        foreach (var ps in gameplayConfetties)
        {
            ps.Stop(clear: true);
            ps.Play();
        }
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXConfetti2();
    }

    /// <summary>
    /// The coins a hit on an enemy earned, floating over it from the given lane up (0 is the lowest), clear
    /// of the other figures in the air or merged into one of them.
    /// </summary>
    public void PlayDmgCoinAnim(Vector3 pos, long coin, int lane = 0)
    {
        if (poolDmgCoinAnim.template is null) return;
        dmgCoinSpacing.Play(poolDmgCoinAnim, pos, coin, lane);
    }

    /// <summary>The progression reward's "+points" near a merge, on its canvas.</summary>
    public void PlayProRePointAddAnim(Vector3 pos, int point)
    {
        var converter = GameplayContext.Instance.worldSpaceToCanvasSpace;
        if (poolProRePointAddAnim.template is null || converter is null) return;
        var at = converter.WorldToCanvasPos(pos + PointAddOffset);
        poolProRePointAddAnim.Create().Play(poolProRePointAddAnim, at, "+" + point.ToString(CultureInfo.InvariantCulture));
    }
}
