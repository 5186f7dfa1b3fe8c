/*
 * Draws one quest of the popup from its controller's data. The controller passes itself to Init,
 * and SetView then reads everything afresh from the quest, so a redraw needs no arguments.
 * SetState picks one of three looks and Show applies it. A claim click goes back to the
 * controller, which claims and calls SetView again.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// One quest in the popup: icon, title, description with the target, progress text and bar, the
/// slot's reward, and the part its state shows (the bar in progress, the glowing claim button when
/// finished, the tick once claimed).
/// </summary>
public sealed class DailyQuestItemView : Component, IItemView
{
    /// <summary>
    /// The float divisor matters: 195 / 255f is about 0.765, while whole numbers would give 0.
    /// </summary>
    public static readonly Color ClaimableColor = new(195 / 255f, 1f, 186 / 255f, 1f);
    public const float CompletedAlpha = 0.9f;

    public Image? image;
    public LocalizedLabel localizeStringEvent = null!;
    public LocalizedLabel localizeStringEventDis = null!;
    public TextLabel textProgress = null!;

    /// <summary>Progress and target, "{0}/{1}".</summary>
    public LocalizedString localizedStringProgress = new("quests.progress");
    public Slider sliderProgress = null!;
    public RewardView rewardView = null!;
    public Image imageBg = null!;
    public CanvasGroup cg = null!;
    public GameObject goProgress = null!;
    public GameObject goGlow = null!;
    public GameObject goRight = null!;
    public DailyQuestItemController? controller;

    public void Init(IItemController controller)
    {
        // A controller of another type is ignored, so SetView draws the one kept from before, or
        // nothing if there is none.
        if (controller is DailyQuestItemController c) this.controller = c;
        SetView();
        GameObject.SetActive(true);
    }

    public void UpdateView() => SetView();

    public void SetView()
    {
        var quest = controller?.data;
        if (quest is null) return;
        if (image is not null)
        {
            image.Sprite = quest.GetSprite();
            // The single-value constructor scales all three axes alike.
            image.Transform.LocalScale = new System.Numerics.Vector3(quest.spriteScale);
        }
        localizeStringEvent.SetText(quest.localizedStringTitle);
        localizeStringEventDis.SetText(quest.localizedStringDis);
        var progress = quest.GetDailyQuestProgressData();
        textProgress.Text = localizedStringProgress.GetLocalizedString(progress.progress, progress.target);
        sliderProgress.Value = progress.GetFillAmount();
        KQUtility.SliderFillImproved(sliderProgress);
        rewardView.Init(quest.GetRewardData());
        // A quest without a saved record is shown as in progress.
        SetState(quest.GetPlayerData()?.state ?? DailyQuestState.InProgress);
    }

    public void SetState(DailyQuestState state)
    {
        switch (state)
        {
            case DailyQuestState.AvailableForClaim: SetStateAvailableForClaim(); break;
            case DailyQuestState.Completed: SetStateCompleted(); break;
            default: SetStateInProgress(); break;
        }
    }

    public void SetStateInProgress() => Show(Color.White, 1f, goProgress);

    public void SetStateAvailableForClaim() => Show(ClaimableColor, 1f, goGlow);

    public void SetStateCompleted() => Show(Color.White, CompletedAlpha, goRight);

    public void OnFindClick() { }

    /// <summary>
    /// A repeated click pays nothing, since the controller asks CanClaimReward first and a claimed
    /// quest fails it.
    /// </summary>
    public void OnClaimClick() => controller?.ClaimReward();

    private void Show(Color background, float alpha, GameObject shown)
    {
        imageBg.Color = background;
        cg.Alpha = alpha;
        // Each part is compared with the wanted one, so a single call also hides the previous
        // state's part: with goGlow, goProgress and goRight get false.
        goProgress.SetActive(shown == goProgress);
        goGlow.SetActive(shown == goGlow);
        goRight.SetActive(shown == goRight);
    }
}
