namespace Sorvanta;

/// <summary>The level-start analytics event, sent when a fight starts; the analytics bring it.</summary>
public interface ILevelStartAnalytics
{
    void LevelStart();
}
