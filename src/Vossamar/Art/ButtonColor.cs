/*
 * Numbers the colour choices in declaration order, Green 0 to Grey 4.
 */
namespace Vossamar.Art;

public enum ButtonColor
{
    Green,
    Blue,
    Orange,
    Red,
    Grey,
}
