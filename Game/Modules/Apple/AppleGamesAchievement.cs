using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The Apple achievements; inert on this platform.</summary>
public sealed class AppleGamesAchievement : Component
{
    public List<AppleGamesAchievementData> achievements = [];
}
