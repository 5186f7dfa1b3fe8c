/*
 * Builds the view manager, localization, audio and system views in a fresh TestWorld and gives
 * tests short ways to reach them. The constructor's order matters: the optional callback runs
 * before set-up begins, the objects are made between BeginSetup and EndSetup, and only then are
 * audio and localization initialised and eight frames run.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.View.System;

/// <summary>The first scene's view manager, localization, audio and system popups, started, in a test world.</summary>
public sealed class SystemViewsWorld : IDisposable
{
    public SystemViewsWorld(Action<TestWorld>? before = null)
    {
        Tw = new TestWorld();
        before?.Invoke(Tw);
        Tw.World.BeginSetup();
        Manager = new GameObject("ViewManager").AddComponent<ViewManager>();
        Localization = FrameworkSystems.BuildLocalization();
        Audio = FrameworkSystems.BuildAudio();
        SystemViewsScene.Build(Manager);
        Tw.World.EndSetup();
        Audio.Init();
        Tw.InitializeLocalization();
        Tw.Step(8);
    }

    public TestWorld Tw { get; }
    public ViewManager Manager { get; }
    public LocalizationManager Localization { get; }
    public AudioManager Audio { get; }

    public T View<T>() where T : Sorvanta.View => Manager.GetView<T>()!;

    /// <summary>Every active, enabled label under the view, text by object name path.</summary>
    public static List<string> Texts(Component view) =>
        [.. view.GetComponentsInChildren<TextLabel>().Where(t => t.Text.Length > 0).Select(t => t.Text)];

    /// <summary>
    /// Hidden buttons count too, and Single throws when the name is missing or occurs twice under
    /// the view.
    /// </summary>
    public Button ButtonNamed(Component view, string name) =>
        view.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name);

    public void PressBack()
    {
        // The key is down for one frame and up for the next, so another call counts as a new
        // press.
        Tw.World.Input.SetKey(Key.Escape, true);
        Tw.Step();
        Tw.World.Input.SetKey(Key.Escape, false);
        Tw.Step();
    }

    public void Dispose() => Tw.Dispose();
}
