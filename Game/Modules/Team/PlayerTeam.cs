namespace Sorvanta;

public sealed class PlayerTeam : TeamBase
{
}
