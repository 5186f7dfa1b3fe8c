using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Scenes;

namespace Sorvanta;

/// <summary>
/// The model line-up scene (Dev builds): every catalogue creature's model in catalogue order, melee
/// in the front row and range behind, each in its creature's colour. It is loaded in place of the
/// gameplay scene.
/// </summary>
public static class ModelLineupScene
{
    private static readonly Color Eye = Color.FromHex("#1E1E28");

    /// <summary>The width-to-height ratio at which the two rows fill the view side to side; narrower windows see them smaller.</summary>
    private const float FramedAspect = 2f;

    /// <summary>Where the rows stand: clear of the environment's props around the board.</summary>
    private static readonly Vector3 Away = new(200f, 0f, 0f);

    public static void Build(Scene scene, GameRoot root)
    {
        var catalogue = MainContext.Instance.creatureManager?.data;
        var melee = catalogue?.GetCreatures(CreatureCatagory.Melee) ?? [];
        var range = catalogue?.GetCreatures(CreatureCatagory.Range) ?? [];
        float middle = (Math.Max(melee.Count, range.Count) - 1) / 2f;
        // From far off through a narrow view, so the models at the ends are seen nearly as square-on as the middle ones.
        var cam = DevBoardScene.Stage(Away + new Vector3(middle, 15f, -41f), Away + new Vector3(middle, 0.4f, QuelmSequence2.RangeRowZ / 2f));
        if (cam is not null)
        {
            cam.FieldOfView = 20f;
            cam.MinAspect = FramedAspect;
        }

        var animators = CreatureSetup.LoadAnimators(catalogue);
        var go = new GameObject("QuelmSequence2");
        go.Transform.Position = Away;
        var lineup = go.AddComponent<QuelmSequence2>(q =>
        {
            q.listModel = [.. Enum.GetValues<QuelmSequence2.Model>().Select(m => CreatureModels.Template(QuelmSequence2.VisualTypeOf(m), animators))];
            q.transformMelee = new GameObject("Melee", go.Transform).Transform;
            q.transformRange = new GameObject("Range", go.Transform).Transform;
            q.listModelMelee = melee.ConvertAll(c => QuelmSequence2.ModelOf(c.visualType));
            q.listModelRange = range.ConvertAll(c => QuelmSequence2.ModelOf(c.visualType));
            q.listMaterialMelee = melee.ConvertAll(c => new Material(c.material));
            q.listMaterialRange = range.ConvertAll(c => new Material(c.material));
            q.materialEye = new Material(Eye);
        });
        lineup.ApplyMaterialOffsets();
        lineup.Generate();
        // Standing in their category's idle, as in play (a model without its controller keeps its build pose, fireball and all).
        Idle(lineup.transformMelee!, catalogue, animators, CreatureCatagory.Melee);
        Idle(lineup.transformRange!, catalogue, animators, CreatureCatagory.Range);

        var canvas = UiKit.Canvas("Model Lineup Canvas", sortingOrder: 10);
        var bar = UiKit.Rect("Top Bar", canvas.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1080, 150));
        UiKit.Panel(bar, radius: 0, edge: false);
        UiKit.Label(bar, $"Model line-up: {melee.Count} melee (front), {range.Count} range (back)", 44f);
    }

    private static void Idle(Transform row, CreatureManagerData? catalogue, CreatureAnimatorData animators, CreatureCatagory catagory)
    {
        var controller = animators.Get(catalogue?.GetCreatureCatagoryData(catagory)?.runtimeAnimatorController ?? "");
        foreach (var model in row.Children)
        {
            if (model.GameObject.GetComponent<Animator>() is { } anim) anim.Controller = controller;
        }
    }
}
