namespace Sorvanta;

/// <summary>What the pass's listeners are shown; the count and completion are refreshed only while a season runs.</summary>
public struct RoyalPassViewData
{
    public RoyalPassData? data;
    public RoyalPassPlayerData? playerData;
    public bool isRunning;
    public int claimableCount;
    public bool isCompleted;
}
