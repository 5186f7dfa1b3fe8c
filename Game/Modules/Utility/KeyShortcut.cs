using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The game's key shortcuts (the developer keys). While a text field has the keyboard every key is
/// typing: a space in a name must not start a level capture, so no shortcut fires then.
/// </summary>
public static class KeyShortcut
{
    public static bool IsTyping => World.Current.UI.FocusedField is not null;

    /// <summary>The key went down this frame and no text field is being typed in.</summary>
    public static bool Pressed(Key key) => !IsTyping && Input.GetKeyDown(key);
}
