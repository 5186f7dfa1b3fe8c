using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The features that send the player out of the game: share, the rate prompt, social links and cross promotion.</summary>
public static class SharingScenes
{
    /// <returns>Their start-up participants, in start-up order.</returns>
    public static Component[] Build(GameRoot root, SettingsView settings, ViewManager viewManager)
    {
        var share = ShareScene.Build(root, settings);
        var socialLinks = SocialLinksScene.Build(root, settings, viewManager);
        RateUsScene.Build(root);
        var crossPromotion = CrossPromotionScene.Build();
        return [share, socialLinks, crossPromotion];
    }
}
