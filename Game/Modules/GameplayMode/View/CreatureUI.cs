using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The preview of a buy button: the offered creature's own board model, dressed for its level,
/// standing on its shadow. Each visual type's model is made once, from the board's model template,
/// the first time the button offers it; later offers re-dress it, and the models not offered wait hidden.
/// </summary>
public sealed class CreatureUI : Component
{
    /// <summary>Where the models stand: the root of the tree the preview element shows.</summary>
    public Transform transformVisualParent = null!;
    public CreatureUIShadow shadow = null!;
    public CreatureVisual? visual;

    /// <summary>The creature shown, or none.</summary>
    public CreatureData? data;

    /// <summary>How a model stands in the preview (Euler degrees): turned to face the viewer.</summary>
    public Vector3 modelEuler = new(0, 180, 0);

    private readonly Dictionary<CreatureVisualType, CreatureVisual> models = [];

    public void Init(CreatureId creatureId)
    {
        var found = MainContext.Instance.creatureManager?.data.GetCreatureData(creatureId);
        if (found is null)
        {
            Log.Warning($"There is no catalogue entry for {creatureId}; the buy button shows no creature.");
            Show(null);
            return;
        }
        var model = Model(found.visualType);
        Show(model);
        if (model is null) return;
        data = found;
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = modelEuler;
        model.InitForUI(found);
        shadow.goModel = model.GameObject;
        shadow.Init(found.catagory);
    }

    private void Show(CreatureVisual? model)
    {
        if (visual is not null && visual != model && visual.IsAlive) visual.GameObject.SetActive(false);
        visual = model;
        if (model is null) data = null;
    }

    private CreatureVisual? Model(CreatureVisualType type)
    {
        if (models.TryGetValue(type, out var made) && made.IsAlive) return made;
        var pools = GameplayContext.Instance.levelGenerator?.poolCreatureVisual;
        int index = (int)type;
        if (pools is null || index < 0 || index >= pools.Count || pools[index].template is not { } template)
        {
            Log.Error($"There is no model template for visual type {type}; the buy button shows no creature.");
            return null;
        }
        // Made from the template, not taken from the pool: the board's pools hold board models only.
        var go = template.Instantiate(transformVisualParent);
        if (go.GetComponent<CreatureVisual>() is not { } model)
        {
            Log.Error($"The model template '{template.Name}' makes no creature model; the buy button shows no creature.");
            EngineObject.Destroy(go);
            return null;
        }
        models[type] = model;
        return model;
    }
}
