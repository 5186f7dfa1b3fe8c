namespace Sorvanta;

/// <summary>The two reward states of one level of the season.</summary>
public sealed class RoyalPassPlayerLevelData
{
    public RoyalPassRewardState stateFree;
    public RoyalPassRewardState statePaid;
}
