/*
 * Builds a scrolling list of developer actions, three small test panels and the helper object that
 * the actions work on. Build makes the helpers and panels first, then the list, and only then
 * calls Register, which ties each caption to a lambda reading the helpers when it runs. Every
 * screen starts from the shared Screen frame, which leaves it inactive, and gets a button that
 * calls its view's OnCloseClick. The finished views are appended to the caller's list, so the
 * caller can hold them together with its own.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.ZQ;

namespace Sorvanta;

/// <summary>
/// The developer-actions screen (Dev builds), opened from the debug view: every developer helper that
/// acts in the game, by its own name, with what a tap runs; and the panels and helper objects they use.
/// </summary>
public static class DevActionsSetup
{
    /// <summary>
    /// Shared by the font selection action and the font comparison panel, so a font added here
    /// reaches both.
    /// </summary>
    private static readonly TextHelperFont[] Fonts = [new("Regular", false), new("Bold", true)];

    /// <summary>The list in the order it shows; one line an entry.</summary>
    public static DevActions Register(DevActions a, DevHelperObjects h) => a
        .Add("LevelsScreenshot.DoCapture", () => h.Capture())
        .Add("EnvSwitchZQ.On_FightingSimulationGameplayMode_ActivateMode", () => h.envSwitch.On_FightingSimulationGameplayMode_ActivateMode())
        .Add("VeskZQ.On_MergeGameplayMode_ActivateMode", () => h.Vesk()?.On_MergeGameplayMode_ActivateMode())
        .Add("QuelmAnimationTest", () => DevHelperActions.OnFirstPlayerModel<QuelmAnimationTest>((t, anim) => t.animator = anim))
        .Add("AnimatorFreezePose", () => DevHelperActions.OnFirstPlayerModel<AnimatorFreezePose>((t, anim) => (t.stateName, t.normalizedTime) = (DevHelperActions.AttackState(anim), 0.5f)))
        .Add("AnimatorPlayState", DevHelperActions.PlayState)
        .Add("ParticleFreezePose", DevHelperActions.FreezeConfetti)
        .Add("LocalizationCurrentLocaleTest", () => h.localeTest.ShowView())
        .Add("TextHelperFontCompare", () => h.fontCompare.ShowView())
        .Add("TextHelperFontSelection", () => h.SelectNextFont(Fonts))
        .Add("EnvCameraSetter.SetPose_Merge", () => h.CameraPose(merge: true))
        .Add("EnvCameraSetter.SetPose_Fight", () => h.CameraPose(merge: false))
        .Add("RandomPositionInCircle.Execute", () => h.ScatterProps())
        .Add("TransformsCopyPaste.Perform", () => h.CopyProps())
        .Add("BorderGenerator.Generate", () => h.Generate(h.borderGenerator.Generate, nameof(BorderGenerator)))
        .Add("BorderGenerator2.Generate", () => h.Generate(h.borderGenerator2.Generate, nameof(BorderGenerator2)))
        .Add("TileGenerator.Generate", () => h.Generate(h.tileGenerator.Generate, nameof(TileGenerator)))
        .Add("ShareTest", () => h.shareTest.ShowView())
        .Add("CreatureAdder.Execute (Melee)", () => new CreatureAdder { catagory = CreatureCatagory.Melee }.Execute())
        .Add("CreatureAdder.Execute (Range)", () => new CreatureAdder { catagory = CreatureCatagory.Range }.Execute())
        .Add("CreatureManager.CopyFromPlayerDataValue", () => MainContext.Instance.creatureManager!.CopyFromPlayerDataValue())
        .Add("CreatureManager.PasteToPlayerDataDefault", () => MainContext.Instance.creatureManager!.PasteToPlayerDataDefault())
        .Add("QuelmSequence2.Generate", () => World.Current.Scenes.LoadScene(nameof(SceneName.ModelLineup)));

    /// <summary>The screen, its panels and the helper objects, on the debug canvas; the views go to <paramref name="views"/>.</summary>
    public static DevActionsView Build(Transform canvas, LevelsScreenshot? capture, List<View> views)
    {
        // The helpers are filled inside the callback because most of them are components of this
        // same object, reached through o.GameObject. The three panels are made here too, since
        // actions such as TextHelperFontCompare open them through the helper's fields.
        var helpers = new GameObject("DevHelpers").AddComponent<DevHelperObjects>(o =>
        {
            o.capture = capture;
            o.envSwitch = o.GameObject.AddComponent<EnvSwitchZQ>();
            o.borderGenerator = o.GameObject.AddComponent<BorderGenerator>();
            o.borderGenerator2 = o.GameObject.AddComponent<BorderGenerator2>();
            o.tileGenerator = o.GameObject.AddComponent<TileGenerator>();
            o.scatter = o.GameObject.AddComponent<RandomPositionInCircle>(r => r.radius = 14f);
            o.copyPaste = o.GameObject.AddComponent<TransformsCopyPaste>();
            // The setter and the preview camera share a child object, so a pose given to that
            // child leaves the other helpers where they are.
            var cameraGo = new GameObject("EnvCameraSetter", o.Transform);
            o.cameraSetter = cameraGo.AddComponent<EnvCameraSetter>();
            // Above every gameplay pose while on; the brain blends to it and back.
            o.previewCamera = cameraGo.AddComponent<VirtualCamera>(v => v.priority = 1000);
            // Starts off, because with priority 1000 it would otherwise take the view from
            // gameplay as soon as the screen is built.
            o.previewCamera.Enabled = false;
            o.localeTest = LocalePanel(canvas);
            o.fontCompare = FontPanel(canvas);
            o.shareTest = SharePanel(canvas);
        });
        var view = BuildList(canvas);
        // Register needs the action list that belongs to the view, so it can only follow
        // BuildList. By now the row template is set as well, and the helpers are complete.
        Register(view.actions, helpers);
        // Adds to the list it was given instead of returning a new one. A view left out here would
        // be missing from the ViewHolder that receives this list.
        views.AddRange([view, helpers.localeTest, helpers.fontCompare, helpers.shareTest]);
        return view;
    }

    private static DevActionsView BuildList(Transform canvas)
    {
        // Clear of the coin counter, which stands above this canvas.
        var (root, panel) = Screen(canvas, "DevActionsView", "Developer actions", new Vector2(1000, 1600));
        // The viewport is a fixed window of 1280 with a mask that cuts off what lies outside it.
        // Content is its child and starts with height 0, since the row template below sets the
        // height as rows arrive.
        var viewport = UiKit.Rect("Actions", panel, new Vector2(0.5f, 1), new Vector2(0, -140), new Vector2(940, 1280));
        viewport.AddComponent<RectMask>();
        var content = UiKit.Rect("Content", viewport.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(920, 0));
        viewport.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.RectTransform;
            s.Horizontal = false;
        });
        var view = root.AddComponent<DevActionsView>(v =>
        {
            v.content = content.Transform;
            v.itemTemplate = (parent, caption) =>
            {
                // The child count is read before the button is added, so it is the new row's index
                // counted from zero. This holds only while Content has no children other than
                // rows.
                int i = parent.ChildCount;
                // The content grows with each row, so the list scrolls to its last entry.
                parent.GameObject.RectTransform!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(920, 100 * (i + 1) + 10));
                // Rows step down by 100 and are 88 high, which leaves a gap of 12. The third row
                // has i = 2, so it sits at -210 and the content has just grown to 310; twenty rows
                // need 2010 and have to scroll in the 1280 window.
                return UiKit.Button(caption, parent, new Vector2(0.5f, 1), new Vector2(0, -10 - 100 * i), new Vector2(900, 88), caption, SystemViewKit.SecondaryButton, 30f);
            };
        });
        Close(panel, view);
        return view;
    }

    /// <summary>
    /// The test component only receives the label to write to. It is not used as the view, so
    /// Closable adds a plain View to the same root for showing and closing.
    /// </summary>
    private static View LocalePanel(Transform canvas)
    {
        var (root, panel) = Screen(canvas, "LocalizationCurrentLocaleTest", "LocalizationCurrentLocaleTest", new Vector2(900, 700));
        var box = UiKit.Rect("Text", panel, new Vector2(0.5f, 1), new Vector2(0, -160), new Vector2(820, 320));
        var label = UiKit.Label(box, "", 52f);
        root.AddComponent<LocalizationCurrentLocaleTest>(t => t.text = label);
        return Closable(root, panel);
    }

    private static View FontPanel(Transform canvas)
    {
        var (root, panel) = Screen(canvas, "TextHelperFontCompare", "TextHelperFontCompare", new Vector2(900, 700));
        var list = UiKit.Rect("Fonts", panel, new Vector2(0.5f, 1), new Vector2(0, -160), new Vector2(820, 320));
        list.AddComponent<VerticalLayoutGroup>(l => l.Spacing = 20f);
        root.AddComponent<TextHelperFontCompare>(c =>
        {
            c.parent = list.Transform;
            c.fonts = Fonts;
            // The template is a factory: each call builds a fresh sample row under the given
            // parent. Rows come out inactive, so whoever takes one has to switch it on, and their
            // positions are left to the layout group.
            c.template = new Template("Font", parent =>
            {
                var go = UiKit.Rect("Font", parent!, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(820, 120));
                UiKit.Label(go, "Sorvanta 0123456789", 60f);
                go.SetActive(false);
                return go;
            });
        });
        return Closable(root, panel);
    }

    /// <summary>
    /// ShareTest is itself a View, so it goes straight to Close and needs no extra View as the
    /// other two panels do. It is added before the rows, because their handlers are its methods.
    /// </summary>
    private static ShareTest SharePanel(Transform canvas)
    {
        var (root, panel) = Screen(canvas, "ShareTest", "ShareTest", new Vector2(900, 900));
        var view = root.AddComponent<ShareTest>();
        // Rows are 160 apart and 120 high, which leaves 40 between them; a further row would go to
        // -660 and the panel's height of 900 would have to grow to keep it off the Close button.
        Row(panel, "ShareApp", -180, "ShareApp", view.OnShareAppClick);
        Row(panel, "ShareAppWithImage", -340, "ShareAppWithImage", view.OnShareAppWithImageClick);
        Row(panel, "ShareScreenShot", -500, "TakeAndSaveScreenShot + ShareScreenShot", view.OnShareScreenShotClick);
        Close(panel, view);
        return view;
    }

    private static View Closable(GameObject root, Transform panel)
    {
        var view = root.AddComponent<View>();
        Close(panel, view);
        return view;
    }

    /// <summary>
    /// Makes the common frame: a backdrop stretched over the whole canvas, with a centred panel and
    /// a title on it. The caller gets the root for its components and the panel for its contents.
    /// </summary>
    private static (GameObject root, Transform panel) Screen(Transform canvas, string name, string title, Vector2 size)
    {
        var root = GameObject.CreateUI(name, canvas);
        root.RectTransform!.Stretch();
        root.AddComponent<Image>(i => i.Color = SystemViewKit.Backdrop);
        var panel = UiKit.Rect("Panel", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));
        UiKit.Panel(panel, radius: 48f);
        var titleGo = UiKit.Rect("Title", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(size.X - 80, 90), new Vector2(0.5f, 0.5f));
        // Titles longer than 20 characters get the smaller font to fit the panel's width less 80.
        // "TextHelperFontCompare" has 21 and is drawn at 44, while "Developer actions" has 17 and
        // keeps 60.
        UiKit.Label(titleGo, title, title.Length > 20 ? 44f : 60f, UiKit.Accent);
        // The screen is hidden before the caller adds its components, so they are attached to an
        // inactive object.
        root.SetActive(false);
        return (root, panel.Transform);
    }

    /// <summary>
    /// Anchored to the panel's bottom edge, so the button keeps its place whatever height the panel
    /// has.
    /// </summary>
    private static void Close(Transform panel, View view) =>
        UiKit.Button("Close", panel, new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(420, 120), "Close", SystemViewKit.SecondaryButton, 46f).OnClick.AddListener(view.OnCloseClick);

    private static void Row(Transform panel, string name, float y, string caption, Action onClick) =>
        UiKit.Button(name, panel, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(800, 120), caption, UiKit.ButtonColor, 38f).OnClick.AddListener(onClick);
}
