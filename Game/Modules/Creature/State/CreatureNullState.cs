namespace Sorvanta;

/// <summary>A state that does nothing.</summary>
public sealed class CreatureNullState : CreatureStateBase
{
}
