namespace Sorvanta;

/// <summary>The social links record: each link's visit mark, and the level of the last badge reset.</summary>
public sealed class SocialLinksPlayerData
{
    public List<SocialLinkPlayerData> links = [];
    public int successAt = -1;

    public SocialLinkPlayerData? GetData(SocialLinkType type) => links.Find(l => l.type == type);

    /// <summary>The badge count of the menu and settings buttons.</summary>
    public int GetUnvisitedCount() => links.Count(l => !l.isVisited);
}
