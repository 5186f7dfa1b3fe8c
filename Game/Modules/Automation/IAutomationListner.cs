/*
 * Lets a composite advance when a child ends or is skipped; Stop does not call it.
 */
namespace Sorvanta;

public interface IAutomationListner
{
    void OnAutomationAutomated(Automation sender);
}
