using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Audio;

namespace Sorvanta;

/// <summary>A pooled one-shot effect player: plays one clip, then goes back to its pool once the source is silent.</summary>
public sealed class AudioSFX : Component
{
    public AudioSource? audioSource;
    public ObjectPool<AudioSFX>? pool;

    protected override void Awake() => audioSource ??= GetComponent<AudioSource>();

    public void Play(ObjectPool<AudioSFX> pool, AudioSFXData data, float volume)
    {
        SetUp(pool, data, volume);
        audioSource?.Play();
        StartRoutine(ReturnWhenSilent());
    }

    /// <summary>The source counts as playing from this call, so the player stays out of the pool through the delay too.</summary>
    public void PlayDelayed(ObjectPool<AudioSFX> pool, AudioSFXData data, float volume, float delay)
    {
        SetUp(pool, data, volume);
        audioSource?.PlayDelayed(delay);
        StartRoutine(ReturnWhenSilent());
    }

    private void SetUp(ObjectPool<AudioSFX> owner, AudioSFXData data, float volume)
    {
        pool = owner;
        if (audioSource is not null)
        {
            audioSource.Clip = data.clip;
            audioSource.Volume = volume;
        }
        GameObject.SetActive(true);
    }

    private IEnumerator ReturnWhenSilent()
    {
        while (audioSource is { IsPlaying: true }) yield return null;
        pool?.Delete(this);
    }
}
