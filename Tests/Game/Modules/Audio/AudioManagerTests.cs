/*
 * Drives the AudioManager through its public play and toggle methods and judges it by the plays
 * started in the next frame, the players taken from the pool, the saved switches and the logged
 * warnings. Most tests ask for a sound and then call StepAndTakeStarted, since a request shows up
 * as a started play only once a frame has run. Anything that must be in place when the manager
 * starts, such as saved switches or extra table rows, goes through the fixture's callback, which
 * runs before Init.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// Pairs each undelayed method with the clip it should start. Two clips serve two methods each,
    /// so clip names are not unique here. SoundEffectsTests goes through the same rows, so a new
    /// undelayed effect added here is covered there as well.
    /// </summary>
    public static TheoryData<string, string> Effects => new()
    {
        { nameof(AudioManager.PlaySFXButtonClick), "ButtonClick" },
        { nameof(AudioManager.PlaySFXPopupTransition), "PopupTransition" },
        { nameof(AudioManager.PlaySFXCoinRewardStart), "CoinRewardStart" },
        { nameof(AudioManager.PlaySFXCoinRewardHit), "CoinRewardHit" },
        { nameof(AudioManager.PlaySFXEggReward), "EggReward" },
        { nameof(AudioManager.PlaySFXPointAddHit), "PointAddHit" },
        { nameof(AudioManager.PlaySFXProReIntro), "ProReIntro" },
        { nameof(AudioManager.PlaySFXProReHit), "PointAddHit" },
        { nameof(AudioManager.PlaySFXEnvUnlock), "ProReIntro" },
        { nameof(AudioManager.PlaySFXCreatureSpawn), "CreatureSpawn" },
        { nameof(AudioManager.PlaySFXCreatureMerge), "CreatureMerge" },
        { nameof(AudioManager.PlaySFXCreatureAttackRangeFireball), "CreatureAttackRangeFireball" },
        { nameof(AudioManager.PlaySFXCoinEarn), "CoinEarn" },
        { nameof(AudioManager.PlaySFXCreatureDeath), "CreatureDeath" },
        { nameof(AudioManager.PlaySFXConfetti2), "Confetti2" },
        { nameof(AudioManager.PlaySFXLevelSuccess), "LevelSuccess" },
        { nameof(AudioManager.PlaySFXLevelFailed), "LevelFailed" },
    };

    /// <summary>
    /// Finds the method by name, so it has to be public and without parameters. A name that matches
    /// nothing gives null and fails at Invoke.
    /// </summary>
    private static void Call(AudioManager manager, string operation) => typeof(AudioManager).GetMethod(operation)!.Invoke(manager, null);

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_plays_its_clip_at_once_through_the_pool(string operation, string clip)
    {
        using var f = new AudioFixture();
        Call(f.Manager, operation);
        var started = Assert.Single(f.StepAndTakeStarted());
        Assert.Equal(clip, started.Clip.Name);
        // Longer than one frame of 1/64 s, about 0.016 s, so the sound cannot be over within the
        // frame that starts it.
        Assert.True(started.Clip.Length > 0.02f);
        f.Tw.AssertNoErrors();
    }

    /// <summary>
    /// The numbers are frames of 1/64 s until the sound is heard: 26 is about 0.41 s and 64 is one
    /// second.
    /// </summary>
    [Theory]
    [InlineData(nameof(AudioManager.PlaySFXCreatureAttackMelee), "CreatureAttackMelee", 26)]
    [InlineData(nameof(AudioManager.PlaySFXCreatureUnlocked), "Confetti1", 64)]
    public void Delayed_effects_are_heard_after_their_delay_and_their_player_comes_back_after_the_clip(string operation, string clip, int frames)
    {
        using var f = new AudioFixture();
        Call(f.Manager, operation);
        // The player is taken out of the pool at the call, not when the delay ends, so it can be
        // found before anything is heard.
        var player = f.Manager.GetComponentsInChildren<AudioSFX>().Single();

        Assert.Equal(frames, f.Tw.StepUntil(() => f.Tw.World.Audio.StartedThisFrame.Count > 0, 100));
        var started = Assert.Single(f.Tw.World.Audio.StartedThisFrame);
        Assert.Equal(clip, started.Clip.Name);
        Assert.True(player.GameObject.ActiveSelf);

        // Rounded up to whole frames: a clip of 0.3 s would be 19.2 frames and count as 20. The
        // player must still be out two frames before that end and back one frame after it.
        int clipFrames = (int)MathF.Ceiling(started.Clip.Length * 64);
        f.Tw.Step(clipFrames - 2);
        Assert.True(player.GameObject.ActiveSelf);
        f.Tw.Step(3);
        Assert.False(player.GameObject.ActiveSelf);
        Assert.Contains(player, f.Manager.poolSfx.queue);
    }

    [Fact]
    public void With_effects_off_every_effect_still_goes_through_the_pool_silently_and_switching_on_affects_the_next()
    {
        using var f = new AudioFixture();
        f.Manager.ToggleSFX();
        Assert.Equal(0f, f.Manager.sfxVolume);

        foreach (var row in Effects) Call(f.Manager, (string)row[0]);
        var silent = f.StepAndTakeStarted();
        // Muting changes the volume and not the flow: each row still starts a play and holds a
        // player. The methods limited to one sound per frame are called once each, so none is
        // swallowed.
        Assert.Equal(Effects.Count(), silent.Count);
        Assert.All(silent, p => Assert.Equal(0f, p.Volume));
        Assert.Equal(Effects.Count(), f.PlayersOut);

        f.Tw.Step();
        f.Manager.ToggleSFX();
        f.Manager.PlaySFXCoinEarn();
        var next = Assert.Single(f.StepAndTakeStarted());
        Assert.Equal(1f, next.Volume);
        // The earlier plays keep the volume they were started with; switching effects on must not
        // make them audible halfway through.
        Assert.All(silent, p => Assert.Equal(0f, p.Volume));
    }

    [Fact]
    public void A_fresh_install_starts_with_both_switches_on_and_a_toggle_saves_at_once()
    {
        using var f = new AudioFixture();
        var record = f.Manager.playerData;
        Assert.True(record.value.isMusic);
        Assert.True(record.value.isSFX);
        Assert.Equal((1f, 1f), (f.Manager.musicVolume, f.Manager.sfxVolume));

        f.Manager.ToggleMusic();
        // Compares the whole text, so renaming or reordering the saved fields breaks this check,
        // and a renamed field would also no longer match what players have stored.
        Assert.Equal("{\"isMusic\":false,\"isSFX\":true}", f.Tw.World.Prefs.GetString(record.key));
        Assert.Equal((0f, 1f), (f.Manager.musicVolume, f.Manager.sfxVolume));
        Assert.Empty(f.StepAndTakeStarted());

        f.Manager.ToggleSFX();
        Assert.Equal("{\"isMusic\":false,\"isSFX\":false}", f.Tw.World.Prefs.GetString(record.key));
    }

    [Fact]
    public void Saved_switches_are_read_at_start_up()
    {
        // World.Current is used because f is not assigned yet while its own constructor runs the
        // callback. Written after Init, the text would come too late to be read.
        using var f = new AudioFixture(m => World.Current.Prefs.SetString(m.playerData.key, "{\"isMusic\":false,\"isSFX\":false}"));
        Assert.Equal((0f, 0f), (f.Manager.musicVolume, f.Manager.sfxVolume));
    }

    [Theory]
    [InlineData(nameof(AudioManager.PlaySFXCreatureMerge))]
    [InlineData(nameof(AudioManager.PlaySFXEggReward))]
    public void Once_per_frame_effects_play_one_sound_for_a_burst_and_one_per_frame_for_a_run(string operation)
    {
        using var f = new AudioFixture();
        Call(f.Manager, operation);
        Call(f.Manager, operation);
        Call(f.Manager, operation);
        // Three calls in one frame leave a single sound. The calls below come one frame apart and
        // are each heard, so the limit is per frame and not a longer pause.
        Assert.Single(f.StepAndTakeStarted());

        Call(f.Manager, operation);
        Assert.Single(f.StepAndTakeStarted());
        Call(f.Manager, operation);
        Assert.Single(f.StepAndTakeStarted());
    }

    /// <summary>Frames of 0.05 s; <paramref name="callFrames"/> lists in which frame after the start each call comes.</summary>
    [Theory]
    [InlineData("0,1,2,3,4,5", "1,0,1,0,1,0")]
    [InlineData("0,2,4", "1,1,1")]
    [InlineData("0,1,2", "1,0,1")]
    [InlineData("0,0,3", "1,0,1")]
    [InlineData("0,3,4,6", "1,1,0,1")]
    public void The_fireball_plays_at_most_once_per_tenth_of_a_second_of_game_time(string callFrames, string played)
    {
        using var f = new AudioFixture();
        // Lets a full second pass, so that the first call of each row is never held back by an
        // earlier time.
        for (int i = 0; i < 20; i++) f.Tw.World.Tick(0.05f);
        // Frames are 0.05 s apart. In "0,1,2" the second call comes 0.05 s after a sound and is
        // dropped, while the third comes 0.1 s after it and plays. In "0,3,4,6" the call in frame
        // 4 is dropped and does not restart the limit, so frame 6 is measured from frame 3.
        var calls = callFrames.Split(',').Select(int.Parse).ToArray();
        var result = new List<int>();
        int frame = 0;
        foreach (var at in calls)
        {
            for (; frame < at; frame++) f.Tw.World.Tick(0.05f);
            // A call that plays moves this time forward and a dropped one leaves it alone, so
            // comparing it before and after tells the two apart without waiting for a frame.
            float before = f.Manager.lastPlayedAt_CreatureAttackRangeFireball;
            f.Manager.PlaySFXCreatureAttackRangeFireball();
            result.Add(f.Manager.lastPlayedAt_CreatureAttackRangeFireball == before ? 0 : 1);
        }
        Assert.Equal(played, string.Join(",", result));
        f.Tw.World.Tick(0.05f);
        // Cross-checks the times against the pool: one player is out for each call counted as
        // played.
        Assert.Equal(result.Sum(), f.PlayersOut);
    }

    [Fact]
    public void The_fireball_limit_runs_on_game_time_so_a_paused_fight_makes_one_sound()
    {
        using var f = new AudioFixture();
        f.Tw.Step(64);
        // Game time now stands still, so each later call is zero seconds after the first. The 30
        // frames would last almost half a second unscaled, enough for several sounds if the limit
        // used real time.
        f.Tw.World.Time.TimeScale = 0;
        int plays = 0;
        for (int i = 0; i < 30; i++)
        {
            f.Manager.PlaySFXCreatureAttackRangeFireball();
            plays += f.StepAndTakeStarted().Count;
        }
        Assert.Equal(1, plays);
    }

    [Fact]
    public void A_missing_id_warns_once_and_plays_nothing_and_a_duplicate_id_keeps_the_first_entry()
    {
        using var f = new AudioFixture(m =>
        {
            var first = m.data.listSfxData.First(s => s.id == "CoinEarn");
            var other = m.data.listSfxData.First(s => s.id == "CreatureDeath");
            // The second row carries a different clip under the same id, so the clip heard below
            // tells which of the two rows was kept.
            m.data.listSfxData.Add(new AudioSFXData { id = "CoinEarn", clip = other.clip });
        });

        f.Manager.PlaySFX();
        f.Manager.PlaySFX();
        Assert.Empty(f.StepAndTakeStarted());
        Assert.Equal(0, f.PlayersOut);

        f.Manager.PlaySFXCoinEarn();
        Assert.Equal("CoinEarn", Assert.Single(f.StepAndTakeStarted()).Clip.Name);

        var warnings = f.Tw.Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        // One warning for the duplicate and one for the missing id, although that was asked for
        // twice. The duplicate is reported first because it is found at start-up, before any sound
        // is requested.
        Assert.Equal(2, warnings.Count);
        Assert.Contains("lists 'CoinEarn' twice", warnings[0]);
        Assert.Contains("Sound '' is not in the sound table", warnings[1]);
    }

    [Fact]
    public void Players_are_reused_once_back_in_the_pool()
    {
        using var f = new AudioFixture();
        for (int round = 0; round < 5; round++)
        {
            for (int i = 0; i < FrameworkSystems.SfxPoolSize; i++) f.Manager.PlaySFXCoinEarn();
            // Half a second is enough for the coin clip to end and its player to return before the
            // next round takes players again.
            f.Tw.StepSeconds(0.5f);
        }
        // Inactive players are counted too. Without reuse, five rounds would leave five times the
        // pool's size.
        Assert.Equal(FrameworkSystems.SfxPoolSize, f.Manager.GetComponentsInChildren<AudioSFX>(includeInactive: true).Count);
    }
}
