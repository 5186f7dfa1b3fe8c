using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A gameplay-scene marker component; it has no behaviour.</summary>
public sealed class GameplayManager : Component { }
