namespace Sorvanta.Engine.Audio;

/// <summary>Where a clip's samples are: not made, being made on a worker thread, or ready.</summary>
public enum ClipLoadState
{
    Unloaded,
    Loading,
    Loaded,
}
