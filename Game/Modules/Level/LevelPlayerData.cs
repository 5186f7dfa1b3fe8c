using System.Text.Json.Serialization;

namespace Sorvanta;

/// <summary>The saved level number (1-based).</summary>
public sealed class LevelPlayerData
{
    [JsonRequired] public int level = 1;
}
