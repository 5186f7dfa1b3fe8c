namespace Sorvanta;

/// <summary>The player's sound switches.</summary>
public sealed class AudioPlayerData
{
    public bool isMusic = true;
    public bool isSFX = true;
}
