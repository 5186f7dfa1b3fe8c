namespace Sorvanta;

/// <summary>One campaign's record: whether its popup has been shown.</summary>
public sealed class CrossPromotionPlayerData
{
    public bool isShown;
}
