/*
 * Tells its implementer which category was bought and how many.
 */
namespace Sorvanta;

public interface ICreatureListner
{
    void OnCreatureBought(CreatureCatagory catagory, int count);
}
