using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The social links in the first scene: their manager, the row of link buttons at the foot of the
/// settings, and the badges of the settings buttons and the menu.
/// </summary>
public static class SocialLinksScene
{
    private const float RowHeight = 130f;

    public static SocialLinks Build(GameRoot root, SettingsView settings, ViewManager viewManager)
    {
        var links = new GameObject("SocialLinks").AddComponent<SocialLinks>(s =>
            s.data = World.Current.Assets.Load<SocialLinksData>(SocialLinksData.AssetName));
        var badge = root.Ports.socialLinksBadge ??= links;
        BuildRow(settings);
        // The menu's settings button counts them too.
        foreach (var view in viewManager.viewHolder?.listView ?? [])
        {
            foreach (var button in view.GameObject.GetComponentsInChildren<SettingsButtonView>(includeInactive: true))
            {
                button.unvisitedSocialLinks ??= badge.GetUnvisitedCount;
                FollowBadge(button);
            }
        }
        return links;
    }

    /// <summary>A settings button counts again whenever a link is visited or the badges come back, not only when it shows.</summary>
    public static void FollowBadge(SettingsButtonView button) =>
        button.GameObject.AddComponent<SettingsButtonWarning_SocialLinks>(w => w.button = button);

    private static void BuildRow(SettingsView settings) =>
        PanelEntries.Of(settings).Add(SystemViewsScene.SettingsFoot + 10, RowHeight, (panelRow, size) =>
        {
            var row = UiKit.Rect("SocialLinks", panelRow, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            var caption = UiKit.Rect("Caption", row.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(250, 100), new Vector2(0f, 0.5f));
            SystemViewKit.Localized(UiKit.Label(caption, "settings.follow-us", 44f, alignment: TextAlignment.Left), "settings.follow-us");
            SocialLinkType[] types = [SocialLinkType.Facebook, SocialLinkType.Instagram, SocialLinkType.X, SocialLinkType.YouTube];
            for (int i = 0; i < types.Length; i++) BuildLink(row.Transform, types[i], new Vector2(290 + i * 120, 0));
            return row;
        });

    /// <summary>A round button in the link's colour with its service's initials and the "!" badge.</summary>
    private static void BuildLink(Transform row, SocialLinkType type, Vector2 at)
    {
        string key = "social." + type.ToString().ToLowerInvariant();
        var button = UiKit.Button(type.ToString(), row, new Vector2(0f, 0.5f), at, new Vector2(110, 110), key, UiKit.ButtonColor, 44f);
        SystemViewKit.Localized(button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, key);
        var image = button.GameObject.GetComponent<Image>()!;
        image.Shape = ImageShape.Ellipse;
        // The link's own colour comes from its icon; white leaves it untinted.
        image.Color = Color.White;
        SystemViewKit.Press(button.GameObject);
        var view = button.GameObject.AddComponent<SocialLinkView>(v =>
        {
            v.type = type;
            v.image = image;
            v.warning = UiKit.Badge(button.Transform, 48f);
        });
        button.OnClick.AddListener(view.OnClick);
    }
}
