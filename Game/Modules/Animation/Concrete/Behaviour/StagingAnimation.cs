using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta;

/// <summary>
/// Starts its stages one by one, each <c>playNextStageAfter</c> scaled seconds after the one before
/// started (at once for 0 or less; the last stage's gap is never waited), and completes when every
/// stage's animation has completed. An empty one completes at once.
/// </summary>
public class StagingAnimation : AnimationBase, IAnimationListner
{
    public List<AnimationStage> listStage = [];
    public int countPlayed;

    public override void Reset()
    {
        listStage = AnimationsInHierarchy().Select(a => new AnimationStage { animation = a, playNextStageAfter = 1f }).ToList();
    }

    public override void Play(IAnimationListner? listner)
    {
        base.Play(listner);
        countPlayed = 0;
        if (listStage.Count == 0)
        {
            OnPlayed();
            return;
        }
        StartRoutine(Stages(playCount));
    }

    private IEnumerator Stages(int play)
    {
        for (int i = 0; i < listStage.Count; i++)
        {
            var stage = listStage[i];
            stage.animation.Play(this);
            if (play != playCount || !isPlaying) yield break;
            if (stage.playNextStageAfter > 0f && i < listStage.Count - 1) yield return Wait.Seconds(stage.playNextStageAfter);
        }
    }

    public virtual void OnAnimationPlayed(AnimationBase sender)
    {
        if (!isPlaying || !listStage.Exists(s => s.animation == sender)) return;
        countPlayed++;
        if (countPlayed == listStage.Count) OnPlayed();
    }

    public override void Stop()
    {
        foreach (var s in listStage)
        {
            if (s.animation.IsPlaying()) s.animation.Stop();
        }
        base.Stop();
    }

    public override void SetToFirstFrame()
    {
        foreach (var s in listStage) s.animation.SetToFirstFrame();
    }

    public override void SetToLastFrame()
    {
        foreach (var s in listStage) s.animation.SetToLastFrame();
    }
}
