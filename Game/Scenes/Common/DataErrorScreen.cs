using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// What the window shows when a data file of the game is broken: which file, which field and what is
/// wrong, in a few lines, and a button to quit. Built from plain shapes and fixed texts, since the
/// broken file may be any of the game's data, the texts and the button settings included.
/// </summary>
public static class DataErrorScreen
{
    public const string Title = "The game's data is damaged";
    public const string Advice = "Reinstalling the game restores its data files.";

    public static GameObject Show(AssetLoadException error)
    {
        var canvas = UiKit.Canvas("Data Error Canvas", sortingOrder: 1000);
        GameObject.DontDestroyOnLoad(canvas);
        var backdrop = GameObject.CreateUI("Backdrop", canvas.Transform);
        backdrop.RectTransform!.Stretch();
        backdrop.AddComponent<Image>(i => i.Color = Color.FromHex("#0E1424"));

        var panel = UiKit.Rect("Panel", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940, 1100));
        UiKit.Panel(panel);
        Text(panel.Transform, "Title", 380, 120, Title, 60f, UiKit.Negative);
        Text(panel.Transform, "File", 230, 90, error.File, 44f, UiKit.Accent);
        var problem = error.Problems[0];
        string what = problem.Field.Length == 0 ? problem.Problem : $"Field '{problem.Field}': {problem.Problem}";
        if (error.Problems.Count > 1) what += $" (and {error.Problems.Count - 1} more)";
        Text(panel.Transform, "Problem", 20, 300, what, 40f, UiKit.TextColor);
        Text(panel.Transform, "Advice", -190, 90, Advice, 36f, UiKit.TextColor.WithAlpha(0.7f));

        var quit = UiKit.Button("Quit", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -400), new Vector2(460, 140), "Quit", UiKit.Negative);
        quit.OnClick.AddListener(() => World.Current.Application.Quit());
        return canvas;
    }

    private static void Text(Transform panel, string name, float y, float height, string text, float size, Color color)
    {
        var go = UiKit.Rect(name, panel, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(840, height));
        var label = UiKit.Label(go, text, size, color, bold: name == "Title");
    }
}
