using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One source of a menu button's badge; it recounts when its feature changes, never per frame.</summary>
public class MenuButtonWarningBase : Component
{
    public MenuButtonView owner = null!;

    public virtual int GetPositive() => 0;

    public virtual int GetNegative() => 0;
}
