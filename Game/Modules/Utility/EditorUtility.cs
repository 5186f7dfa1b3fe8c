using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Hooks for the developer tools. They belong to a world: in the game it has none, so asset loads
/// give none and a save says it could not write; the developer command line and a Dev run of the
/// level editor install real handlers on their world with <see cref="Install"/>, whichever thread
/// builds it (two tool runs side by side, as in parallel tests, never see each other's).
/// </summary>
public static class EditorUtility
{
    /// <summary>What a tool offers; everything but the save does nothing unless the tool has it.</summary>
    public interface IHandlers
    {
        /// <summary>Writes <paramref name="obj"/>'s asset; false, with the reason in <paramref name="problem"/>, when nothing was written.</summary>
        bool SaveObject(object obj, out string problem);
        void PingObject(object obj) { }
        void DirtyObject(object obj) { }
        void PauseEditor() { }
        void SetGameViewSize(int index) { }
        void CopyToClipBoard(string text) { }
        T? LoadAssetAtPath<T>(string path) where T : class => null;
    }

    /// <summary>Hooks that keep every save in memory, for a run that writes what it made itself, or none of it.</summary>
    public sealed class KeptInMemory : IHandlers
    {
        public List<object> Saved { get; } = [];

        public bool SaveObject(object obj, out string problem)
        {
            Saved.Add(obj);
            problem = "";
            return true;
        }
    }

    private static readonly WorldInstance<IHandlers> handlers = new();

    /// <summary>The current world's hooks, or none (also where no world runs: a data asset's helper called on its own).</summary>
    public static IHandlers? Handlers => World.CurrentOrNull is { } world ? handlers.ValueOf(world) : null;

    /// <summary>Gives <paramref name="world"/> its hooks (or takes them away with null).</summary>
    public static void Install(World world, IHandlers? hooks) => handlers.Set(world, hooks);

    public static void PingObject(object obj) => Handlers?.PingObject(obj);

    /// <inheritdoc cref="SaveObject(object, out string)"/>
    public static bool SaveObject(object obj) => SaveObject(obj, out _);

    /// <summary>
    /// Saves <paramref name="obj"/> through the world's hooks. Without hooks nothing can write: that is
    /// a failure with its reason, logged, never a save reported done.
    /// </summary>
    public static bool SaveObject(object obj, out string problem)
    {
        if (Handlers is { } hooks) return hooks.SaveObject(obj, out problem);
        problem = $"{obj.GetType().Name} was not saved: nothing in this run writes data files (no editor hooks are installed).";
        Log.Warning(problem);
        return false;
    }

    public static void DirtyObject(object obj) => Handlers?.DirtyObject(obj);
    public static void PauseEditor() => Handlers?.PauseEditor();
    public static void SetGameViewSize(int index) => Handlers?.SetGameViewSize(index);
    public static void CopyToClipBoard(string text) => Handlers?.CopyToClipBoard(text);
    public static T? LoadAssetAtPath<T>(string path) where T : class => Handlers?.LoadAssetAtPath<T>(path);
}
