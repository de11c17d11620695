namespace Vossamar.Platform;

/// <summary>A custom drawable in the world (particles and the like), sorted with sprites by layer and order.</summary>
public interface IWorldDrawable
{
    int SortingLayerOrder { get; }

    int SortingOrder { get; }

    bool Visible { get; }

    void Draw(IRenderBackend backend, in System.Numerics.Matrix3x2 worldToScreen);
}
