using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Routines;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The leaderboard's climb: the list opens at the player's old rank and scrolls up to the new one while
/// the own row rides along, its rank counting up; a burst when it lands. Without a climb the list only
/// snaps to the own row.
/// </summary>
public sealed class LeaderboardEventViewRankUpAnim : Component, IAnimationListner
{
    public const float SettleTime = 0.5f;

    public AnimationBase? anim;
    public ScrollRect? scrollRect;
    public ScrollRectAnimation? scrollRectAnimation;
    public TextCounterAnimation? counterAnimation;
    public LeaderboardEventRowFlight? positionAnimation;
    public ScaleAnimation? scaleAnimation;
    public ParticleSystem? psHit;
    public LeaderboardEventView? view;

    /// <summary>True from the start of a climb until it has settled.</summary>
    public bool IsClimbing { get; private set; }

    public void Play(bool improved, int from, LeaderboardEventView view)
    {
        this.view = view;
        StopAllRoutines();
        anim?.StopIfPlaying();
        var handler = view.playerItemHandler;
        var own = view.playerItem;
        if (scrollRect is null || own is null) return;
        var active = view.pool.listActiveObject;
        int index = from - 2;
        if (!improved || index < 0 || index >= active.Count || anim is null)
        {
            IsClimbing = false;
            scrollRect.MovementType = ScrollMovementType.Elastic;
            StartRoutine(SnapRoutine((RectTransform)own.Transform));
            handler?.SetActiveClamp(true);
            return;
        }
        IsClimbing = true;
        StartRoutine(Climb((RectTransform)active[index].Transform, own, from));
    }

    private IEnumerator Climb(RectTransform row, LeaderboardEventItemView own, int from)
    {
        view!.playerItemHandler?.SetActiveClamp(false);
        yield return SnapRoutine(row);
        var slot = (RectTransform)own.Transform;
        if (scrollRectAnimation is not null)
        {
            scrollRectAnimation.target = scrollRect!;
            scrollRectAnimation.from = row;
            scrollRectAnimation.to = slot;
        }
        if (counterAnimation is not null && own.textRank is not null)
        {
            counterAnimation.target = own.textRank;
            counterAnimation.start = from;
            counterAnimation.end = view.viewData.rank;
        }
        if (positionAnimation is not null && own.transformContent is RectTransform content)
        {
            positionAnimation.target = content;
            positionAnimation.slot = slot;
            positionAnimation.from = row;
            positionAnimation.view = (RectTransform)scrollRect!.Transform;
        }
        if (scaleAnimation is not null && own.transformContent is not null) scaleAnimation.target = own.transformContent;
        scrollRect!.MovementType = ScrollMovementType.Unrestricted;
        anim!.Play(this);
    }

    public void OnAnimationPlayed(AnimationBase sender)
    {
        if (sender != anim) return;
        if (psHit is not null && view?.playerItem?.transformContent is { } content)
        {
            psHit.Transform.SetWorldPos(content.GetWorldPos());
            psHit.Play();
        }
        scrollRect?.StopMovement();
        StartRoutine(Settle());
    }

    private IEnumerator Settle()
    {
        yield return Wait.Seconds(SettleTime);
        if (scrollRect is not null) scrollRect.MovementType = ScrollMovementType.Elastic;
        view?.playerItemHandler?.SetActiveClamp(true);
        IsClimbing = false;
    }

    /// <summary>Snaps at once, and again a frame later; rows made in this frame are laid out first, so the snap finds them in place.</summary>
    public IEnumerator SnapRoutine(RectTransform target) => SnapRoutine(scrollRect!, target);

    /// <summary>The same for any list (the tracks' lists keep their current level in sight so).</summary>
    public static IEnumerator SnapRoutine(ScrollRect scrollRect, RectTransform target)
    {
        LayoutSystem.Of(scrollRect.World).Run();
        SnapTo(scrollRect, target);
        yield return null;
        LayoutSystem.Of(scrollRect.World).Run();
        SnapTo(scrollRect, target);
    }

    /// <summary>
    /// The content moves so that <paramref name="target"/> stands at the scroll view's origin, and stays:
    /// any speed the view had (a spring back while the rows were being made) is dropped.
    /// </summary>
    public static void SnapTo(ScrollRect scrollRect, RectTransform target)
    {
        if (scrollRect.Content is not { } content) return;
        var view = (RectTransform)scrollRect.Transform;
        content.AnchoredPosition = view.InView(content) - view.InView(target);
        scrollRect.StopMovement();
    }
}
