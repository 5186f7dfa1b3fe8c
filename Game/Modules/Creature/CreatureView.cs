using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The pooled world-space canvas over a creature: its level label in merge mode, its health bar in a
/// fight. It follows the creature from the creature's per-frame step and faces the way the camera looks.
/// </summary>
public sealed class CreatureView : Component
{
    private const float FadeTime = 0.35f;
    private const float BarTime = 0.3f;
    private const int HitFlashes = 2;

    /// <summary>An enemy's bar sits this many canvas units above a player creature's, so two fighters' bars never cover each other.</summary>
    public const float EnemyBarLift = 24f;

    /// <summary>Enemy level digits: a light red that reads on the dark plate; pure red vanished on the red tiles.</summary>
    public static readonly Color EnemyLevelColor = Color.FromHex("#FF8A7E");

    public GameObject? goHealth;
    public Image? imageFillHealth;
    public CanvasGroup? cgHealth;
    public Slider? sliderHealth;
    public Image? imageFlashHealth;
    public GameObject? goLevel;
    public TextLabel? textLevel;
    public Image? imageLevelPlate;
    public Creature? creature;
    public ObjectPool<CreatureView>? pool;
    public Transform? transformCam;
    public Vector3 offset;
    public Tween? tweenCgHealth;
    public Sequence? sequenceHealth;

    private const float PlateAlpha = 0.75f;

    private Tween? tweenLevel;
    private Tween? tweenPlate;

    public void Init(Creature creature, ObjectPool<CreatureView> pool)
    {
        this.creature = creature;
        this.pool = pool;
        KillTweens();
        var data = creature.data;
        bool enemy = creature.team?.type == TeamType.Enemy;
        float up = data.catagory == CreatureCatagory.Range ? 1.5f : 1f;
        offset = new Vector3(0f, up * data.scale, (enemy ? -0.2f : 0.2f) * data.scale);
        transformCam = (MainContext.Instance.cam ?? Camera.Main)?.Transform;

        var manager = GameplayContext.InstanceOrNone?.creatureViewManager;
        if (imageFillHealth is not null && manager is not null) imageFillHealth.Color = enemy ? manager.spriteFillEnemy : manager.spriteFillPlayer;
        if (cgHealth is not null) cgHealth.Alpha = 0f;
        sliderHealth?.SetValueWithoutNotify(1f);
        SetFlash(0f);
        goHealth?.SetActive(false);
        if (goHealth?.RectTransform is { } bar) bar.AnchoredPosition = new Vector2(0f, enemy ? EnemyBarLift : 0f);
        if (textLevel is not null)
        {
            textLevel.Text = data.level.ToString(CultureInfo.InvariantCulture);
            textLevel.Color = enemy ? EnemyLevelColor : Color.White;
            textLevel.Transform.LocalScale = new Vector3(data.scale);
        }
        if (imageLevelPlate is not null)
        {
            imageLevelPlate.Color = imageLevelPlate.Color.WithAlpha(PlateAlpha);
            imageLevelPlate.Transform.LocalScale = new Vector3(data.scale);
        }
        goLevel?.SetActive(true);
        LateUpdateCustom();
        GameObject.SetActive(true);
    }

    /// <summary>Above the creature by the offset (times its x scale), turned the way the camera looks, scaled like the creature.</summary>
    public void LateUpdateCustom()
    {
        if (creature is null) return;
        var scale = creature.Transform.LocalScale;
        Transform.Position = creature.GetPos() + offset * scale.X;
        if (transformCam is not null) Transform.LookAt(Transform.Position + transformCam.Forward, transformCam.Up);
        Transform.LocalScale = scale;
    }

    /// <summary>Where the view stands now, placed first (a headless world does not move it each frame).</summary>
    public Vector3 PlacedPosition()
    {
        LateUpdateCustom();
        return Transform.Position;
    }

    public void StartFighting()
    {
        goHealth?.SetActive(true);
        tweenCgHealth?.Kill();
        if (cgHealth is not null) tweenCgHealth = cgHealth.FadeTo(1f, FadeTime).SetEase(Ease.OutQuint);
        tweenLevel?.Kill();
        tweenPlate?.Kill();
        if (imageLevelPlate is not null) tweenPlate = imageLevelPlate.FadeTo(0f, FadeTime).SetEase(Ease.OutQuint);
        if (textLevel is not null) tweenLevel = textLevel.FadeTo(0f, FadeTime).SetEase(Ease.OutQuint).OnComplete(() => goLevel?.SetActive(false));
        else goLevel?.SetActive(false);
    }

    /// <summary>The bar moves to <paramref name="normalizeHealth"/> while its flash overlay blinks.</summary>
    public void SetHealth(float normalizeHealth)
    {
        sequenceHealth?.Kill();
        SetFlash(0f);
        if (sliderHealth is null) return;
        var slider = sliderHealth;
        var seq = Tweens.Sequence();
        seq.Append(Tweens.To(() => slider.Value, v => slider.Value = v, normalizeHealth, BarTime).SetEase(Ease.OutCubic));
        seq.Join(Tweens.To(() => 0f, p => SetFlash(Flash(p, HitFlashes)), 1f, BarTime));
        seq.SetTarget(this);
        sequenceHealth = seq;
    }

    public void OnDead()
    {
        tweenCgHealth?.Kill();
        if (cgHealth is not null) tweenCgHealth = cgHealth.FadeTo(0f, FadeTime).SetEase(Ease.OutQuint);
    }

    public void OnWin()
    {
        if (cgHealth is not null) tweenCgHealth = cgHealth.FadeTo(0f, FadeTime).SetEase(Ease.OutQuint).SetDelay(1f);
    }

    public void Delete()
    {
        KillTweens();
        creature = null;
        pool?.Delete(this);
    }

    /// <summary>
    /// A flash ease: the way from 0 to 1 is run <paramref name="flashes"/> times, back and forth, so an
    /// even count ends where it began.
    /// </summary>
    public static float Flash(float progress, int flashes)
    {
        float x = Math.Clamp(progress, 0f, 1f) * flashes;
        int leg = Math.Min((int)x, flashes - 1);
        float f = x - leg;
        return leg % 2 == 0 ? f : 1f - f;
    }

    private void SetFlash(float alpha)
    {
        if (imageFlashHealth is not null) imageFlashHealth.Color = imageFlashHealth.Color.WithAlpha(alpha);
    }

    private void KillTweens()
    {
        sequenceHealth?.Kill();
        tweenCgHealth?.Kill();
        tweenLevel?.Kill();
        tweenPlate?.Kill();
        tweenPlate = null;
        sequenceHealth = null;
        tweenCgHealth = null;
        tweenLevel = null;
    }
}
