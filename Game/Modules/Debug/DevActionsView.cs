using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The developer-actions screen (Dev builds, from the debug view): one button per registered helper
/// action. A tap closes the screen, so that what the action does shows, and runs it.
/// </summary>
public sealed class DevActionsView : View
{
    public DevActions actions = new();

    /// <summary>The scrolled list the rows go under.</summary>
    public Transform? content;

    /// <summary>Makes one row under the content with its caption; the row's button is returned.</summary>
    public Func<Transform, string, Button>? itemTemplate;

    private readonly List<Button> rows = [];

    public IReadOnlyList<Button> Rows => rows;

    public override void ShowView()
    {
        base.ShowView();
        // Entries registered since the last show get their rows.
        if (content is null || itemTemplate is null) return;
        for (int i = rows.Count; i < actions.List.Count; i++)
        {
            int index = i;
            var row = itemTemplate(content, actions.List[i].name);
            row.OnClick.AddListener(() => Run(index));
            rows.Add(row);
        }
    }

    public void Run(int index)
    {
        if (index < 0 || index >= actions.List.Count) return;
        var entry = actions.List[index];
        HideViewIfCan();
        Log.Info($"Developer action: {entry.name}");
        try
        {
            entry.action();
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"{entry.name} stopped: {e.Message}");
        }
    }
}
