namespace Sorvanta;

/// <summary><see cref="Complete"/>: the request is over (no ad, closed, or failed to display); <see cref="GiveReward"/>: the player earned the reward.</summary>
public enum AdResult
{
    Complete = 0,
    GiveReward = 1,
}
