/*
 * Measures popup titles and wrapped labels on the laid-out canvas rectangles, once per language.
 * Each test starts a game with the language already stored, gathers its labels from every scene
 * root, hidden popups included, and reads the localized string directly. Problems are collected in
 * a list and asserted at the end, so one run names every failing label by its path.
 */
using Sorvanta.Desktop;
using Sorvanta.Engine;
using Sorvanta.Engine.Core;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>
/// Every popup title beside a close button, and every wrapped label that shrinks, in every language,
/// on the laid-out rectangles of the built game.
/// </summary>
public class PopupTitleTests
{
    // The renderer's shrink-to-fit goes down to half the label's size.
    private const float SmallestShrink = 0.5f;

    public static TheoryData<string> Languages => new() { "en", "de", "es", "fr", "pt-BR" };

    private static TestGame StartIn(string code)
    {
        var prefs = new Sorvanta.Engine.Persistence.MemoryPrefsStore();
        // The language is stored before the game is built, so start-up already runs in it.
        prefs.SetString(LocalizationService.SelectedLocaleKey, code);
        return new TestGame(prefs).StartToMerge();
    }

    private static IEnumerable<GameObject> Roots(TestGame game) =>
        game.Tw.World.Scenes.LoadedScenes.SelectMany(s => s.GetRootObjects()).Concat(game.Tw.World.Scenes.Persistent.GetRootObjects());

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_title_runs_under_its_close_button_and_each_fits_its_rect_when_shrunk(string code)
    {
        using var game = StartIn(code);
        var roots = Roots(game);
        // Popups are hidden at this point, so inactive buttons must be included. A button counts
        // only if it is named Close and its parent has a child named Title.
        var pairs = roots.SelectMany(r => r.GetComponentsInChildren<Button>(includeInactive: true))
            .Where(b => b.GameObject.Name == "Close" && b.Transform.Parent?.Find("Title") is not null)
            .Select(b => (close: b.GameObject.RectTransform!, title: b.Transform.Parent!.Find("Title")!.GameObject.RectTransform!))
            .ToList();
        // Guards against an empty pass: if the objects were renamed, the loop below would find
        // nothing to check and succeed.
        Assert.True(pairs.Count >= 15, $"only {pairs.Count} titles with a close button were found");

        var problems = new List<string>();
        foreach (var (close, title) in pairs)
        {
            var label = title.GameObject.GetComponent<TextLabel>()!;
            // A title set by code shows its own text; a localized one is read in the selected language even while hidden.
            var text = title.GameObject.GetComponent<LocalizedLabel>() is { } localized ? localized.text.GetLocalizedString() : label.Text;
            var where = $"{Path(title)} \"{text}\"";
            Rect t = title.CanvasRect, c = close.CanvasRect;
            // The comparisons are strict, so rectangles that only touch are fine. A title ending
            // at X 100 beside a button starting at 100 gives 100 > 100, which is false.
            if (t.Max.X > c.Min.X && c.Max.X > t.Min.X && t.Max.Y > c.Min.Y && c.Max.Y > t.Min.Y) problems.Add($"{where} overlaps its close button ({t} and {c})");
            // A label of size 40 is measured at 20, and only the width at that size is held
            // against the title's rectangle.
            float width = World.Current.UI.TextMeasurer.Measure(text, label.FontSize * SmallestShrink).X;
            if (width > t.Width) problems.Add($"{where} needs {width:0} of {t.Width:0} even at half size");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_shrinking_label_breaks_a_word(string code)
    {
        using var game = StartIn(code);
        var labels = Roots(game).SelectMany(r => r.GetComponentsInChildren<LocalizedLabel>(includeInactive: true))
            .Where(l => l.GameObject.GetComponent<TextLabel>() is { Wrap: true, AutoSize: true })
            .ToList();
        // The pass's welcome gift is one long word in German.
        Assert.Contains(labels, l => l.GameObject.Name == "pass.intro");

        var measurer = World.Current.UI.TextMeasurer;
        var broken = new List<string>();
        foreach (var localized in labels)
        {
            var label = localized.GameObject.GetComponent<TextLabel>()!;
            var text = localized.text.GetLocalizedString();
            // The whole words of the text, against which the laid-out pieces are checked. If
            // "Daily Deals" were laid out as "Daily De" and "als", the pieces "De" and "als" would
            // not be in the set and the label would be reported.
            var words = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            // Runs the layout with the label's own size, rectangle and flags, so the line breaks
            // come from TextLayout and not from a copy of its rules.
            var block = TextLayout.Fit(text, label.FontSize, localized.GameObject.RectTransform!.CanvasRect.Size, label.Wrap, label.AutoSize, (line, size) => measurer.Measure(line, size).X);
            if (block.Lines.SelectMany(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Any(piece => !words.Contains(piece)))
                broken.Add($"{Path(localized.Transform)} \"{text}\" as [{string.Join(" | ", block.Lines)}]");
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// Builds the path from the root down by recursion, such as "Canvas/Popup/Title", to tell apart
    /// the many objects that share a name.
    /// </summary>
    private static string Path(Transform t) => t.Parent is { } p ? Path(p) + "/" + t.GameObject.Name : t.GameObject.Name;
}
