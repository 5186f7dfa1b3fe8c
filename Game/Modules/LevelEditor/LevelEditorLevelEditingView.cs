using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The level being painted: its number, the creature palette, the brush and the way back.</summary>
public sealed class LevelEditorLevelEditingView : View
{
    public TextLabel? textLevel;
    public TextLabel? textProblem;
    public GameObject? goProblem;
    public LevelEditorCreatureItemList? creatureItemList;

    public override void ShowView()
    {
        base.ShowView();
        var context = LevelEditorContext.Instance;
        if (textLevel is not null && context?.manager?.levelData is { } level)
            textLevel.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", level.levelNo);
        ShowProblem("");
        // The palette is the whole catalogue, built once: every showing lists the same creatures.
        if (creatureItemList is not null && context?.creatureManagerData is { } catalogue) creatureItemList.Init(catalogue.creatures);
    }

    public LevelEditorCreatureItemController? GetDefaultCreature() => creatureItemList?.items.FirstOrDefault();

    public void ShowProblem(string text)
    {
        if (textProblem is null) return;
        textProblem.Text = text;
        (goProblem ?? textProblem.GameObject).SetActive(text.Length > 0);
    }

    public void OnBackClick() => LevelEditorContext.Instance.manager?.EndEditing();
}
