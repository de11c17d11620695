/*
 * Lists tail shapes by name; Fan is the zero value, so an unset field reads as Fan.
 */
namespace Vossamar.Art;

public enum FishTail
{
    Fan,
    Forked,
    Lunate,
    Round,
    Veil,
    Spade,
}
