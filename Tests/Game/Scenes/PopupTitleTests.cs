using Sorvanta.Engine;
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>Every popup title beside a close button, in every language, on the laid-out rectangles of the built game.</summary>
public class PopupTitleTests
{
    // The renderer's shrink-to-fit goes down to half the label's size.
    private const float SmallestShrink = 0.5f;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("pt-BR")]
    public void No_title_runs_under_its_close_button_and_each_fits_its_rect_when_shrunk(string code)
    {
        var prefs = new Sorvanta.Engine.Persistence.MemoryPrefsStore();
        prefs.SetString(LocalizationService.SelectedLocaleKey, code);
        using var game = new TestGame(prefs).StartToMerge();
        var tw = game.Tw;
        var roots = tw.World.Scenes.LoadedScenes.SelectMany(s => s.GetRootObjects()).Concat(tw.World.Scenes.Persistent.GetRootObjects());
        var pairs = roots.SelectMany(r => r.GetComponentsInChildren<Button>(includeInactive: true))
            .Where(b => b.GameObject.Name == "Close" && b.Transform.Parent?.Find("Title") is not null)
            .Select(b => (close: b.GameObject.RectTransform!, title: b.Transform.Parent!.Find("Title")!.GameObject.RectTransform!))
            .ToList();
        Assert.True(pairs.Count >= 15, $"only {pairs.Count} titles with a close button were found");

        var problems = new List<string>();
        foreach (var (close, title) in pairs)
        {
            var label = title.GameObject.GetComponent<TextLabel>()!;
            // A title set by code shows its own text; a localized one is read in the selected language even while hidden.
            var text = title.GameObject.GetComponent<LocalizedLabel>() is { } localized ? localized.text.GetLocalizedString() : label.Text;
            var where = $"{Path(title)} \"{text}\"";
            Rect t = title.CanvasRect, c = close.CanvasRect;
            if (t.Max.X > c.Min.X && c.Max.X > t.Min.X && t.Max.Y > c.Min.Y && c.Max.Y > t.Min.Y) problems.Add($"{where} overlaps its close button ({t} and {c})");
            float width = World.Current.UI.TextMeasurer.Measure(text, label.FontSize * SmallestShrink).X;
            if (width > t.Width) problems.Add($"{where} needs {width:0} of {t.Width:0} even at half size");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static string Path(Transform t) => t.Parent is { } p ? Path(p) + "/" + t.GameObject.Name : t.GameObject.Name;
}
