/*
 * Covers QuelmSequence2, which lines up creature models in a melee row and a range row and gives
 * each its own material. Lineup builds a component with templates, two parent transforms and one
 * material per model unless told otherwise. The tests then call SetMaterialOffset or Generate
 * directly and inspect texture offsets, child transforms and renderers. The last one makes the
 * lists unequal to show that Generate refuses before touching the models already placed.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.Authoring;

public class QuelmSequence2Tests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The model index wraps with i % 3, so four melee entries give models 0, 1, 2, 0. A negative
    /// materials value means as many materials as models. The fields are filled in the AddComponent
    /// callback.
    /// </summary>
    private static QuelmSequence2 Lineup(int melee, int range, int materials = -1)
    {
        var go = new GameObject("QuelmSequence2");
        var animators = new CreatureAnimatorData();
        return go.AddComponent<QuelmSequence2>(q =>
        {
            q.listModel = [.. new[] { CreatureVisualType.Mouse, CreatureVisualType.Tiger, CreatureVisualType.Sea }.Select(t => CreatureModels.Template(t, animators))];
            q.transformMelee = new GameObject("Melee", go.Transform).Transform;
            q.transformRange = new GameObject("Range", go.Transform).Transform;
            q.listModelMelee = [.. Enumerable.Range(0, melee).Select(i => (QuelmSequence2.Model)(i % 3))];
            q.listModelRange = [.. Enumerable.Range(0, range).Select(i => (QuelmSequence2.Model)(i % 3))];
            q.listMaterialMelee = [.. Enumerable.Range(0, materials < 0 ? melee : materials).Select(i => new Material(new Color(i / 10f, 0, 0)))];
            q.listMaterialRange = [.. Enumerable.Range(0, materials < 0 ? range : materials).Select(i => new Material(new Color(0, i / 10f, 0)))];
            q.materialEye = new Material(Color.Black);
        });
    }

    [Fact]
    public void Material_offsets_step_down_the_sheet_a_32nd_a_row_range_a_quarter_across()
    {
        var q = Lineup(4, 4);
        q.SetMaterialOffset();
        // Row 3 gives 3 × 1/32 = 0.09375, negated because the offset steps downwards; range
        // materials add 0.25 in x.
        Assert.Equal(new Vector2(0f, -0.09375f), q.listMaterialMelee[3].MainTextureOffset);
        Assert.Equal(new Vector2(0.25f, -0.09375f), q.listMaterialRange[3].MainTextureOffset);
        Assert.Equal(new Vector2(0f, 0f), q.listMaterialMelee[0].MainTextureOffset);
        Assert.Equal(q.listMaterialRange[2].MainTextureOffset, q.listMaterialRange[2].Clone().MainTextureOffset);
    }

    [Fact]
    public void Generate_lays_melee_along_x_and_range_three_behind_turned_round_in_their_materials_and_again_replaces_them()
    {
        var q = Lineup(4, 3);
        Assert.True(q.Generate());
        // The second call must replace the first line-up: the counts below stay 4 and 3 instead of
        // growing to 8 and 6.
        Assert.True(q.Generate());

        Assert.Equal(4, q.transformMelee!.ChildCount);
        Assert.Equal(3, q.transformRange!.ChildCount);
        for (int i = 0; i < 4; i++)
        {
            var model = q.transformMelee.Children[i];
            Assert.Equal(new Vector3(i, 0, 0), model.Position);
            Assert.Equal(q.listModelMelee[i].ToString(), model.GameObject.GetComponent<CreaturePose>()!.visualType.ToString());
            // Facing -Z: the head is in front of the body's centre toward the camera.
            Assert.True(model.GameObject.GetComponent<CreaturePose>()!.head!.Position.Z < 0);
            var visual = model.GameObject.GetComponent<CreatureVisual>()!;
            // Same, not Equal: the skin must hold the very material from the list, so that a later
            // change to its offset shows on the model.
            Assert.All(visual.listSkin, r => Assert.Same(q.listMaterialMelee[i], r.Material));
            Assert.All(model.GameObject.GetComponent<CreaturePose>()!.eyes, e => Assert.Single(e.GameObject.GetComponentsInChildren<MeshRenderer>(true), r => r.Material == q.materialEye));
        }
        // The third range model stands at x = 2 like its melee counterpart, with z = 3 placing the
        // row behind.
        Assert.Equal(new Vector3(2, 0, 3), q.transformRange.Children[2].Position);
        Assert.Same(q.listMaterialRange[2], q.transformRange.Children[2].GameObject.GetComponent<CreatureVisual>()!.listSkin[0].Material);
        Assert.Same(q.listModel[1], q.GetModel(QuelmSequence2.Model.Tiger));
    }

    [Fact]
    public void A_model_without_its_material_is_refused_and_the_line_up_stays()
    {
        var q = Lineup(2, 2);
        q.Generate();
        var before = q.transformMelee!.Children[0];
        // Three melee models now face two melee materials, which is the mismatch Generate has to
        // detect.
        q.listModelMelee.Add(QuelmSequence2.Model.Sea);

        Assert.False(q.Generate());
        // The same child instance is still first, so the refusal came before any clearing; one
        // logged error reports it.
        Assert.Same(before, q.transformMelee.Children[0]);
        Assert.Single(world.Logs.Errors);
    }
}
