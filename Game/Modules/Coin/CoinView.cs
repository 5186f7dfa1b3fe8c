using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Tweening;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A coin counter. While enabled it listens to the balance; the coin flight and the fight screen
/// show other amounts for a while through <see cref="UpdateCoin"/>, and arriving coins pulse it.
/// </summary>
public sealed class CoinView : Component, ICoinListner
{
    public TextLabel textCoin = null!;

    /// <summary>Where flying coins land.</summary>
    public Transform? transformHitPosition;
    public Transform? transformHitScaleAnimTarget;
    public ParticleSystem? psHit;
    public Sequence? sequenceHitScale;
    public IShopEntry? shop;

    protected override void OnEnable() => CoinSystem.Instance.coinEvent.AddListner(this);

    protected override void OnDisable() => CoinSystem.Instance.coinEvent.RemoveListner(this);

    public void OnCoinInit(long coin) => SetText(coin);

    public void OnCoinAdded(long coinAdded, long prevCoin, long coin) => SetText(coin);

    public void OnCoinSpent(long coinSpent, long prevCoin, long coin) => SetText(coin);

    public void OnCoinAdded_Simulation(long coinAdded, long prevCoin, long coin) => SetText(coin);

    public void OnCoinSpent_Simulation(long coinSpent, long prevCoin, long coin) => SetText(coin);

    public void UpdateCoin(long coin) => SetText(coin);

    public void SetText(long coin) => textCoin.Text = coin.ToCoinString();

    /// <summary>Counts the label from one amount to another over <paramref name="time"/> seconds.</summary>
    public Tween PlayCounterAnimation(long from, long to, float time)
    {
        double value = from;
        return Tweens.To(() => value, v =>
        {
            value = v;
            SetText((long)Math.Round(v));
        }, to, time).SetEase(Ease.OutQuint).SetTarget(this).OnComplete(() => SetText(to));
    }

    /// <summary>One coin arrived; <paramref name="normalizedCoinNo"/> (0..1) scales the pulse's size and length.</summary>
    public void PlayHitAnimation(float normalizedCoinNo)
    {
        sequenceHitScale?.Kill();
        var target = transformHitScaleAnimTarget;
        if (target is null) return;
        target.LocalScale = Vector3.One;
        float n = normalizedCoinNo;
        sequenceHitScale = Tweens.Sequence();
        sequenceHitScale.Append(target.ScaleTo(1f + 0.15f * n, 0.1f * n).SetEase(Ease.OutCubic));
        sequenceHitScale.Append(target.ScaleTo(1f, 0.2f * n).SetEase(Ease.OutCubic));
        sequenceHitScale.SetTarget(target);
        PlayHitParticles();
        if (AudioManager.InstanceOrNone is { IsAlive: true } audioManager) audioManager.PlaySFXCoinRewardHit();
    }

    /// <summary>Every landing coin bursts anew, even while the sparks of the one before are still flying.</summary>
    private void PlayHitParticles()
    {
        if (psHit is null) return;
        psHit.Stop();
        psHit.Play();
    }

    public void OnClick() => shop?.Open();
}
