namespace Vossamar.Platform;

/// <summary>Something that knows the size it would like inside a layout group or size fitter.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
