namespace Vossamar.Platform;

/// <summary>A canvas that draws itself after the world, in order of <see cref="SortOrder"/> (lowest first).</summary>
public interface IUiRenderer
{
    int SortOrder { get; }

    void Render(IRenderBackend backend);
}
