namespace Sorvanta;

/// <summary>Whether a position is a world position or one relative to the parent.</summary>
public enum Space
{
    World = 0,
    Local = 1,
}
