namespace Vossamar.Platform;

/// <summary>Something drawn over the world in screen space, lowest <see cref="SortOrder"/> first (UI canvases).</summary>
public interface IUiRenderer
{
    int SortOrder { get; }

    void Render(IRenderBackend backend);
}
