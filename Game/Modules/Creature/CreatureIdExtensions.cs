/*
 * Derives a creature's category from its numeric id alone, through inclusive range tests that the
 * catalogue validation also relies on.
 */
namespace Sorvanta;

public static class CreatureIdExtensions
{
    public static bool IsMelee(this CreatureId id) => id >= (CreatureId)1 && id <= (CreatureId)100;

    public static bool IsRange(this CreatureId id) => id >= (CreatureId)101 && id <= (CreatureId)200;

    /// <summary>Only 201 to 215 are stun ids; 216 to 230 have no category.</summary>
    public static bool IsStun(this CreatureId id) => id >= (CreatureId)201 && id <= (CreatureId)215;

    /// <summary>
    /// The ranges are disjoint, so test order does not affect the result: 101 fails melee and gives
    /// Range, while 0 gives None.
    /// </summary>
    public static CreatureCatagory GetCatagory(this CreatureId id) =>
        id.IsMelee() ? CreatureCatagory.Melee
        : id.IsRange() ? CreatureCatagory.Range
        : id.IsStun() ? CreatureCatagory.Stun
        : CreatureCatagory.None;
}
