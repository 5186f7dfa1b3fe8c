/*
 * Shows one palette entry and passes its clicks to the controller that Init bound to it.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

public sealed class LevelEditorCreatureItemView : Component, IItemView
{
    public TextLabel? textCreatureId;
    public GameObject? goBrushSelected;
    public LevelEditorCreatureItemController? controller;

    /// <summary>Labelled with the creature's id name, not selected until the brush picks it.</summary>
    public void Init(IItemController itemController)
    {
        // The cast throws for another controller type; it comes first because the label reads the
        // creature's id through the controller.
        controller = (LevelEditorCreatureItemController)itemController;
        if (textCreatureId is not null) textCreatureId.Text = controller.data.id.ToString();
        goBrushSelected?.SetActive(false);
        GameObject.SetActive(true);
    }

    public void OnClick() => controller?.OnClick();
}
