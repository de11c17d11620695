/*
 * Names the directions to which ArtKit.Arrow turns its right-pointing arrow.
 */
namespace Vossamar.Art;

public enum ArrowDirection
{
    Right,
    Left,
    Up,
    Down,
}
