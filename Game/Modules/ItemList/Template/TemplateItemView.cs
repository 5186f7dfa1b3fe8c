using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>What one item shows.</summary>
public sealed class TemplateItemView : Component, IItemView
{
    public TemplateItemController? controller;

    /// <summary>A controller of another kind leaves the view without one.</summary>
    public void Init(IItemController itemController)
    {
        controller = itemController as TemplateItemController;
        GameObject.SetActive(true);
    }
}
