namespace Sorvanta;

/// <summary>
/// Hooks for the developer tools. In the game they do nothing and asset loads give none; the
/// developer command line installs real handlers through <see cref="Handlers"/>, for its own flow
/// of execution only (two tool runs side by side, as in parallel tests, never see each other's).
/// </summary>
public static class EditorUtility
{
    public interface IHandlers
    {
        void PingObject(object obj);
        void SaveObject(object obj);
        void DirtyObject(object obj);
        void PauseEditor();
        void SetGameViewSize(int index);
        void CopyToClipBoard(string text);
        T? LoadAssetAtPath<T>(string path) where T : class;
    }

    private static readonly AsyncLocal<IHandlers?> handlers = new();

    public static IHandlers? Handlers
    {
        get => handlers.Value;
        set => handlers.Value = value;
    }

    public static void PingObject(object obj) => Handlers?.PingObject(obj);
    public static void SaveObject(object obj) => Handlers?.SaveObject(obj);
    public static void DirtyObject(object obj) => Handlers?.DirtyObject(obj);
    public static void PauseEditor() => Handlers?.PauseEditor();
    public static void SetGameViewSize(int index) => Handlers?.SetGameViewSize(index);
    public static void CopyToClipBoard(string text) => Handlers?.CopyToClipBoard(text);
    public static T? LoadAssetAtPath<T>(string path) where T : class => Handlers?.LoadAssetAtPath<T>(path);
}
