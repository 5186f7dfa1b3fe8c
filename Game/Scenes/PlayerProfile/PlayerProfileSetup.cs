/*
 * Builds the profile button in the merge screen's right column and, on a canvas of its own, the
 * popup where the player's name is edited. Build makes the button first, then the canvas and
 * popup, and lists the popup in that canvas's ViewHolder. The two halves hold no reference to each
 * other here: the button only calls its own PlayerProfileButtonView. IntroStep is separate from
 * Build and adds the automation under whatever parent it is given.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The profile's button on the merge screen's top part and its popup with the name editor; the intro pop-up step of the merge-focus flow.</summary>
public static class PlayerProfileSetup
{
    public static readonly Color ProfileColor = Color.FromHex("#6FD17A");

    /// <summary>
    /// The sorting order goes to the popup's canvas alone, since the button is parented to the
    /// merge screen's column.
    /// </summary>
    public static void Build(MergeGameplayModeView mergeScreen, int sortingOrder)
    {
        BuildButton(MergeScreenSide.RightColumn(mergeScreen));
        var canvas = UiKit.Canvas("Player Profile Canvas", sortingOrder);
        var view = BuildView(canvas.Transform);
        canvas.AddComponent<ViewHolder>(h => h.listView = [view]);
    }

    /// <summary>The intro step: the popup once per run at <paramref name="showAt"/>.</summary>
    public static Automation IntroStep(Transform parent, int showAt) =>
        new GameObject("Profile Intro", parent).AddComponent<PlayerProfileAutomation>(a => a.showAt = showAt);

    private static void BuildButton(Transform column)
    {
        var go = UiKit.Rect("PlayerProfileButton", column, new Vector2(1, 1), Vector2.Zero, new Vector2(150, 150));
        // Kept in a local because the Button added below takes it as its TargetGraphic.
        var image = go.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = ProfileColor;
            i.OutlineColor = UiKit.PanelEdge;
            i.OutlineWidth = 5f;
        });
        Person(go.Transform, 1f);
        var button = go.AddComponent<Button>(b => b.TargetGraphic = image);
        SystemViewKit.Press(go);
        var view = go.AddComponent<PlayerProfileButtonView>();
        button.OnClick.AddListener(view.OnClick);
    }

    /// <summary>A drawn head and shoulders.</summary>
    private static void Person(Transform parent, float scale)
    {
        // Offsets and sizes are multiplied alike, so the figure keeps its proportions. At 1.5 the
        // head is 84 wide and 33 above the centre, and the body is 144 by 90 and 54 below it,
        // which still fits the 220 avatar.
        UiKit.Disc(parent, "Head", new Vector2(0, 22) * scale, new Vector2(56, 56) * scale, UiKit.TextDark);
        UiKit.Disc(parent, "Body", new Vector2(0, -36) * scale, new Vector2(96, 60) * scale, UiKit.TextDark);
    }

    private static PlayerProfileView BuildView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<PlayerProfileView>(canvas, "PlayerProfileView", "profile.title", new Vector2(900, 900));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var avatar = UiKit.Rect("Avatar", panel, new Vector2(0.5f, 1), new Vector2(0, -300), new Vector2(220, 220), new Vector2(0.5f, 0.5f));
        avatar.AddComponent<Image>(i => { i.Shape = ImageShape.Ellipse; i.Color = ProfileColor; i.RaycastTarget = false; });
        Person(avatar.Transform, 1.5f);

        var caption = UiKit.Rect("Caption", panel, new Vector2(0.5f, 1), new Vector2(0, -460), new Vector2(700, 60), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(caption, "profile.name", 40f, UiKit.Info), "profile.name");

        var fieldGo = UiKit.Rect("Name", panel, new Vector2(0.5f, 1), new Vector2(-70, -560), new Vector2(560, 110), new Vector2(0.5f, 0.5f));
        UiKit.Panel(fieldGo, UiKit.TextDark, radius: 30f);
        var text = UiKit.ChildLabel(fieldGo.Transform, "", 56f, inset: 16f);
        var placeholder = UiKit.ChildLabel(fieldGo.Transform, "profile.placeholder", 48f, UiKit.PanelEdge, inset: 16f);
        SystemViewKit.Localized(placeholder, "profile.placeholder");
        // Both labels are made before the field because it refers to them: one holds the typed
        // text and starts empty, the other shows the localized placeholder.
        var field = fieldGo.AddComponent<InputField>(f =>
        {
            f.TextComponent = text;
            f.Placeholder = placeholder;
        });
        var edit = UiKit.Button("Edit", panel, new Vector2(0.5f, 1), new Vector2(330, -560), new Vector2(150, 110), "profile.edit", UiKit.ButtonColor, 40f);
        // With a centred pivot, the position is the button's middle: it spans x 255 to 405, level
        // with the name field, whose right edge is at 210.
        edit.GameObject.RectTransform!.Pivot = new Vector2(0.5f, 0.5f);
        SystemViewKit.Localized(edit.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "profile.edit");
        SystemViewKit.Press(edit.GameObject);

        var rules = UiKit.Rect("Rules", panel, new Vector2(0.5f, 1), new Vector2(0, -650), new Vector2(760, 60), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(rules, "profile.rules", 36f, UiKit.TextColor.WithAlpha(0.7f), bold: false), "profile.rules");

        var cont = SystemViewKit.Button(panel, "Continue", new Vector2(0, -760), new Vector2(480, 120), "result.continue", view.OnCloseClick, UiKit.Positive);
        // Created after the field and the Continue button because it needs both.
        var changeName = panel.GameObject.AddComponent<PlayerProfileChangeName>(c =>
        {
            c.inputField = field;
            c.goContinue = cont.GameObject;
        });
        // Connected last, since the handler belongs to a component that does not exist when the
        // edit button is made.
        edit.OnClick.AddListener(changeName.OnEditClick);
        return view;
    }
}
