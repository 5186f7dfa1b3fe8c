/*
 * Forwards every read to the input state of World.Current and keeps no state of its own, so
 * callers need no world reference.
 */
namespace Sorvanta.Engine;

/// <summary>Shorthand for the current world's input.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on each access, so a change of World.Current shows at the next read.
    /// </summary>
    private static InputState I => World.Current.Input;
    public static int TouchCount => I.TouchCount;
    public static Touch GetTouch(int index) => I.GetTouch(index);
    public static IReadOnlyList<Touch> Touches => I.Touches;
    public static bool GetKey(Key key) => I.GetKey(key);
    public static bool GetKeyDown(Key key) => I.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => I.GetKeyUp(key);
    public static bool BackPressed => I.BackPressed;
    public static string TypedText => I.TypedText;
    public static float ScrollDelta => I.ScrollDelta;
}
