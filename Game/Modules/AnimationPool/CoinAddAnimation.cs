using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The coin flight every coin payment plays, on scaled time: an amount text rises from where the
/// payment was pressed, a handful of spinning coins fly from there to the gameplay coin counter, each
/// pulsing it as it lands, and the counter rolls from the old balance to the new one. Several flights
/// may run at once over the one counter.
/// </summary>
public sealed class CoinAddAnimation : Component
{
    public const float TextRise = 150f;

    public ObjectPool<Image> poolCoin = new();
    public ObjectPool<TextLabel> poolCoinText = new();
    public int count = 10;
    public float interval = 0.075f;

    /// <summary>How far from the start the coins scatter, in the units of the positions given (canvas units on a screen canvas).</summary>
    public float radius = 90f;
    public SpriteSheetSO? spriteSheetCoin;
    public CoinView? coinView;

    public void Init()
    {
        poolCoin.Init();
        poolCoinText.Init();
        coinView = GameplayContext.InstanceOrNone?.coinViewGameplay;
    }

    /// <summary>Callers pay first and then show it: the amount, the balance before and after, and where the payment was pressed.</summary>
    public void Play(long coinAdded, long prevCoin, long coin, Vector3 fromPos)
    {
        var counter = coinView;
        if (counter is null || !counter.IsAlive)
        {
            Log.Warning("The coin flight has no coin counter to fly to; the coins were paid without it.");
            return;
        }
        counter.UpdateCoin(prevCoin);
        PlayText(coinAdded, fromPos);

        var target = counter.transformHitPosition?.GetWorldPos() ?? counter.Transform.GetWorldPos();
        for (int i = 0; i < count; i++)
        {
            var spot = Rng.InsideUnitCircle() * radius;
            PlayCoin(i, fromPos + new Vector3(spot.X, spot.Y, 0f), target, counter);
        }

        // The roll ends on the balance of that moment: a spend during the flight must not leave the counter high.
        Tweens.DelayedCall(1f, () => counter.PlayCounterAnimation(prevCoin, coin, interval * (count - 1) + 0.3f)
            .OnComplete(() => counter.UpdateCoin(CoinSystem.Instance.GetCoin())), ignoreTimeScale: false).SetTarget(counter);

        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXCoinRewardStart();
    }

    /// <summary>Pops in, rises 150 units over a second and fades out over its last 0.3 s.</summary>
    private void PlayText(long coinAdded, Vector3 fromPos)
    {
        var label = poolCoinText.Create();
        var rt = label.RectTransform;
        label.Transform.SetWorldPos(fromPos);
        rt.AnchoredPosition += new Vector2(0f, 50f);
        label.Transform.LocalScale = Vector3.Zero;
        label.Text = "+" + coinAdded.ToCoinString();
        label.Color = label.Color.WithAlpha(1f);
        label.GameObject.SetActive(true);

        float top = rt.AnchoredPosition.Y + TextRise;
        var sequence = Tweens.Sequence();
        sequence.Append(label.Transform.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack));
        sequence.Append(Tweens.To(() => rt.AnchoredPosition.Y, y => rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, y), top, 1f));
        sequence.Insert(0.9f, label.FadeTo(0f, 0.3f).SetEase(Ease.OutCubic));
        sequence.OnComplete(() => poolCoinText.Delete(label));
        sequence.SetTarget(label);
    }

    /// <summary>Coin <paramref name="i"/> starts <c>interval × i</c> in: fades in, waits, flies; shrinks and spins all the way; lands 1.1 s after its start.</summary>
    private void PlayCoin(int i, Vector3 from, Vector3 target, CoinView counter)
    {
        var image = poolCoin.Create();
        image.Transform.SetWorldPos(from);
        image.Transform.LocalScale = new Vector3(0.85f);
        ShowFrame(image, 0);
        image.Color = image.Color.WithAlpha(0f);
        image.GameObject.SetActive(true);

        int frames = spriteSheetCoin?.GetCount() ?? 0;
        var sequence = Tweens.Sequence();
        sequence.Append(image.FadeTo(1f, 0.15f).SetEase(Ease.InCubic));
        sequence.AppendInterval(0.25f);
        sequence.Append(Tweens.To(() => image.Transform.GetWorldPos(), p => image.Transform.SetWorldPos(p), target, 0.7f).SetEase(Ease.InCubic));
        sequence.Insert(0f, image.Transform.ScaleTo(0.6f, 1.1f).SetEase(Ease.InCubic));
        // Five turns through the sheet.
        sequence.Insert(0f, Tweens.To(() => 0f, v => ShowFrame(image, (int)MathF.Round(v)), Math.Max(frames * 5 - 1, 0), 1f));
        sequence.SetDelay(interval * i);
        sequence.OnComplete(() =>
        {
            poolCoin.Delete(image);
            counter.PlayHitAnimation((i + 1) / (float)count);
        });
        sequence.SetTarget(image);
    }

    private void ShowFrame(Image image, int v)
    {
        int frames = spriteSheetCoin?.GetCount() ?? 0;
        if (frames > 0) image.Sprite = spriteSheetCoin!.GetSprite(v % frames);
    }
}
