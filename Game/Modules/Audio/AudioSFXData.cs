/*
 * Pairs a sound id with the clip AudioSFX puts on its source.
 */
using Sorvanta.Engine.Audio;

namespace Sorvanta;

public sealed class AudioSFXData
{
    public string id = "";
    public AudioClip? clip;
}
