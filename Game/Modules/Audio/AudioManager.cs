using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The sound switches and the named sound effects. Every effect goes through the pool, at volume 0
/// while effects are off. Two effects play at most once per frame and the fireball at most once per
/// 0.1 s of game time, so a burst of merges or shots makes one sound.
/// </summary>
public sealed class AudioManager : Component, IInitable
{
    public const float FireballInterval = 0.1f;

    private static readonly WorldInstance<AudioManager> instance = new();

    public static AudioManager Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's AudioManager, or null while it has none (or for code that may run without it).</summary>
    public static AudioManager? InstanceOrNone => instance.ValueOrNone;

    public PlayerData<AudioPlayerData> playerData = new("AudioPlayerData");
    public AudioData data = new();
    public ObjectPool<AudioSFX> poolSfx = new();
    public float musicVolume = 1f;
    public float sfxVolume = 1f;
    public IntervalConstraintFrame icfEggReward = new(1);
    public IntervalConstraintFrame icfCreatureMerge = new(1);
    public float lastPlayedAt_CreatureAttackRangeFireball;

    private readonly HashSet<string> reportedMissing = [];

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        playerData.Init();
        data.Init();
        SetMusicVolume();
        SetSFXVolume();
        poolSfx.Init();
    }

    public void ToggleMusic()
    {
        playerData.value.isMusic = !playerData.value.isMusic;
        playerData.Save();
        SetMusicVolume();
    }

    public void ToggleSFX()
    {
        playerData.value.isSFX = !playerData.value.isSFX;
        playerData.Save();
        SetSFXVolume();
    }

    // The game has no music; the switch is kept and saved all the same.
    public void PlayMusic() { }

    public void StopMusic() { }

    public void PlaySFXButtonClick() => Play("ButtonClick");
    public void PlaySFXPopupTransition() => Play("PopupTransition");
    public void PlaySFXCoinRewardStart() => Play("CoinRewardStart");
    public void PlaySFXCoinRewardHit() => Play("CoinRewardHit");

    public void PlaySFXEggReward() => PlayOncePerFrame(icfEggReward, "EggReward");

    public void PlaySFXPointAddHit() => Play("PointAddHit");
    public void PlaySFXProReIntro() => Play("ProReIntro");
    public void PlaySFXProReHit() => Play("PointAddHit");
    public void PlaySFXEnvUnlock() => Play("ProReIntro");
    public void PlaySFXCreatureSpawn() => Play("CreatureSpawn");

    public void PlaySFXCreatureMerge() => PlayOncePerFrame(icfCreatureMerge, "CreatureMerge");

    public void PlaySFXCreatureUnlocked() => Play("Confetti1", delay: 1f);
    public void PlaySFXCreatureAttackMelee() => Play("CreatureAttackMelee", delay: 0.4f);

    public void PlaySFXCreatureAttackRangeFireball()
    {
        float now = Time.time;
        if (now < lastPlayedAt_CreatureAttackRangeFireball + FireballInterval) return;
        lastPlayedAt_CreatureAttackRangeFireball = now;
        Play("CreatureAttackRangeFireball");
    }

    public void PlaySFXCoinEarn() => Play("CoinEarn");
    public void PlaySFXCreatureDeath() => Play("CreatureDeath");
    public void PlaySFXConfetti2() => Play("Confetti2");
    public void PlaySFXLevelSuccess() => Play("LevelSuccess");
    public void PlaySFXLevelFailed() => Play("LevelFailed");
    public void PlaySFX() => Play("");

    private void SetMusicVolume() => musicVolume = playerData.value.isMusic ? 1f : 0f;

    private void SetSFXVolume() => sfxVolume = playerData.value.isSFX ? 1f : 0f;

    private void PlayOncePerFrame(IntervalConstraintFrame limit, string id)
    {
        if (!limit.IsValid()) return;
        limit.OnSuccess();
        Play(id);
    }

    private void Play(string id, float delay = 0f)
    {
        var entry = data.GetSfxData(id);
        if (entry is null)
        {
            // Said once per id: an effect fires every frame in a fight, the log must stay readable.
            if (reportedMissing.Add(id)) Log.Warning($"Sound '{id}' is not in the sound table; it does not play.");
            return;
        }
        var player = poolSfx.Create();
        if (delay > 0f) player.PlayDelayed(poolSfx, entry, sfxVolume, delay);
        else player.Play(poolSfx, entry, sfxVolume);
    }
}
