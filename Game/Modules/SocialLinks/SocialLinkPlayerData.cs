namespace Sorvanta;

/// <summary>Whether one link has been tapped since the badges last came back.</summary>
public sealed class SocialLinkPlayerData
{
    public SocialLinkType type;
    public bool isVisited = true;
}
