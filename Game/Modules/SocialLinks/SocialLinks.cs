/*
 * Keeps a saved visit mark for each link and tells the badges when marks change. Init loads the
 * record and adds entries for links it lacks, so it comes before visits and resets. The reset
 * automation asks CanResetIsVisited, then calls ResetIsVisited, while a tapped link button calls
 * OnVisited.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The social links: each link's badge stays until it is tapped, and every badge comes back at levels
/// 75, 175, 275 and so on. Links new to the data start without a badge.
/// </summary>
public sealed class SocialLinks : Component, IInitable, ISocialLinksBadgeFeed
{
    private static readonly WorldInstance<SocialLinks> instance = new();

    public static SocialLinks Instance { get => instance.Value; private set => instance.Set(value); }

    public SocialLinksData data = new();
    public PlayerData<SocialLinksPlayerData> playerData = new("SocialLinksPlayerData", new SocialLinksPlayerData());

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init()
    {
        playerData.Init();
        bool appended = false;
        foreach (var link in data.links)
        {
            if (playerData.value.GetData(link.type) is not null) continue;
            playerData.value.links.Add(new SocialLinkPlayerData { type = link.type, isVisited = true });
            appended = true;
        }
        if (appended) playerData.Save();
    }

    public bool CanResetIsVisited()
    {
        int n = CurrentLevel.LevelNo;
        // Level 75 gives 100 % 100 = 0 and passes; level 80 gives 5 and fails. The successAt test
        // stops a second reset while the player is still on that level.
        return (n + 25) % 100 == 0 && n != playerData.value.successAt;
    }

    public void ResetIsVisited()
    {
        playerData.value.successAt = CurrentLevel.LevelNo;
        foreach (var link in playerData.value.links) link.isVisited = false;
        playerData.Save();
        MenuButtonWarning_SocialLinks.RaiseUpdateCount();
    }

    public void OnVisited(SocialLinkType type)
    {
        // An unknown or already visited link stops here, so repeated taps neither save nor raise
        // the update.
        if (playerData.value.GetData(type) is not { isVisited: false } entry) return;
        entry.isVisited = true;
        playerData.Save();
        MenuButtonWarning_SocialLinks.RaiseUpdateCount();
    }

    public int GetUnvisitedCount() => playerData.value?.GetUnvisitedCount() ?? 0;
}
