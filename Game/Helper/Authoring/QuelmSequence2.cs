using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The model line-up: the melee models in a row along +X, the range models in a row three steps
/// behind, each turned to face the camera and wearing its own material, so the makers see every look
/// and colour side by side.
/// </summary>
public sealed class QuelmSequence2 : Component
{
    /// <summary>An index into <see cref="listModel"/> (in another order than <see cref="CreatureVisualType"/>).</summary>
    public enum Model
    {
        Mouse = 0,
        Tiger = 1,
        Sea = 2,
    }

    /// <summary>Rows of the texture sheet, one per material; melee cells in the first column, range cells a quarter across.</summary>
    public const int SheetRows = 32;
    public const float RangeColumn = 0.25f;
    public const float RangeRowZ = 3f;

    public List<Template> listModel = [];
    public Transform? transformMelee;
    public Transform? transformRange;
    public List<Model> listModelMelee = [];
    public List<Model> listModelRange = [];
    public List<Material> listMaterialMelee = [];
    public List<Material> listMaterialRange = [];
    public Material? materialEye;

    public static Model ModelOf(CreatureVisualType type) => type switch
    {
        CreatureVisualType.Sea => Model.Sea,
        CreatureVisualType.Tiger => Model.Tiger,
        _ => Model.Mouse,
    };

    public static CreatureVisualType VisualTypeOf(Model model) => model switch
    {
        Model.Sea => CreatureVisualType.Sea,
        Model.Tiger => CreatureVisualType.Tiger,
        _ => CreatureVisualType.Mouse,
    };

    /// <summary>Sets every material's offset on the sheet and saves the line-up's asset.</summary>
    public void SetMaterialOffset()
    {
        ApplyMaterialOffsets();
        EditorUtility.SaveObject(this);
    }

    /// <summary>The offsets alone, for a line-up built in the running game, which has no asset to save.</summary>
    public void ApplyMaterialOffsets()
    {
        for (int i = 0; i < listMaterialMelee.Count; i++)
        {
            listMaterialMelee[i].MainTextureOffset = new Vector2(0f, -i / (float)SheetRows);
            EditorUtility.DirtyObject(listMaterialMelee[i]);
        }
        for (int i = 0; i < listMaterialRange.Count; i++)
        {
            listMaterialRange[i].MainTextureOffset = new Vector2(RangeColumn, -i / (float)SheetRows);
            EditorUtility.DirtyObject(listMaterialRange[i]);
        }
    }

    /// <summary>Lays the line-up out again from the lists; a model without its material is refused and nothing is laid out.</summary>
    public bool Generate()
    {
        if (listModelMelee.Count > listMaterialMelee.Count || listModelRange.Count > listMaterialRange.Count)
        {
            Log.Error($"The line-up has {listModelMelee.Count} melee and {listModelRange.Count} range models for {listMaterialMelee.Count} and {listMaterialRange.Count} materials; nothing was laid out.");
            return false;
        }
        DestroyChildren(transformMelee);
        DestroyChildren(transformRange);
        for (int i = 0; i < listModelMelee.Count; i++) Place(listModelMelee[i], transformMelee, new Vector3(i, 0, 0), listMaterialMelee[i], CreatureCatagory.Melee, i);
        for (int i = 0; i < listModelRange.Count; i++) Place(listModelRange[i], transformRange, new Vector3(i, 0, RangeRowZ), listMaterialRange[i], CreatureCatagory.Range, i);
        EditorUtility.DirtyObject(GameObject);
        return true;
    }

    /// <summary>Every child at once, last child first.</summary>
    public static void DestroyChildren(Transform? parent)
    {
        if (parent is null) return;
        var children = parent.Children.ToList();
        for (int i = children.Count - 1; i >= 0; i--) Destroy(children[i].GameObject);
    }

    public Template GetModel(Model model) => listModel[(int)model];

    private static float Brightness(Color c) => c.R + c.G + c.B;

    private void Place(Model model, Transform? parent, Vector3 at, Material material, CreatureCatagory catagory, int index)
    {
        var go = GetModel(model).Instantiate(parent);
        // From the parent's origin: (i, 0, 0) is i steps along its right axis, (i, 0, 3) three more along its forward axis.
        go.Transform.LocalPosition = at;
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var pose = go.GetComponent<CreaturePose>();
        // An eye part is a dark ball with a glint, or a white with a pupil: the eye material goes on its darkest renderer.
        foreach (var eye in pose?.eyes ?? [])
        {
            var pupil = eye.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true).MinBy(r => Brightness(r.Material.Color));
            if (materialEye is not null && pupil is not null) pupil.Material = materialEye;
        }
        if (go.GetComponent<CreatureVisual>() is { } visual)
        {
            if (visual.listRenderer.Count > 1) visual.listRenderer[1].Material = material;
            foreach (var skin in visual.listSkin) skin.Material = material;
        }
        // Range creatures wear their wings, and a level's crown shows as in play.
        pose?.Dress(catagory, index + 1);
    }
}
