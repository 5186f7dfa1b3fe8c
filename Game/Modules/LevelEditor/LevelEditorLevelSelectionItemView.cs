/*
 * Labels a list entry with its level number and, on a click, looks up that level's data and hands
 * it to the manager.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One entry of the level list; a click opens that level for editing.</summary>
public sealed class LevelEditorLevelSelectionItemView : Component
{
    public TextLabel? textLevel;
    public int levelNo;

    public void Init(int levelNo)
    {
        this.levelNo = levelNo;
        if (textLevel is not null) textLevel.Text = levelNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        var context = LevelEditorContext.Instance;
        // Without level data or a manager the click does nothing.
        if (context?.levelManagerData is not { } levels || context.manager is null) return;
        context.manager.StartEditing(levels.GetLevelData(levelNo));
    }
}
