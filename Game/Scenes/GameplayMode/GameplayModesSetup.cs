using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The gameplay mode manager with merge mode (touch input over the tiles, its blockers, the merge
/// screen, the enemy-half overlay) and fight mode (the fight screen).
/// </summary>
public static class GameplayModesSetup
{
    public static GameplayModeManager Build()
    {
        var go = new GameObject("GameplayModeManager");

        var mergeGo = new GameObject("MergeGameplayMode", go.Transform);
        var input = mergeGo.AddComponent<MergeGameplayInput>(i =>
        {
            i.mask = LayerMask.Of(BoardScene.TileLayer);
            // Merge mode switches it on when it is activated.
            i.Enabled = false;
        });
        var blocker = mergeGo.AddComponent<InputBlocker>();
        var merge = mergeGo.AddComponent<MergeGameplayMode>(m =>
        {
            m.dailyQuestSystemState = DailyQuestSystemState.Active;
            m.input = input;
            m.inputBlocker = blocker;
            m.view = MergeScreenSetup.Build();
            m.enemyArea = BuildEnemyArea();
        });
        blocker.owner = merge;

        var fight = new GameObject("FightingSimulationGameplayMode", go.Transform).AddComponent<FightingSimulationGameplayMode>(f =>
        {
            f.dailyQuestSystemState = DailyQuestSystemState.Sleep;
            f.view = FightScreenSetup.Build();
        });

        return go.AddComponent<GameplayModeManager>(m =>
        {
            m.mergeGameplayMode = merge;
            m.fightingSimulationGameplayMode = fight;
        });
    }

    /// <summary>A dusky veil on the enemy half that drifts back and fades when the fight begins.</summary>
    private static MergeGameplayEnemyArea BuildEnemyArea()
    {
        var start = new Vector3(0, 0.02f, LevelData.BoardHeight * BoardScene.TileSpacing / 4);
        var veilColor = Color.FromHex("#3A1630").WithAlpha(0.22f);
        var go = new GameObject("Enemy Area");
        go.Transform.Position = start;
        // A plane is 10 × 10; this one covers the enemy half (5 × 4 cells).
        go.Transform.LocalScale = new Vector3(LevelData.BoardWidth * BoardScene.TileSpacing / 10, 1, LevelData.BoardHeight * BoardScene.TileSpacing / 20);
        var renderer = go.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = PrimitiveType.Plane;
            r.Material = new Material(veilColor);
        });
        var move = go.AddComponent<PositionAnimation>(a => { a.target = go.Transform; a.start = start; a.end = start + new Vector3(0, 0, 0.6f); a.time = 0.4f; });
        var fade = go.AddComponent<MaterialColorAnimation>(a => { a.target = renderer; a.start = veilColor; a.end = veilColor.WithAlpha(0); a.time = 0.4f; });
        var hide = go.AddComponent<PlayAllAnimation>(p => p.listAnimation = [move, fade]);
        var area = go.AddComponent<MergeGameplayEnemyArea>(e =>
        {
            e.animationHide = hide;
            e.positionAnimation = move;
            e.materialColorAnimation = fade;
        });
        go.SetActive(false);
        return area;
    }
}
