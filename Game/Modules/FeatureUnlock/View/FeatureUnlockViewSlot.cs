using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One segment of the bar and its fill.</summary>
public sealed class FeatureUnlockViewSlot : Component
{
    public RectTransform rt = null!;
    public RectTransform rtFill = null!;
}
