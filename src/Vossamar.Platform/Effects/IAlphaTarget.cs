namespace Vossamar.Platform;

/// <summary>Something whose opacity an animation can drive (UI graphics, canvas groups, sprite renderers).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
