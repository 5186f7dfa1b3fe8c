using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Keeps the own row in sight, late in the frame after the scroll view has moved: its content stands on
/// its slot, held at the top or bottom bound while the slot is scrolled out of view.
/// </summary>
public sealed class LeaderboardEventPlayerItemHandler : Component
{
    public LeaderboardEventItemView? playerItem;
    public Transform? transformTop;
    public Transform? transformBtm;
    public bool isClamp = true;

    public void SetActiveClamp(bool isClamp) => this.isClamp = isClamp;

    protected override void LateUpdate() => Place();

    public void Place()
    {
        if (!isClamp || playerItem?.transformContent is not { } content || transformTop is null || transformBtm is null) return;
        var at = playerItem.Transform.GetWorldPos();
        float top = transformTop.GetWorldPos().Y;
        float btm = transformBtm.GetWorldPos().Y;
        at.Y = Math.Clamp(at.Y, MathF.Min(btm, top), MathF.Max(btm, top));
        content.SetWorldPos(at);
    }
}
