namespace Sorvanta;

/// <summary>The menu popup; its entries are placed in it by the scene.</summary>
public sealed class MenuView : AnimationView
{
}
