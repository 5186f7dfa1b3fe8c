/*
 * Lets an implementer react to a simulation's start and its completion.
 */
namespace Sorvanta;

public interface IGameSimulationListner
{
    void OnGameSimulationStart();
    void OnGameSimulationComplete();
}
