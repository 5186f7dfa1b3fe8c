namespace Sorvanta;

/// <summary>The share record: the level at which the share offer was last shown.</summary>
public sealed class SharePlayerData
{
    public int successAt = -1;
}
