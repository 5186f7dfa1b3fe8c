namespace Sorvanta;

/// <summary>The coins one planned fight of a level pays.</summary>
public sealed class LevelFightData
{
    public long earning;
}
