namespace Sorvanta;

public sealed class EnemyTeam : TeamBase
{
}
