/*
 * Builds the unlock bar's objects under a given panel and hands them to one FeatureUnlockView,
 * which holds the references. Build creates the track and has Slot add one segment per milestone
 * level, then adds the levels-left text, the ringed icon, the name and two firework bursts as
 * siblings under one root. Nothing here fills a segment or sets a feature's picture or name; those
 * parts reach the view empty. Positions are offsets from the root's centre, so moving one part
 * means checking its neighbours.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The success screen's unlock bar: five segments on a dark track (laid out in the bar's own units and
/// shown enlarged), the levels left under it, the next unlock's icon beside it, and its name with
/// fireworks when it is reached.
/// </summary>
public static class FeatureUnlockSetup
{
    /// <summary>
    /// Scales the 400 × 22 bar to 580 × 31.9 on screen, which matches the 580 width of the
    /// levels-left text centred under it at the same x of -90.
    /// </summary>
    public const float BarScale = 1.45f;
    public const float IconSize = 136f;
    public static readonly Color FillColor = Color.FromHex("#6FD17A");
    public static readonly Color SlotColor = Color.FromHex("#2B3145");

    /// <summary>One segment per level of the milestone gap: the bar never spans more.</summary>
    public static FeatureUnlockView Build(Transform panel, float y)
    {
        var manager = FeatureUnlockManager.Instance;
        // Without a living manager the count falls back to the default in a fresh data object, so
        // the bar can be built in a scene that lacks one.
        int slotCount = EngineObject.Alive(manager) ? manager.data.milestoneGap : new FeatureUnlockManagerData().milestoneGap;
        var root = UiKit.Rect("FeatureUnlock", panel, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(820, 200), new Vector2(0.5f, 0.5f));

        var bar = UiKit.Rect("Bar", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(-90, 24), new Vector2(400, 22), new Vector2(0.5f, 0.5f));
        // The scale sits on the bar's transform, so the segments inherit it and Slot can work in
        // unscaled bar units.
        bar.Transform.LocalScale = new Vector3(BarScale, BarScale, 1);
        var barGroup = bar.AddComponent<CanvasGroup>();
        UiKit.Panel(bar, UiKit.TextDark, radius: 11f, edge: false).RaycastTarget = false;
        var slots = new List<FeatureUnlockViewSlot>();
        for (int i = 0; i < slotCount; i++) slots.Add(Slot(bar.Transform, i));

        var leftGo = UiKit.Rect("LevelsLeft", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(-90, -34), new Vector2(580, 56), new Vector2(0.5f, 0.5f));
        var leftText = UiKit.Label(leftGo, "", 42f, bold: false);
        var leftLabel = leftGo.AddComponent<LocalizedLabel>(l => { l.target = leftText; l.text = new LocalizedString("feature.levels-left"); });

        var icon = UiKit.Rect("Icon", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(320, 14), new Vector2(IconSize, IconSize), new Vector2(0.5f, 0.5f));
        var ring = icon.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = UiKit.TextDark;
            i.OutlineColor = UiKit.Accent;
            i.OutlineWidth = 6f;
            i.RaycastTarget = false;
        });
        // The next unlock's picture fills most of the ring.
        var face = UiKit.Rect("Feature", icon.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(IconSize * 0.8f, IconSize * 0.8f), new Vector2(0.5f, 0.5f));
        var image = face.AddComponent<Image>(i => i.RaycastTarget = false);

        var nameGo = UiKit.Rect("FeatureName", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -86), new Vector2(800, 70), new Vector2(0.5f, 0.5f));
        var nameText = UiKit.Label(nameGo, "", 56f, UiKit.Accent);
        nameText.OutlineColor = UiKit.TextDark;
        nameText.OutlineWidth = 5f;
        // Only the target is set: which string to show depends on the feature, so the view gets
        // this label and no text is chosen here.
        var nameLabel = nameGo.AddComponent<LocalizedLabel>(l => l.target = nameText);

        var fireworks = new[]
        {
            UiSparkles.Burst(root.Transform, new Vector2(-230, 30), SparkleLook.Celebration(36), UiKit.Accent, UiKit.Negative, Color.White),
            UiSparkles.Burst(root.Transform, new Vector2(230, 30), SparkleLook.Celebration(36), UiKit.Info, UiKit.Positive, Color.White),
        };

        return root.AddComponent<FeatureUnlockView>(v =>
        {
            v.slots = slots;
            v.textLevelLeft = leftText;
            v.lseLevelLeft = leftLabel;
            v.imageFeature = image;
            v.localizeStringEventFeatureUnlock = nameLabel;
            v.cgProgressBar = barGroup;
            v.rtFeatureUnlock = icon.RectTransform;
            // Repeats the position the icon was built at; change both together. At the centre
            // position the grown icon is 136 × 1.3 = 176.8 high, so its lower edge is at 40 - 88.4
            // = -48.4, just above the name's top edge at -86 + 35 = -51.
            v.posFeatureUnlockDefault = new Vector2(320, 14);
            // High enough that the grown icon (1.3 ×) stays clear of the name under it, low enough to stay clear of the row above.
            v.posFeatureUnlockCenter = new Vector2(0, 40);
            v.psFireworks = fireworks;
        });
    }

    private static FeatureUnlockViewSlot Slot(Transform bar, int index)
    {
        // Anchored to the bar's top-left corner with a step of 75.8, a 72.8 segment plus a gap of
        // 3. Five segments end at 12 + 4 × 75.8 + 72.8 = 388, leaving the same margin of 12 on the
        // right of the 400 track. A sixth would end at 463.8, past the track, so a larger
        // milestone gap needs new sizes here.
        var go = UiKit.Rect($"Slot {index}", bar, new Vector2(0, 1), new Vector2(12 + index * 75.8f, -1), new Vector2(72.8f, 20), new Vector2(0, 1));
        go.AddComponent<Image>(i => { i.Color = SlotColor; i.RaycastTarget = false; });
        var fill = GameObject.CreateUI("Fill", go.Transform);
        fill.RectTransform!.Stretch();
        fill.AddComponent<Image>(i => { i.Color = FillColor; i.RaycastTarget = false; });
        return go.AddComponent<FeatureUnlockViewSlot>(s =>
        {
            s.rt = go.RectTransform!;
            s.rtFill = fill.RectTransform!;
        });
    }
}
