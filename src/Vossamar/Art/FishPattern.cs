/*
 * Chooses the markings FishPainter clips to the body; None adds nothing.
 */
namespace Vossamar.Art;

public enum FishPattern
{
    None,
    StripesVertical,
    StripesHorizontal,
    Spots,
    GradientBelly,
    Bands,
    Patches,
    Scales,
}
