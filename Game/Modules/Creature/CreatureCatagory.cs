/*
 * Groups creatures for catalogue rows and entries, whose validation rejects None.
 */
namespace Sorvanta;

public enum CreatureCatagory
{
    None = 0,
    Melee = 1,
    Range = 2,
    Stun = 3,
}
