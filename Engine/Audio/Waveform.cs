/*
 * Selects the formula by which ClipSynth turns phase into samples; undefined values give silence.
 */
namespace Sorvanta.Engine.Audio;

public enum Waveform { Sine, Triangle, Square, Saw }
