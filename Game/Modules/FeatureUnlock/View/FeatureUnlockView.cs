using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The success screen's bar toward the next unlock: one segment per level between the last unlock and
/// the next, the played ones filled, the newest filling up; the levels left, or on the unlock level the
/// feature's name with fireworks.
/// </summary>
public sealed class FeatureUnlockView : Component, IFeatureUnlockView
{
    public const float OutBackScale = 1.3f;

    public float totalWidth = 376f;
    public Vector2 origin = new(12, -1);
    public float gap = 3f;
    public List<FeatureUnlockViewSlot> slots = [];
    public TextLabel? textLevelLeft;
    public LocalizedLabel? lseLevelLeft;
    public Image? imageFeature;
    public LocalizedLabel? localizeStringEventFeatureUnlock;
    public CanvasGroup? cgProgressBar;
    public RectTransform? rtFeatureUnlock;
    public Vector2 posFeatureUnlockDefault;
    public Vector2 posFeatureUnlockCenter;
    public Engine.Particles.ParticleSystem[] psFireworks = [];

    private Sequence? sequence;

    /// <summary>For the level to be played next; the success screen calls it after the level has advanced.</summary>
    public void Init()
    {
        var manager = FeatureUnlockManager.Instance;
        var levels = MainContext.Instance.levelManager;
        if (!Alive(manager) || levels is null)
        {
            Log.Error("The feature unlock bar found no feature unlock manager or level manager; it is left as it was.");
            return;
        }
        int level = levels.GetLevelProgress();
        var data = manager.GetViewData(level);
        Layout(level, data);
        Animate(level, data);
    }

    public void PlayFirework()
    {
        foreach (var ps in psFireworks) ps.Play();
    }

    /// <summary>Width of each of <paramref name="total"/> segments.</summary>
    public float SegmentWidth(int total) => (totalWidth - gap * (total - 1)) / total;

    private void Layout(int level, FeatureUnlockViewData data)
    {
        // The bar never spans more than the milestone gap, and each unlock lies ahead of the last.
        int total = Math.Max(1, data.GetTotalProgress());
        float w = SegmentWidth(total);
        int filled = data.GetCurrentProgress(level);
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            bool shown = i < total;
            slot.GameObject.SetActive(shown);
            if (!shown) continue;
            slot.rt.AnchoredPosition = new Vector2(origin.X + i * (w + gap), origin.Y);
            slot.rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, w);
            slot.rtFill.GameObject.SetActive(i < filled);
        }

        int left = data.nextFeatureUnlockData.unlockAt - level;
        if (left > 0) lseLevelLeft?.SetArguments(left);
        textLevelLeft?.GameObject.SetActive(left > 0);
        if (imageFeature is not null) imageFeature.Sprite = data.nextFeatureUnlockData.sprite;
        if (left == 0) localizeStringEventFeatureUnlock?.SetText(data.nextFeatureUnlockData.localizedString);
        localizeStringEventFeatureUnlock?.GameObject.SetActive(left == 0);
    }

    private void Animate(int level, FeatureUnlockViewData data)
    {
        sequence?.Kill();
        if (cgProgressBar is not null) cgProgressBar.Alpha = 1f;
        if (rtFeatureUnlock is not null)
        {
            rtFeatureUnlock.AnchoredPosition = posFeatureUnlockDefault;
            rtFeatureUnlock.LocalScale = Vector3.One;
        }
        var name = localizeStringEventFeatureUnlock?.Transform;
        if (name is not null) name.LocalScale = Vector3.Zero;

        sequence = Tweens.Sequence();
        // At level 1 no segment lies below the newest: nothing fills.
        int newest = data.GetPreviousProgress(level);
        if (newest >= 0 && newest < slots.Count && newest < data.GetTotalProgress())
        {
            var fill = slots[newest].rtFill;
            fill.AnchorMax = new Vector2(0, fill.AnchorMax.Y);
            sequence.Append(Tweens.To(() => fill.AnchorMax, v => fill.AnchorMax = v, Vector2.One, 0.3f).SetEase(Ease.OutCubic));
        }
        if (data.nextFeatureUnlockData.unlockAt - level != 0) return;
        if (cgProgressBar is not null) sequence.Append(cgProgressBar.FadeTo(0f, 0.15f).SetEase(Ease.OutCubic));
        if (rtFeatureUnlock is not null)
        {
            sequence.Join(rtFeatureUnlock.AnchorPosTo(posFeatureUnlockCenter, 0.3f).SetEase(Ease.OutCubic));
            sequence.Join(rtFeatureUnlock.ScaleTo(OutBackScale, 0.3f).SetEase(Ease.OutBack));
        }
        if (name is not null) sequence.Append(name.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack));
        sequence.AppendCallback(PlayFirework);
    }
}
