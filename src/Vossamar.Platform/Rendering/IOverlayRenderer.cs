namespace Vossamar.Platform;

/// <summary>Something drawn above all canvases (ad and purchase dialogs of the stand-in services).</summary>
public interface IOverlayRenderer
{
    int SortOrder { get; }

    void Render(IRenderBackend backend);
}
