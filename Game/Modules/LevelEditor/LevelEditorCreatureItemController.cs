/*
 * Init stores the creature before passing this controller to the view, and a click hands the same
 * controller to the editor input's brush.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One palette entry: a catalogue creature the brush can paint.</summary>
public sealed class LevelEditorCreatureItemController : Component, IItemController
{
    public LevelEditorCreatureItemView? view;
    public CreatureData data = null!;

    public IItemView ItemView => view!;

    public IItemData ItemData => data;

    public void Init(IItemData itemData)
    {
        // Another item type throws InvalidCastException here, before the view is touched.
        data = (CreatureData)itemData;
        InitView();
    }

    public void InitView() => view?.Init(this);

    public void SetSelected(bool selected) => view?.goBrushSelected?.SetActive(selected);

    public void OnClick() => LevelEditorContext.Instance.levelEditorInput?.brush.SelectCreature(this);
}
