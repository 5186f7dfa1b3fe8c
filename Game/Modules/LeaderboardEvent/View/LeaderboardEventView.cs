/*
 * Builds the ranked list from the view data that OnLeaderboardEventInit delivers, then lets the
 * event decide through CheckForViewRankAnim how rankUpAnim moves it. Opponents' rows come from the
 * pool, while the own row is the fixed playerItem. Closing runs through OnCloseClick to
 * OnAnimationOutComplete, where hideOperation tells whether a claim follows.
 */
using System.Collections;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The leaderboard: every row ranked, the own row kept in sight, the climb played when the player has
/// risen since the last look, and the claim button once the period is over. An open list is not
/// rebuilt; it closes by itself when the period ends while it is shown.
/// </summary>
public sealed class LeaderboardEventView : AnimationView, ILeaderboardEventListner
{
    public enum HideOperation { None = 0, GiveReward = 1 }

    public TextLabel? textTimer;
    public ObjectPool<LeaderboardEventItemView> pool = new() { manageActiveObjects = true };
    public LeaderboardEventItemView? playerItem;
    public GameObject? goClaim;
    public RectTransform? rectTransformReward;
    public LeaderboardEventPlayerItemHandler? playerItemHandler;
    public LeaderboardEventViewRankUpAnim? rankUpAnim;
    /// <summary>
    /// What to do once the closing animation has ended; set before closing and reset at each
    /// showing.
    /// </summary>
    public HideOperation hideOperation;
    public LeaderboardEventViewData viewData;

    private static LeaderboardEvent? System => LeaderboardEvent.InstanceOrNone is { IsAlive: true } live ? live : null;

    protected override void OnEnable()
    {
        if (textTimer is not null) textTimer.Text = "";
        System?.m_event.AddListner(this);
        StartRoutine(RestartHandler());
    }

    protected override void OnDisable() => System?.m_event.RemoveListner(this);

    /// <summary>
    /// Keeps the handler's LateUpdate from placing the own row until a frame has passed.
    /// </summary>
    private IEnumerator RestartHandler()
    {
        if (playerItemHandler is null) yield break;
        playerItemHandler.Enabled = false;
        yield return null;
        playerItemHandler.Enabled = true;
    }

    /// <summary>
    /// Resetting hideOperation keeps an earlier claim request from being carried into this showing.
    /// </summary>
    public override void ShowView()
    {
        base.ShowView();
        hideOperation = HideOperation.None;
        System?.OnViewVisited();
    }

    public void OnLeaderboardEventInit(LeaderboardEventViewData viewData) => Build(viewData);

    private void Build(LeaderboardEventViewData viewData)
    {
        this.viewData = viewData;
        goClaim?.SetActive(viewData.warningClaim);
        var rows = viewData.playersData ?? [];
        pool.DeleteAllActiveObjects();
        // The own row needs no pooled item, so 20 rows ask for 19; the floor at 0 covers an empty
        // list.
        pool.initSize = Math.Max(0, rows.Count - 1);
        pool.Init();
        var table = PlayerDB.Instance.data;
        var data = System?.data;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // The climb finds its starting row at old rank - 2 among the pool's active rows, which
            // relies on the own row staying out of the pool. Risen from 5 to 3, it takes index 3:
            // the opponents stand at ranks 1, 2, 4 and 5, so that is rank 5.
            var item = row.IsMe() && playerItem is not null ? playerItem : pool.Create();
            // The list shows the rows in rank order whatever order the pool hands them out in.
            item.Transform.SetSiblingIndex(i);
            item.Init(i + 1, table.GetName(row.id), row.point, table.IsRoyal(row.id), data?.GetRewardData(i + 1));
        }
        // Comes last because the climb needs the finished rows and reads the new rank from the
        // stored viewData.
        System?.CheckForViewRankAnim((improved, from) => rankUpAnim?.Play(improved, from, this));
    }

    /// <summary>
    /// Closes without asking for a claim; the claim button appears when the list is next built with
    /// warningClaim set.
    /// </summary>
    public void OnLeaderboardEventWarningClaim() => OnCloseClick();

    public void OnLeaderboardEventUpdateTimer(long overIn)
    {
        if (textTimer is not null) textTimer.Text = LeaderboardEventTimerText.Get(overIn);
    }

    public void OnInfoClick() => ViewManager.Instance.GetView<LeaderboardEventStartView>()?.ShowView(true, null);

    /// <summary>
    /// The request is noted before closing starts, as OnAnimationOutComplete reads it.
    /// </summary>
    public void OnClimRewardClick()
    {
        hideOperation = HideOperation.GiveReward;
        OnCloseClick();
    }

    /// <summary>
    /// The rows go back to the pool on every close. The request is cleared before ClaimReward runs,
    /// so one click claims once.
    /// </summary>
    public override void OnAnimationOutComplete()
    {
        base.OnAnimationOutComplete();
        pool.DeleteAllActiveObjects();
        if (hideOperation != HideOperation.GiveReward) return;
        hideOperation = HideOperation.None;
        System?.ClaimReward(GetRewardPos());
    }

    public Vector3 GetRewardPos() => (rectTransformReward ?? (Transform)Transform).GetWorldPos();

    public float GetRewardSize()
    {
        var size = rectTransformReward?.Size ?? Vector2.Zero;
        return MathF.Max(size.X, size.Y);
    }
}
