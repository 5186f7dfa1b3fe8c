namespace Sorvanta;

/// <summary>One record of the list.</summary>
public sealed class TemplateItemData : IItemData
{
}
