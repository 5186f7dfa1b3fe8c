namespace Sorvanta;

/// <summary>The scenes by the names they are loaded with.</summary>
public enum SceneName
{
    Main = 0,
    UI = 1,
    Gameplay = 2,
    LevelEditor = 3,
    ArrangementViewer = 4,
    ModelLineup = 5,
    PictureLineup = 6,
}
