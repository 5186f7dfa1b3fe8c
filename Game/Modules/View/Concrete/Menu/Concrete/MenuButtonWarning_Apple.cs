namespace Sorvanta;

/// <summary>The inert Apple counterpart's badge source: never anything to show.</summary>
public class MenuButtonWarning_Apple : MenuButtonWarningStatic<MenuButtonWarning_Apple>
{
    public int countNegative;

    public override int GetNegative() => countNegative;

    public override void SetCount()
    {
        countNegative = 0;
        owner.SetWarning();
    }
}
