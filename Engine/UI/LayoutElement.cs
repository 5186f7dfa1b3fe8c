namespace Sorvanta.Engine.UI;

/// <summary>
/// How a child takes part in its layout group. A button that stays active to keep listening but
/// hides its content names that content in <see cref="shownWith"/>: while the content is hidden the
/// group leaves the button out, so it leaves no gap.
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>Left out of the group's layout altogether.</summary>
    public bool ignoreLayout;

    /// <summary>When set, the element counts only while this object is active.</summary>
    public GameObject? shownWith;

    public bool CountsInLayout => !ignoreLayout && (shownWith is null || shownWith.ActiveSelf);
}
