namespace Sorvanta;

/// <summary>What a track listener is told when it registers.</summary>
public struct ProgressionRewardViewData
{
    public bool isRunning;
    public bool isOver;
    public bool isCompleted;
    public int currentPoint;
    public ProgressionRewardDataLevelData? levelData;
}
