/*
 * Tells Slider its axis and which end holds the minimum value.
 */
namespace Vossamar.Platform;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
