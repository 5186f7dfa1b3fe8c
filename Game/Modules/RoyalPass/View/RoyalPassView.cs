/*
 * Lists the season's rewards and forwards claims to the pass. Enabling the view registers it as a
 * listener and disabling it removes it again. OnRoyalPassInit does the building: it empties the
 * pool, sets the progress bar, creates the rows and then lets anim place the list. Claim clicks
 * come from the rows, which hold this view as their owner, and go on to the pass with a world
 * position.
 */
using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The pass view: the season's progress, the intro reward row and one row per level with both tracks' rewards and their claims. Built anew each time it opens.</summary>
public sealed class RoyalPassView : AnimationView, IRoyalPassListner
{
    public TextLabel? textTimer;
    public GameObject? goProgress;
    public TextLabel? textProgress;
    public Slider? sliderProgress;
    public TextLabel? textLevel;
    public RoyalPassIntroItemView? itemIntro;
    public ObjectPool<RoyalPassItemView> pool = new();
    public InfoView? infoPointNeeded;
    public RoyalPassViewAnim? anim;
    public RoyalPassViewData viewData;

    /// <summary>
    /// Null when the pass is missing or no longer alive, which turns registration and claims into
    /// no-ops.
    /// </summary>
    private static RoyalPass? System => RoyalPass.InstanceOrNone is { IsAlive: true } live ? live : null;

    protected override void OnEnable()
    {
        // Clears the time left by an earlier opening until the next timer update fills it in.
        if (textTimer is not null) textTimer.Text = "";
        System?.m_event.AddListner(this);
    }

    protected override void OnDisable() => System?.m_event.RemoveListner(this);

    public void OnRoyalPassInit(RoyalPassViewData viewData)
    {
        this.viewData = viewData;
        pool.manageActiveObjects = true;
        // Rows of an earlier build go first, or a second init would list each level twice. This
        // also precedes the null check, so missing data leaves an empty list.
        pool.DeleteAllActiveObjects();
        if (viewData.data is not { } data || viewData.playerData is not { } record) return;
        // A completed record may stand one level past the last, where GetLevelData would throw, so
        // the progress part is filled only while a level is still open.
        bool showProgress = viewData.isRunning && !viewData.isCompleted;
        goProgress?.SetActive(showProgress);
        if (showProgress)
        {
            int need = data.GetLevelData(record.level).pointsForNextLevel;
            if (textProgress is not null) textProgress.Text = record.points.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
            if (sliderProgress is not null) sliderProgress.Value = TrackGauge.Fraction(record.points, need);
            if (textLevel is not null) textLevel.Text = record.level.ToString(CultureInfo.InvariantCulture);
        }
        itemIntro?.Init(viewData);
        pool.initSize = data.levels.Count;
        pool.Init();
        // Rows are created in level order because anim finds the current one by index, level - 1,
        // in the pool's active list.
        for (int level = 1; level <= data.levels.Count; level++) pool.Create().Init(level, viewData);
        // Comes last, since it picks its target from the rows just created.
        anim?.Play(viewData);
    }

    public override void OnAnimationOutComplete()
    {
        base.OnAnimationOutComplete();
        // Rows are kept until the closing animation is over, so they do not vanish while the view
        // is still moving out.
        pool.DeleteAllActiveObjects();
    }

    /// <summary>
    /// The pass button turns on its warning marks on the same event, while this view closes.
    /// </summary>
    public void OnRoyalPassWarningClaim() => OnCloseClick();

    public void OnRoyalPassUpdateTimer(long overIn)
    {
        if (textTimer is not null) textTimer.Text = LeaderboardEventTimerText.Get(overIn);
    }

    public void OnInfoClick() => ViewManager.Instance.GetView<RoyalPassInfoView>()?.ShowView();

    public void ShowInfoPointNeeded(Vector3 pos) => infoPointNeeded?.ShowView(pos);

    public void GiveRewardIntro(Vector3 pos) => System?.ClaimRewardIntro(pos);

    public void GiveRewardFree(int level, Vector3 pos) => System?.ClaimRewardFree(level, pos);

    public void GiveRewardPaid(int level, Vector3 pos) => System?.ClaimRewardPaid(level, pos);
}
