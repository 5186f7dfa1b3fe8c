namespace Sorvanta;

/// <summary>The player's 1-based level number, the unlock measure of every feature (the level manager gives it).</summary>
public interface ILevelProgress
{
    int GetLevelProgress();
}
