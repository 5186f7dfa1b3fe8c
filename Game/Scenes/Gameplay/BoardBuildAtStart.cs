namespace Sorvanta;

/// <summary>
/// Stands where the gameplay mode manager joins start-up until the gameplay modes exist. Activating
/// merge mode is what puts the level's enemies and the saved board on the tiles; this does that step only.
/// </summary>
public sealed class BoardBuildAtStart(LevelGenerator levelGenerator) : IInitable
{
    public void Init() => levelGenerator.Generate();
}
