using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One palette entry: a catalogue creature the brush can paint.</summary>
public sealed class LevelEditorCreatureItemController : Component
{
    public LevelEditorCreatureItemView? view;
    public CreatureData data = null!;

    public void Init(CreatureData data, LevelEditorCreatureItemView view)
    {
        this.data = data;
        this.view = view;
        view.controller = this;
        if (view.textCreatureId is { } label) label.Text = data.id.ToString();
        SetSelected(false);
    }

    public void SetSelected(bool selected) => view?.goBrushSelected?.SetActive(selected);

    public void OnClick() => LevelEditorContext.Instance.levelEditorInput?.brush.SelectCreature(this);
}
