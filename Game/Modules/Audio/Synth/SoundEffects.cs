/*
 * Builds the sound table from recipes, each a ClipSynth of fixed length in seconds with Tone and
 * Noise layers added to it. CreateTable runs the recipe methods, pairs each result with an id and
 * turns it into an entry through BuildLater. Those ids must equal the strings AudioManager passes
 * to Play, or the sound is reported missing and stays silent. A layer's first two arguments are
 * its start and its length, and in every recipe their sum stays within the clip's length.
 */
using Sorvanta.Engine.Audio;

namespace Sorvanta;

/// <summary>The game's sound effects, made by code at start-up: one recipe per clip id.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Pitches in hertz, in equal temperament with A4 at 440; Fs4 is F sharp. An octave up doubles
    /// the value, so C4 at 261.63 gives C5 at 523.25.
    /// </summary>
    private const float C4 = 261.63f, E4 = 329.63f, F4 = 349.23f, Fs4 = 369.99f, G4 = 392f;
    private const float C5 = 523.25f, E5 = 659.25f, G5 = 783.99f, B5 = 987.77f;
    private const float C6 = 1046.5f, E6 = 1318.51f, G6 = 1567.98f, C7 = 2093f;

    /// <summary>
    /// Every effect of the game, in a fixed order, as the sound table's entries. The clips' lengths are
    /// known at once; their samples are mixed when first needed, or ahead of that on worker threads
    /// where the world is heard (see <see cref="AudioSystem.Preload"/>).
    /// </summary>
    public static List<AudioSFXData> CreateTable()
    {
        (string id, ClipSynth recipe)[] recipes =
        [
            ("ButtonClick", ButtonClick()),
            ("PopupTransition", PopupTransition()),
            ("CoinRewardStart", CoinRewardStart()),
            ("CoinRewardHit", CoinRewardHit()),
            ("EggReward", EggReward()),
            ("PointAddHit", PointAddHit()),
            ("ProReIntro", ProReIntro()),
            ("CreatureSpawn", CreatureSpawn()),
            ("CreatureMerge", CreatureMerge()),
            ("Confetti1", Confetti(0.9f, bursts: 16)),
            ("CreatureAttackMelee", CreatureAttackMelee()),
            ("CreatureAttackRangeFireball", Fireball()),
            ("CoinEarn", CoinEarn()),
            ("CreatureDeath", CreatureDeath()),
            ("Confetti2", Confetti(0.6f, bursts: 9)),
            ("LevelSuccess", LevelSuccess()),
            ("LevelFailed", LevelFailed()),
        ];
        // The id goes both to the entry and to BuildLater, so the clip and its table key share one
        // name.
        return [.. recipes.Select(r => new AudioSFXData { id = r.id, clip = r.recipe.BuildLater(r.id) })];
    }

    private static ClipSynth ButtonClick() => new ClipSynth(0.06f)
        .Tone(0, 0.045f, 1400, 900, Waveform.Sine, 1f, Envelope.Pluck(0.012f))
        .Noise(0, 0.012f, 0.25f, Envelope.Pluck(0.003f), smoothing: 0.3f, seed: 11);

    private static ClipSynth PopupTransition() => new ClipSynth(0.32f)
        .Noise(0, 0.3f, 0.6f, new Envelope(0.12f, 0f, 0.16f), smoothing: 0.85f, seed: 21)
        .Tone(0, 0.3f, 300, 720, Waveform.Sine, 0.35f, Envelope.Soft(0.09f));

    private static ClipSynth CoinRewardStart() => new ClipSynth(0.38f)
        .Tone(0.00f, 0.2f, E6, E6, Waveform.Triangle, 0.6f, Envelope.Pluck(0.07f))
        .Tone(0.06f, 0.2f, G6, G6, Waveform.Triangle, 0.6f, Envelope.Pluck(0.07f))
        .Tone(0.12f, 0.26f, C7, C7, Waveform.Triangle, 0.6f, Envelope.Pluck(0.09f));

    private static ClipSynth CoinRewardHit() => new ClipSynth(0.28f)
        .Tone(0.00f, 0.07f, B5, B5, Waveform.Square, 0.45f, Envelope.Pluck(0.06f))
        .Tone(0.06f, 0.22f, E6, E6, Waveform.Square, 0.45f, Envelope.Pluck(0.08f));

    private static ClipSynth EggReward() => new ClipSynth(0.5f)
        .Tone(0, 0.09f, 300, 900, Waveform.Sine, 1f, Envelope.Pluck(0.035f))
        .Tone(0.06f, 0.42f, C6, C6, Waveform.Triangle, 0.5f, Envelope.Pluck(0.12f))
        .Tone(0.06f, 0.42f, G6, G6, Waveform.Sine, 0.3f, Envelope.Pluck(0.1f));

    /// <summary>
    /// AudioManager plays this id for PlaySFXProReHit as well as PlaySFXPointAddHit, so a change
    /// here is heard in both.
    /// </summary>
    private static ClipSynth PointAddHit() => new ClipSynth(0.32f)
        .Tone(0, 0.3f, G6, G6, Waveform.Triangle, 0.7f, Envelope.Pluck(0.08f))
        .Tone(0, 0.3f, C7, C7, Waveform.Sine, 0.3f, Envelope.Pluck(0.05f));

    /// <summary>
    /// Also played by PlaySFXEnvUnlock, under the same id.
    /// </summary>
    private static ClipSynth ProReIntro()
    {
        var synth = new ClipSynth(0.72f);
        float[] notes = [C5, E5, G5, C6];
        // Notes start every 0.08 s but last 0.4 s, so they ring over each other. The last runs
        // from 0.24 to 0.64 s, inside the 0.72 s clip. Tone adds to the synth itself, which is why
        // its result can be dropped here.
        for (int i = 0; i < notes.Length; i++)
            synth.Tone(i * 0.08f, 0.4f, notes[i], notes[i], Waveform.Triangle, 0.5f, Envelope.Pluck(0.15f));
        // Starts at 0.32 s, one 0.08 s step after the fourth note, and ends at 0.7 s.
        return synth.Tone(0.32f, 0.38f, G6, G6, Waveform.Sine, 0.2f, Envelope.Pluck(0.1f));
    }

    private static ClipSynth CreatureSpawn() => new ClipSynth(0.24f)
        .Tone(0, 0.13f, 220, 660, Waveform.Sine, 1f, Envelope.Pluck(0.05f))
        .Noise(0, 0.08f, 0.35f, Envelope.Pluck(0.02f), smoothing: 0.7f, seed: 31);

    private static ClipSynth CreatureMerge() => new ClipSynth(0.62f)
        .Tone(0, 0.26f, 300, 1200, Waveform.Triangle, 0.6f, Envelope.Soft(0.03f))
        .Tone(0.2f, 0.42f, C6, C6, Waveform.Sine, 0.35f, Envelope.Pluck(0.15f))
        .Tone(0.2f, 0.42f, E6, E6, Waveform.Sine, 0.35f, Envelope.Pluck(0.15f))
        .Tone(0.2f, 0.42f, G6, G6, Waveform.Sine, 0.35f, Envelope.Pluck(0.15f));

    /// <summary>A soft pop, then paper crackles spread over the clip with a few high glints.</summary>
    private static ClipSynth Confetti(float seconds, int bursts)
    {
        var synth = new ClipSynth(seconds)
            .Noise(0, 0.1f, 0.9f, Envelope.Pluck(0.025f), smoothing: 0.8f, seed: 41);
        // The 0.1 s held back covers the 0.04 s lead-in and the last crackle's 0.03 s. For 0.9 s
        // and 16 bursts the spread is 0.05 s, and the last crackle ends near 0.83 s.
        float spread = (seconds - 0.1f) / bursts;
        for (int i = 0; i < bursts; i++)
        {
            // Uneven spacing and loudness from a fixed pattern, so it sounds scattered but stays the same.
            float at = 0.04f + i * spread + (i * 37 % 11) / 11f * spread * 0.6f;
            // The remainder runs from 0 to 6, so the gain stays between 0.25 and about 0.51; burst
            // 1 gives 53 % 7 = 4, hence about 0.42.
            float gain = 0.25f + (i * 53 % 7) / 7f * 0.3f;
            // Each burst has its own seed, so the crackles differ from one another yet repeat from
            // run to run.
            synth.Noise(at, 0.03f, gain, Envelope.Pluck(0.007f), smoothing: 0.15f, seed: (uint)(100 + i));
            // Every fourth burst from the second gets a glint, each 160 Hz above the last: bursts
            // 1 and 5 sound at 2133 and 2293 Hz.
            if (i % 4 == 1) synth.Tone(at, 0.12f, C7 + i * 40, C7 + i * 40, Waveform.Sine, 0.12f, Envelope.Pluck(0.04f));
        }
        return synth;
    }

    private static ClipSynth CreatureAttackMelee() => new ClipSynth(0.24f)
        .Noise(0, 0.12f, 0.8f, Envelope.Pluck(0.04f), smoothing: 0.6f, seed: 51)
        .Tone(0, 0.16f, 160, 60, Waveform.Sine, 1f, Envelope.Pluck(0.05f));

    private static ClipSynth Fireball() => new ClipSynth(0.4f)
        .Noise(0, 0.38f, 0.9f, new Envelope(0.03f, 0.15f, 0.1f), smoothing: 0.9f, seed: 61)
        .Tone(0, 0.35f, 500, 150, Waveform.Saw, 0.22f, Envelope.Soft(0.03f));

    private static ClipSynth CoinEarn() => new ClipSynth(0.09f)
        .Tone(0, 0.08f, 2000, 2000, Waveform.Sine, 0.8f, Envelope.Pluck(0.02f))
        .Tone(0, 0.08f, 3000, 3000, Waveform.Sine, 0.2f, Envelope.Pluck(0.015f));

    private static ClipSynth CreatureDeath() => new ClipSynth(0.45f)
        .Tone(0, 0.42f, 420, 90, Waveform.Square, 0.55f, new Envelope(0.005f, 0.2f, 0.05f))
        .Noise(0, 0.15f, 0.3f, Envelope.Pluck(0.05f), smoothing: 0.7f, seed: 71);

    private static ClipSynth LevelSuccess()
    {
        var synth = new ClipSynth(1.3f);
        var held = new Envelope(0.01f, 0.6f, 0.08f);
        float[] notes = [C5, E5, G5];
        // Starts are 0.15 s apart and notes last 0.16 s, so neighbours overlap by 0.01 s and leave
        // no gap. The third start plus one step gives 0.45 s, where the held chord enters;
        // changing the step means moving the chord too.
        for (int i = 0; i < notes.Length; i++)
        {
            synth.Tone(i * 0.15f, 0.16f, notes[i], notes[i], Waveform.Triangle, 0.55f, Envelope.Pluck(0.12f));
            synth.Tone(i * 0.15f, 0.16f, notes[i], notes[i], Waveform.Square, 0.15f, Envelope.Pluck(0.08f));
        }
        // The chord lasts 0.85 s from 0.45 s and so fills the clip exactly to 1.3 s; a longer hold
        // needs a longer clip.
        return synth
            .Tone(0.45f, 0.85f, C6, C6, Waveform.Triangle, 0.55f, held, vibratoHz: 5.5f, vibratoDepth: 0.004f)
            .Tone(0.45f, 0.85f, C6, C6, Waveform.Square, 0.12f, held)
            .Tone(0.45f, 0.85f, E5, E5, Waveform.Sine, 0.3f, held)
            .Tone(0.45f, 0.85f, G5, G5, Waveform.Sine, 0.3f, held);
    }

    private static ClipSynth LevelFailed()
    {
        var synth = new ClipSynth(1.45f);
        float[] notes = [G4, Fs4, F4];
        // Three notes falling by semitones, each starting as the previous one ends, at 0, 0.3 and
        // 0.6 s. Halving the frequency puts the triangle layer an octave below the saw.
        for (int i = 0; i < notes.Length; i++)
        {
            synth.Tone(i * 0.3f, 0.3f, notes[i], notes[i], Waveform.Saw, 0.35f, Envelope.Soft(0.02f));
            synth.Tone(i * 0.3f, 0.3f, notes[i] / 2, notes[i] / 2, Waveform.Triangle, 0.4f, Envelope.Soft(0.02f));
        }
        // The final note takes over at 0.9 s and ends with the clip at 1.45 s. Both E layers slide
        // down by 3 percent, the upper from 329.63 to about 319.7 Hz, with equal vibrato, so they
        // stay an octave apart; change them together.
        return synth
            .Tone(0.9f, 0.55f, E4, E4 * 0.97f, Waveform.Saw, 0.35f, new Envelope(0.02f, 0.5f, 0.15f), vibratoHz: 5f, vibratoDepth: 0.02f)
            .Tone(0.9f, 0.55f, E4 / 2, E4 / 2 * 0.97f, Waveform.Triangle, 0.4f, new Envelope(0.02f, 0.5f, 0.15f), vibratoHz: 5f, vibratoDepth: 0.02f)
            .Tone(0.9f, 0.55f, C4, C4, Waveform.Sine, 0.15f, new Envelope(0.02f, 0.5f, 0.15f));
    }
}
