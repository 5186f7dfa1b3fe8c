namespace Sorvanta;

/// <summary>The game's ids on the games service: the six level milestones and the level leaderboard.</summary>
public sealed class GamesServiceIds
{
    public const string achievement_merge_master_i = "achievement_merge_master_i";
    public const string achievement_merge_master_ii = "achievement_merge_master_ii";
    public const string achievement_merge_master_iii = "achievement_merge_master_iii";
    public const string achievement_merge_master_iv = "achievement_merge_master_iv";
    public const string achievement_merge_master_v = "achievement_merge_master_v";
    public const string achievement_merge_master_vi = "achievement_merge_master_vi";
    public const string leaderboard_best_score = "leaderboard_best_score";

    /// <summary>The milestone achievements with their levels, lowest first.</summary>
    public static readonly (string id, int level)[] Achievements =
    [
        (achievement_merge_master_i, 10),
        (achievement_merge_master_ii, 20),
        (achievement_merge_master_iii, 50),
        (achievement_merge_master_iv, 100),
        (achievement_merge_master_v, 200),
        (achievement_merge_master_vi, 500),
    ];
}
