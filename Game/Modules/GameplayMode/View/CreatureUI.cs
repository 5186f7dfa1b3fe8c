using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The preview of a buy button: a drawing of the offered creature's body and colour, standing on its
/// shadow. A new creature replaces the preview (destroyed and made anew, not pooled).
/// </summary>
public sealed class CreatureUI : Component
{
    public RectTransform transformVisualParent = null!;
    public CreatureUIShadow shadow = null!;
    public CreatureUIVisual? visual;

    /// <summary>Builds one preview; its root's x scale against the shadow's sizeModel sizes the shadow.</summary>
    public Template? visualTemplate;

    public void Init(CreatureId creatureId)
    {
        if (visual is not null)
        {
            EngineObject.Destroy(visual.GameObject);
            visual = null;
        }
        var data = MainContext.Instance.creatureManager?.data.GetCreatureData(creatureId);
        if (data is null)
        {
            Log.Warning($"There is no catalogue entry for {creatureId}; the buy button shows no creature.");
            return;
        }
        if (visualTemplate is null)
        {
            Log.Error("The creature preview has no template; the buy button shows no creature.");
            return;
        }
        var go = visualTemplate.Instantiate(transformVisualParent);
        visual = go.GetComponent<CreatureUIVisual>();
        visual?.InitForUI(data);
        shadow.goModel = go;
        shadow.Init(data.catagory);
    }
}
