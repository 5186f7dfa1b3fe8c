namespace Sorvanta;

/// <summary>What a touch on the board does: create the selected palette creature, or delete.</summary>
public sealed class LevelEditorInputBrushData
{
    public LevelEditorInputBrushOperation operation = LevelEditorInputBrushOperation.Create;
    public LevelEditorCreatureItemController? creature;

    public void SelectDefaultCreature()
    {
        if (LevelEditorContext.Instance.editingView?.GetDefaultCreature() is { } first) SelectCreature(first);
    }

    /// <summary>The previous selection's mark goes off, the new one's on.</summary>
    public void SelectCreature(LevelEditorCreatureItemController c)
    {
        creature?.SetSelected(false);
        creature = c;
        c.SetSelected(true);
    }
}
