using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The share button of the settings: shares the game with its picture; nothing is paid for it.</summary>
public sealed class ShareInSettingsButtonView : Component
{
    public void OnClick() => ShareManager.Instance.ShareAppWithImage(null);
}
