/*
 * Switches the brush that LevelEditorInput reads in each active frame and recolours the two
 * buttons to match. A click writes the operation into that shared brush, then repaints both images
 * from it, so the colours follow the brush and not the click.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The create and delete buttons; the current operation's button shows the selected colour.</summary>
public sealed class LevelEditorInputBrushView : Component
{
    public Image? imageCreatureCreate;
    public Image? imageCreatureDelete;
    public Color colorDefault = Color.White;
    public Color colorSelected = Color.White;
    public LevelEditorInput? levelEditorInput;

    protected override void Awake() => UpdateView();

    public void OnCreatureCreateClick() => Select(LevelEditorInputBrushOperation.Create);

    public void OnCreatureDeleteClick() => Select(LevelEditorInputBrushOperation.Delete);

    private void Select(LevelEditorInputBrushOperation operation)
    {
        // Without a linked input there is no brush to change, so the click leaves the colours
        // alone too.
        if (levelEditorInput is null) return;
        levelEditorInput.brush.operation = operation;
        UpdateView();
    }

    private void UpdateView()
    {
        // With no input linked, create shows as selected.
        var op = levelEditorInput?.brush.operation ?? LevelEditorInputBrushOperation.Create;
        if (imageCreatureCreate is not null) imageCreatureCreate.Color = op == LevelEditorInputBrushOperation.Create ? colorSelected : colorDefault;
        if (imageCreatureDelete is not null) imageCreatureDelete.Color = op == LevelEditorInputBrushOperation.Delete ? colorSelected : colorDefault;
    }
}
