using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Marks the music player object; the game plays no music.</summary>
public sealed class AudioMusic : Component { }
