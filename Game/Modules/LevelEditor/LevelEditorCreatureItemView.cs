using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

public sealed class LevelEditorCreatureItemView : Component
{
    public TextLabel? textCreatureId;
    public GameObject? goBrushSelected;
    public LevelEditorCreatureItemController? controller;

    public void OnClick() => controller?.OnClick();
}
