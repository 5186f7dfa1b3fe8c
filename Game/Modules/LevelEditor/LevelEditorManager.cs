using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// The level being edited and the edits on it. Saving goes through the editor hooks, and only a
/// level that passes the checks the game runs when it loads it: an invalid level is not written,
/// and <see cref="saveProblem"/> says why.
/// </summary>
public sealed class LevelEditorManager : Component
{
    public LevelData? levelData;

    /// <summary>Why the last save wrote nothing; empty after a save that passed the checks.</summary>
    public string saveProblem = "";

    public void Init() => LevelEditorContext.Instance.selectionView?.ShowView();

    public void StartEditing(LevelData data)
    {
        var context = LevelEditorContext.Instance;
        levelData = data;
        saveProblem = "";
        context?.selectionView?.HideView();
        context?.editingView?.ShowView();
        context?.levelGenerator?.Generate(data);
        context?.levelEditorInput?.SetActive(true);
    }

    /// <summary>Back to the level list, once the level is saved; a level that cannot be saved stays open with the reason shown.</summary>
    public void EndEditing()
    {
        if (levelData is null) return;
        if (!SaveLevel()) return;
        var context = LevelEditorContext.Instance;
        context?.editingView?.HideView();
        context?.selectionView?.ShowView();
        context?.levelEditorInput?.SetActive(false);
        levelData = null;
    }

    public void CreateCreature(LevelEditorTile tile, CreatureData data)
    {
        if (levelData is null) return;
        levelData.creatures.Add(new CreatureTileData(data.id, tile.index));
        tile.Create(data);
    }

    /// <summary>Every record on the tile goes, duplicates too.</summary>
    public void DeleteCreature(LevelEditorTile tile)
    {
        if (levelData is null) return;
        levelData.creatures.RemoveAll(c => c.tileIndex == tile.index);
        tile.Delete();
    }

    /// <summary>
    /// Saves the level through the editor hooks when it passes the checks; tells whether it did. A level
    /// that fails them, or that the hooks could not write, stays open with the reason.
    /// </summary>
    public bool SaveLevel()
    {
        if (levelData is null) return false;
        var problems = Check(levelData, LevelEditorContext.Instance.creatureManagerData);
        if (problems.Count > 0)
        {
            saveProblem = $"Level {levelData.levelNo} was not saved: " + string.Join("; ", problems);
            Log.Warning(saveProblem);
            LevelEditorContext.Instance.editingView?.ShowProblem(saveProblem);
            return false;
        }
        bool saved = EditorUtility.SaveObject(levelData, out var notWritten);
        saveProblem = saved ? "" : notWritten;
        LevelEditorContext.Instance.editingView?.ShowProblem(saveProblem);
        return saved;
    }

    /// <summary>The level's own checks, and every creature being one the catalogue holds.</summary>
    public static List<string> Check(LevelData level, CreatureManagerData? catalogue)
    {
        var v = new AssetValidator();
        level.Validate(v);
        var problems = v.Problems.Select(p => $"{p.Field} {p.Problem}").ToList();
        if (catalogue is not null)
        {
            foreach (var c in level.creatures)
            {
                if (c.id.GetCatagory() != CreatureCatagory.None && !catalogue.creatures.Exists(d => d.id == c.id))
                    problems.Add($"{c.id} is not in the catalogue");
            }
        }
        return problems;
    }

    // Leaving the scene or closing the window keeps what was painted.
    protected override void Awake() => World.Application.Quitting += SaveOpenLevel;

    protected override void OnDestroy() => World.Application.Quitting -= SaveOpenLevel;

    protected override void OnDisable() => SaveOpenLevel();

    private void SaveOpenLevel()
    {
        if (levelData is not null) SaveLevel();
    }
}
