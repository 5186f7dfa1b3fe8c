using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>One link: the service, its icon and the page it opens.</summary>
public sealed class SocialLinkData
{
    public SocialLinkType type;
    public Sprite? sprite;
    public string url = "";
}
