namespace Sorvanta;

/// <summary>The profile popup; it holds the name editor.</summary>
public sealed class PlayerProfileView : AnimationView
{
}
