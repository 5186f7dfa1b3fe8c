/*
 * One music table entry, which AudioData indexes by its id.
 */
using Sorvanta.Engine.Audio;

namespace Sorvanta;

public sealed class AudioMusicData
{
    public string id = "";
    public AudioClip? clip;
}
