/*
 * Decides whether LevelEditorInput clears the touched tile or paints on it.
 */
namespace Sorvanta;

public enum LevelEditorInputBrushOperation
{
    Create = 0,
    Delete = 1,
}
