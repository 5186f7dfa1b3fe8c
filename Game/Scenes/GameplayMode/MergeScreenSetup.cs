/*
 * Builds the merge screen as an inactive canvas with two bands, "Top" and "Bottom", and returns
 * the view that holds references to their contents. Part makes each band with its own CanvasGroup,
 * and SlideIn later animates that group together with the band's position. The fade-out works on a
 * separate group on the canvas itself. Order matters: the bands must exist before the view is
 * wired, and the view before the fight button can call it.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The merge screen: the level and its difficulty badge in the top part, the two buy buttons and
/// the fight button in the bottom part, each part sliding and fading in on its own; the whole
/// screen fades out. It starts hidden: merge mode shows it.
/// </summary>
public static class MergeScreenSetup
{
    /// <summary>
    /// The fight screen's banner uses this colour too, so a change here shows in both places.
    /// </summary>
    public static readonly Color FightColor = Color.FromHex("#FF7A45");

    public static MergeGameplayModeView Build()
    {
        var canvas = UiKit.Canvas("Merge Screen", sortingOrder: 5);
        var cg = canvas.AddComponent<CanvasGroup>();
        canvas.SetActive(false);

        // Other setup code finds this band by the name "Top" to hang feature buttons on it.
        var top = Part(canvas.Transform, "Top", new Vector2(0.5f, 1), 520f);
        var level = UiKit.Rect("Level", top.Transform, new Vector2(0.5f, 1), new Vector2(0, -180), new Vector2(640, 120), new Vector2(0.5f, 0.5f));
        var levelText = UiKit.Label(level, "", 88f, UiKit.Accent);
        levelText.OutlineColor = UiKit.TextDark;
        levelText.OutlineWidth = 6f;
        var levelLabel = level.AddComponent<LocalizedLabel>(l => { l.target = levelText; l.text = new LocalizedString("merge.level"); });
        // The order matters: the view takes these by index as normal, hard, very hard and super
        // hard. All four sit on the same spot, so only one can be shown at a time without overlap.
        var badges = new[]
        {
            Badge(top.Transform, "Normal", "difficulty.normal", UiKit.Positive),
            Badge(top.Transform, "Hard", "difficulty.hard", Color.FromHex("#F0A03A")),
            Badge(top.Transform, "Very Hard", "difficulty.very-hard", UiKit.Negative),
            Badge(top.Transform, "Super Hard", "difficulty.super-hard", Color.FromHex("#B36BF0")),
        };

        var bottom = Part(canvas.Transform, "Bottom", new Vector2(0.5f, 0), 240f);
        var melee = BuyButtonSetup.Build(bottom.Transform, CreatureCatagory.Melee, new Vector2(0, 0), new Vector2(30, 18));
        var range = BuyButtonSetup.Build(bottom.Transform, CreatureCatagory.Range, new Vector2(1, 0), new Vector2(-30, 18));
        var fight = UiKit.Button("Fight", bottom.Transform, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(380, 150), "merge.fight", FightColor, fontSize: 76f);
        // The canvas is already inactive here, so a search that skipped inactive objects would
        // miss the label.
        SystemViewKit.Localized(fight.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "merge.fight");

        // Ends with the canvas group at alpha 0, which hides both bands whatever their own groups
        // say; the group has to return to 1 before the screen can be seen again.
        var animOut = canvas.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = cg; a.start = 1; a.end = 0; a.time = 0.2f; });
        var view = canvas.AddComponent<MergeGameplayModeView>(v =>
        {
            v.cg = cg;
            v.localizeStringEventLevel = [levelLabel];
            (v.goNormal, v.goHard, v.goVeryHard, v.goSuperHard) = (badges[0], badges[1], badges[2], badges[3]);
            v.listCreateCreatureButton = [melee, range];
            v.goFight = fight.GameObject;
            // Raised by 360, the level and the badges start above the screen edge, as the badges
            // reach down only to 318.
            v.animInTop = SlideIn(top, new Vector2(0, 360));
            // The band is 240 high, so 280 down puts it wholly below the screen edge.
            v.animInBtm = SlideIn(bottom, new Vector2(0, -280));
            v.animOut = animOut;
        });
        fight.OnClick.AddListener(view.OnStartFightClick);
        return view;
    }

    /// <summary>A full-width band at the top or bottom edge, with its own fade.</summary>
    private static GameObject Part(Transform canvas, string name, Vector2 anchor, float height)
    {
        var go = GameObject.CreateUI(name, canvas);
        var rt = go.RectTransform!;
        // Anchors at 0 and 1 stretch the band across the parent, so the zero width in SizeDelta
        // means no extra width. Both Y anchors are equal, so there SizeDelta is the real height.
        // With the pivot on the same edge, position zero is flush with it, which is where SlideIn
        // ends.
        rt.AnchorMin = new Vector2(0, anchor.Y);
        rt.AnchorMax = new Vector2(1, anchor.Y);
        rt.Pivot = anchor;
        rt.SizeDelta = new Vector2(0, height);
        go.AddComponent<CanvasGroup>();
        return go;
    }

    /// <summary>Slides from <paramref name="offset"/> to the part's place while fading in.</summary>
    private static AnimationBase SlideIn(GameObject part, Vector2 offset)
    {
        var move = part.AddComponent<AnchoredPositionAnimation>(a => { a.target = part.RectTransform!; a.start = offset; a.end = Vector2.Zero; a.time = 0.4f; });
        // Relies on the CanvasGroup that Part adds; a band built without one would leave the
        // target null.
        var fade = part.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = part.GetComponent<CanvasGroup>()!; a.start = 0; a.end = 1; a.time = 0.3f; });
        return part.AddComponent<PlayAllAnimation>(p => p.listAnimation = [move, fade]);
    }

    private static GameObject Badge(Transform parent, string name, string key, Color color)
    {
        // Centred 285 below the top and 66 high, a badge spans 252 to 318, just under the level
        // text, which ends at 240.
        var go = UiKit.Rect(name, parent, new Vector2(0.5f, 1), new Vector2(0, -285), new Vector2(280, 66), new Vector2(0.5f, 0.5f));
        UiKit.Panel(go, color, radius: 33f, edge: false).RaycastTarget = false;
        SystemViewKit.Localized(UiKit.ChildLabel(go.Transform, key, 40f, UiKit.TextDark, inset: 6f), key);
        go.SetActive(false);
        return go;
    }
}
