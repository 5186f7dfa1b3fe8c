/*
 * Sets up the notification manager, the popup that lists its channels and the settings entry for
 * it. Build loads the channel data first, because the number of channels decides the popup's
 * height, then creates the view and hands both to the manager. The rows are not made here
 * directly: the item list's pool gets BuildItem as its template and creates them under the list.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The notification manager of the first scene, its channel list and the settings entry that opens it.</summary>
public static class LocalNotificationScene
{
    public const int SortingOrder = 40;

    private const float ItemHeight = 140f;
    /// <summary>
    /// Used for both the computed popup height and the layout group, so the two stay in step.
    /// </summary>
    private const float ItemSpacing = 24f;

    public static LocalNotificationManager Build(GameRoot root, SettingsView settings)
    {
        var data = root.World.Assets.Load<LocalNotificationData>(LocalNotificationData.AssetName);
        var go = new GameObject("LocalNotificationManager");
        var analytics = go.AddComponent<LocalNotificationAnalytics>();
        var view = BuildView(data.channels.Count);
        var manager = go.AddComponent<LocalNotificationManager>(m =>
        {
            m.data = data;
            m.analytics = analytics;
            m.view = view;
            m.service = root.Services.LocalNotifications;
        });
        BuildSettingsEntry(settings);
        return manager;
    }

    /// <summary>The popup is as tall as its rows.</summary>
    private static LocalNotificationView BuildView(int channels)
    {
        var canvas = UiKit.Canvas("Notification Views Canvas", SortingOrder);
        canvas.AddComponent<DDOL>();
        // There is one gap fewer than there are rows: three channels give 3 * 164 - 24 = 468 and a
        // popup 748 high. Counting at least one row keeps the height at 140 with no channels,
        // where the formula would otherwise give -24.
        float rows = Math.Max(1, channels) * (ItemHeight + ItemSpacing) - ItemSpacing;
        var (view, panel) = SystemViewKit.Popup<LocalNotificationView>(canvas.Transform, "LocalNotificationView", "notifications.title", new Vector2(900, 280 + rows));
        SystemViewKit.Close(panel, view.OnCloseClick);
        // Long titles ("Benachrichtigungen") shrink before they reach the close button.
        panel.Find("Title")!.GameObject.RectTransform!.SizeDelta = new Vector2(620, 110);
        // The list hangs from its top edge, 200 below the panel's top. With the panel 280 taller
        // than the rows, 80 remains free underneath.
        var list = UiKit.Rect("List", panel, new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(760, rows), new Vector2(0.5f, 1f));
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = ItemSpacing;
            l.ChildAlignment = TextAlignment.Top;
        });
        view.itemList = list.AddComponent<NotificationItemList>(l =>
        {
            l.objectPool.template = new Template("Channel", BuildItem);
            l.objectPool.parent = list.Transform;
        });
        canvas.AddComponent<ViewHolder>(h => h.listView = [view]);
        return view;
    }

    /// <summary>A row: the channel's name on the left, the on or off pill on the right; a click anywhere flips it.</summary>
    private static GameObject BuildItem(Transform? parent)
    {
        var go = GameObject.CreateUI("channel", parent);
        go.RectTransform!.SizeDelta = new Vector2(760, ItemHeight);
        var bg = UiKit.Panel(go, Color.White, radius: 40f, edge: false);
        var nameGo = UiKit.Rect("Name", go.Transform, new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(440, 120), new Vector2(0f, 0.5f));
        var name = UiKit.Label(nameGo, "", 52f, UiKit.TextDark, TextAlignment.Left);

        // Both pills take the same place at the right edge, so the item view receives both and has
        // to show one at a time. Their panels ignore raycasts so that a click on them counts as a
        // click on the row.
        GameObject Pill(string pillName, string key, Color color)
        {
            // The pill spans x = 510 to 730 of the 760 wide row, and the name ends at 480, so the
            // two do not overlap.
            var pill = UiKit.Rect(pillName, go.Transform, new Vector2(1f, 0.5f), new Vector2(-30, 0), new Vector2(220, 80), new Vector2(1f, 0.5f));
            UiKit.Panel(pill, color, radius: 40f, edge: false).RaycastTarget = false;
            SystemViewKit.Localized(UiKit.ChildLabel(pill.Transform, key, 42f, inset: 6f), key);
            return pill;
        }

        var on = Pill("On", "settings.on", UiKit.Positive);
        var off = Pill("Off", "settings.off", SystemViewKit.SecondaryButton);
        var item = go.AddComponent<NotificationItemView>(v =>
        {
            v.textName = name;
            v.goOn = on;
            v.goOff = off;
        });
        go.AddComponent<NotificationItemController>(c => c.view = item);
        // The button sits on the row itself with the background as its target graphic, which makes
        // the full width clickable.
        var button = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        button.OnClick.AddListener(item.OnClick);
        SystemViewKit.Press(go);
        // The row is returned inactive, so it stays hidden until the code that takes it activates
        // it.
        go.SetActive(false);
        return go;
    }

    /// <summary>The entry goes right under the language entry.</summary>
    private static void BuildSettingsEntry(SettingsView settings) =>
        PanelEntries.Of(settings).Add(SystemViewsScene.SettingsLanguage + 5, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<LocalNotificationButtonView>(row, "Notifications", Vector2.Zero, size, "settings.notifications", b => b.OnClick));
}
