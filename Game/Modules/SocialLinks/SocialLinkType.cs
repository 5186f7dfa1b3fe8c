/*
 * Keys that pair a link's data entry with its visit record.
 */
namespace Sorvanta;

public enum SocialLinkType
{
    Facebook = 0,
    Instagram = 1,
    X = 2,
    YouTube = 3,
}
