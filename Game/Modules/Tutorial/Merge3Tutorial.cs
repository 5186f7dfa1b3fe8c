using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Holds the place of a three-creature merge lesson in the tutorial's objects; it does nothing.</summary>
public sealed class Merge3Tutorial : Component
{
}
