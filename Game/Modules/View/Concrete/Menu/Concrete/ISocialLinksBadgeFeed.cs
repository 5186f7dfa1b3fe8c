namespace Sorvanta;

/// <summary>What the menu badge reads of the social links: how many have not been visited yet.</summary>
public interface ISocialLinksBadgeFeed
{
    int GetUnvisitedCount();
}
