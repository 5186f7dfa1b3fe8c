using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>The level editor scene's parts; made last, it opens the level list.</summary>
public sealed class LevelEditorContext : Component
{
    private static readonly WorldInstance<LevelEditorContext> instance = new();

    public static LevelEditorContext Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's LevelEditorContext, or null while it has none.</summary>
    public static LevelEditorContext? InstanceOrNone => instance.ValueOrNone;

    public LevelEditorManager? manager;
    public LevelManagerData? levelManagerData;
    public CreatureManagerData? creatureManagerData;
    public LevelEditorInput? levelEditorInput;
    public LevelEditorLevelGenerator? levelGenerator;
    public Camera? cam;
    public LevelEditorLevelSelectionView? selectionView;
    public LevelEditorLevelEditingView? editingView;

    // Made after the scene's other parts, so they are all set when the level list opens.
    protected override void Awake()
    {
        Instance = this;
        manager?.Init();
    }
}
