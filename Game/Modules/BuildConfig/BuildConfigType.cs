/*
 * Selects which configuration BuildConfigApplier applies; build metadata that does not parse gives
 * Dev.
 */
namespace Sorvanta;

public enum BuildConfigType
{
    Dev = 0,
    ProdTest = 1,
    Prod = 2,
}
