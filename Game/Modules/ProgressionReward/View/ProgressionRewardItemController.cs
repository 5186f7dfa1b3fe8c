/*
 * Pairs one level's data with its row: Init stores the data, then hands this controller to the
 * view, which reads the data back through it.
 */
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One level of the track view.</summary>
public sealed class ProgressionRewardItemController : Component, IItemController
{
    public ProgressionRewardItemView view = null!;
    public ProgressionRewardDataLevelData? data;

    public IItemView ItemView => view;

    public IItemData ItemData => data!;

    public void Init(IItemData itemData)
    {
        // An item of another type leaves the stored data unchanged.
        if (itemData is ProgressionRewardDataLevelData level) data = level;
        InitView();
    }

    public void InitView() => view.Init(this);
}
