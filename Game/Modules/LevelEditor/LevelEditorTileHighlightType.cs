/*
 * Selects which of a tile's two highlight objects shows, if any.
 */
namespace Sorvanta;

public enum LevelEditorTileHighlightType
{
    None = 0,
    Valid = 1,
    Invalid = 2,
}
