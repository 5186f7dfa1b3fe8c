using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// One link button: its icon, and the "!" badge while the link has not been visited. Tapping it
/// marks the link visited and opens its page. A button whose link is not in the data hides itself,
/// with one warning.
/// </summary>
public sealed class SocialLinkView : Component
{
    public SocialLinkType type;
    public Image? image;
    public Warning? warning;
    public SocialLinkData? data;
    public SocialLinkPlayerData? playerData;

    private bool missingReported;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var links = SocialLinks.Instance;
        data = links?.data.GetData(type);
        playerData = links?.playerData.value?.GetData(type);
        if (data is null || playerData is null)
        {
            if (links is not null && !missingReported)
            {
                missingReported = true;
                Log.Warning($"The social link button {type} has no link in the data; it is left out.");
            }
            GameObject.SetActive(false);
            return;
        }
        if (image is not null && data.sprite is not null) image.Sprite = data.sprite;
        if (warning is null) return;
        if (playerData.isVisited) warning.Hide();
        else warning.ShowNegative();
    }

    public void OnClick()
    {
        if (data is null) return;
        warning?.Hide();
        SocialLinks.Instance.OnVisited(type);
        World.Application.OpenURL(data.url);
    }
}
